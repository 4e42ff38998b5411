/*
 * Checks the path from a panorama to a cubemap, and the flow lines that set reflection probes. The
 * HDR tests use a panorama whose colours encode pixel positions, so a wrong column, row or turn
 * shows up as a wrong colour. The probe tests play flow lines and read the default probe or a
 * numbered custom one afterwards, with panoramas put in the local cache where a picture is needed.
 */
namespace Dravun.Tests.Platform;

/// <summary>Reflection probes as flows set them, and the cubemaps that panoramas are turned into.</summary>
public sealed class ReflectionTests : EffectTest
{
    // Each pixel tells where it is: red is the column, green the row from the bottom.
    static readonly Texture Panorama = Pictures.FromPixels(64, 32,
        [.. Enumerable.Range(0, 64 * 32).Select(i => new Texel((byte)(i % 64 * 4), (byte)(i / 64 * 8), 77))]);

    static ReflectionProbe Default => Probes.default_reflectionProbe;

    /// <summary>
    /// The smaller of the two whole-number quotients wins: 4096 × 2048 gives 1024 and 682, so 682.
    /// A side too short for its divisor gives 0, as 3 / 4 and 2 / 3 do, which means no faces can be
    /// made.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 250)]
    [InlineData(4096, 2048, 682)]
    [InlineData(64, 32, 10)]
    [InlineData(3, 3, 0)]
    [InlineData(8, 2, 0)]
    public void AFaceIsAQuarterOfTheWidthOrAThirdOfTheHeight(int width, int height, int face) =>
        Assert.Equal(face, HDR.FaceSize(width, height));

    /// <summary>
    /// A quarter turn is 16 of the 64 columns, so −z, +x and +z read columns 16, 32 and 48.
    /// Straight up and down read the top and bottom rows.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 32, 31)]
    [InlineData(0, -1, 0, 32, 0)]
    [InlineData(1, 0, 0, 32, 15)]
    [InlineData(0, 0, 1, 48, 15)]
    [InlineData(0, 0, -1, 16, 15)]
    public void ADirectionReadsTheColumnOfItsLongitudeAndTheRowOfItsLatitude(float x, float y, float z, int column, int row)
    {
        var colour = HDR.CalcProjectionSpherical(Panorama, x, y, z);

        Assert.Equal(column * 4, (int)MathF.Round(colour.R * 255));
        // Level directions must hit the exact green of their row. At the poles the division by 8
        // drops up to 7 levels, so only the row has to agree.
        if (y == 0)
            Assert.Equal(row * 8, (int)MathF.Round(colour.G * 255));
        else
            Assert.Equal(row, (int)MathF.Round(colour.G * 255) / 8);
    }

    [Fact]
    public void TheFacesAreStoredInTheirOrderTurnedHalfWayRound()
    {
        var cubemap = HDR.GetCubeMapByPanaromaTexture2D(Panorama);
        var n = cubemap.Size;
        var front = cubemap.GetPixels(CubemapFace.PositiveZ);

        // Face 0 is stored as +z; its middle looks along −z, and the corner it starts from ends at the top right.
        Assert.Equal(Seen(0, 0, -1), front[(n / 2 - 1) * n + n / 2 - 1]);
        Assert.Equal(Seen(-1, -1, -1), front[(n - 1) * n + n - 1]);
        Assert.Equal(Seen(1, -1, 1), cubemap.GetPixels(CubemapFace.NegativeZ)[^1]);
        Assert.Equal(Seen(1, -1, -1), cubemap.GetPixels(CubemapFace.NegativeX)[^1]);
        Assert.Equal(Seen(-1, 1, -1), cubemap.GetPixels(CubemapFace.PositiveY)[^1]);
        // Building face 0 by itself must give the same pixels as the +z face of the whole cubemap.
        Assert.Equal(front, HDR.CreateCubemapTexture(Panorama, n, 0).GetPixels());

        static Texel Seen(float x, float y, float z)
        {
            // The corner directions are √3 long and are brought to unit length before the lookup.
            var direction = Vector3.Normalize(new Vector3(x, y, z));
            var colour = HDR.CalcProjectionSpherical(Panorama, direction.X, direction.Y, direction.Z);
            return new Texel((byte)MathF.Round(colour.R * 255), (byte)MathF.Round(colour.G * 255), (byte)MathF.Round(colour.B * 255));
        }
    }

    [Fact]
    public void MirroringSwapsColumnsOrRowsInPlace()
    {
        var picture = Pictures.FromPixels(3, 2, [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0), new(5, 0, 0), new(6, 0, 0)]);

        Assert.Same(picture, HDR.FlipPixels(picture, false, false));
        // The picture itself is changed, so the next call starts from 3 2 1 6 5 4, and swapping
        // its rows gives 6 5 4 3 2 1.
        Assert.Equal([3, 2, 1, 6, 5, 4], HDR.FlipPixels(picture, true, false).GetPixels().Select(texel => (int)texel.R));
        Assert.Equal([6, 5, 4, 3, 2, 1], HDR.FlipPixels(picture, false, true).GetPixels().Select(texel => (int)texel.R));
    }

    [Fact]
    public void AnIndexNamesACustomProbeAndNoIndexTheDefaultOne()
    {
        // The scene already has custom probes 1 and 2, so the new one gets number 3.
        TavrelEnviroment.CreateNewReflectionProbe(null);
        var custom = Enumerable.Range(1, 3).Select(id => TavrelEnviroment.GetReflectionProbe(id)!).ToList();
        Assert.Equal("CustomReflectionProbe 3", custom[2].SceneObject.Name);

        // Custom probes count from 1, so the lines for 4 and 0 find no probe and are passed over.
        Play("set_reflectionprobe_custom_intensity 2 = 0.5|set_reflectionprobe_custom_intensity 4 = 0.1|set_reflectionprobe_custom_intensity 0 = 0.2");
        Assert.Equal([1, 0.5f, 1], custom.Select(probe => probe.Intensity));

        // A custom line without an index goes to the default probe, and a value that is not a
        // number leaves the 3 just set.
        Play("set_reflectionprobe_custom_intensity = 3|set_reflectionprobe_default_intensity = bright");
        Assert.Equal(3, Default.Intensity);
        Assert.Null(TavrelEnviroment.GetReflectionProbe(4));
    }

    /// <summary>
    /// One number fills all three axes, two are taken as x and z with y at 1, and text that cannot
    /// be read gives 1 on every axis.
    /// </summary>
    [Theory]
    [InlineData("5", 5, 5, 5)]
    [InlineData("4,8", 4, 1, 8)]
    [InlineData("1,2,3", 1, 2, 3)]
    [InlineData("big", 1, 1, 1)]
    public void ABoxIsReadAsAVector(string value, float x, float y, float z)
    {
        Play($"set_reflectionprobe_default_boxsize = {value}|set_reflectionprobe_custom_boxoffset 1 = {value}");

        Assert.Equal(new Vector3(x, y, z), Default.Size);
        Assert.Equal(new Vector3(x, y, z), TavrelEnviroment.GetReflectionProbe(1)!.Center);
    }

    [Fact]
    public void ACachedPanoramaBecomesTheCubemapAtOnce()
    {
        var url = CustomLabels.MediaUrl("panoramas/room.png");
        // With the picture already at its local path the cubemap is there as soon as Play returns,
        // without a step of the clock.
        AtomicFile.WriteBytes(TavrelNetworking.LocalPath(url), Panorama.EncodePng());

        Play($"set_reflectionprobe_default_cubemap = {url}");

        Assert.Equal(10, Default.CustomCubemap!.Size);
        var made = TavrelEnviroment.CreateNewReflectionProbe(url)!;
        Assert.Equal((10, 1f, new Vector3(10), Vector3.Zero), (made.CustomCubemap!.Size, made.Intensity, made.Size, made.Center));
    }

    /// <summary>
    /// The rows fail in different ways: an address on another host, a file with a header and no
    /// picture, and a picture 3 wide, whose face size is 3 / 4 = 0.
    /// </summary>
    [Theory]
    [InlineData("https://other.example/room.jpg", null)]
    [InlineData("panoramas/room.hdr", "#?RADIANCE\nFORMAT=32-bit_rle_rgbe\n")]
    [InlineData("panoramas/narrow.png", "tiny")]
    public void APanoramaThatGivesNoFacesLeavesTheCubemap(string address, string? content)
    {
        var url = address.StartsWith("https", StringComparison.Ordinal) ? address : CustomLabels.MediaUrl(address);
        if (content is not null)
        {
            var bytes = content == "tiny" ? Pictures.Filled(3, 8, Color.White).EncodePng() : System.Text.Encoding.ASCII.GetBytes(content);
            AtomicFile.WriteBytes(TavrelNetworking.LocalPath(url), bytes);
        }

        var kept = new Cubemap(1);
        Default.CustomCubemap = kept;
        TavrelEnviroment.SetDefaultReflectionProbeCubeMap(url);
        // Time is given for a late result to arrive before checking that the old cubemap is still
        // in place.
        Runtime.RunFor(0.5);

        Assert.Same(kept, Default.CustomCubemap);
    }
}
