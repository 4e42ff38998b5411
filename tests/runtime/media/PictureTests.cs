namespace Dravun.Tests.Runtime;

public class PictureTests
{
    // Bottom row 1 2 3, top row 4 5 6.
    static Texture Numbered() => Pictures.FromPixels(3, 2, [.. Enumerable.Range(1, 6).Select(n => new Texel((byte)n, 0, 0))]);

    static readonly Dictionary<string, Func<Texture, Texture>> Edits = new()
    {
        ["right"] = picture => picture.TurnedRight(),
        ["left"] = picture => picture.TurnedLeft(),
        ["half"] = picture => picture.TurnedHalf(),
        ["upside down"] = picture => picture.Flipped(vertical: true),
        ["mirrored"] = picture => picture.Flipped(vertical: false),
        ["cropped"] = picture => picture.Cropped(1, 0, 2, 1),
        ["through png"] = picture => Pictures.Decode(picture.EncodePng())!,
    };

    [Theory]
    [InlineData("right", 2, "362514")]
    [InlineData("left", 2, "415263")]
    [InlineData("half", 3, "654321")]
    [InlineData("upside down", 3, "456123")]
    [InlineData("mirrored", 3, "321654")]
    [InlineData("cropped", 2, "23")]
    [InlineData("through png", 3, "123456")]
    public void EditsMoveTexelsExactly(string edit, int width, string texels)
    {
        var result = Edits[edit](Numbered());
        Assert.Equal((width, texels), (result.Width, string.Concat(result.GetPixels().Select(texel => texel.R))));
        Assert.Equal(texels[0] - '0', result.GetPixel(0, 0).R);
    }

    [Theory]
    [InlineData(2048, 1536, 1024, 1024, 768)]
    [InlineData(600, 400, 1024, 600, 400)]
    [InlineData(1000, 333, 100, 100, 33)]
    [InlineData(3000, 1, 100, 100, 1)]
    [InlineData(16384, 8, 0, Pictures.LargestSide, 4)]
    public void DecodingKeepsToTheMaximumSide(int width, int height, int maxSide, int expectedWidth, int expectedHeight)
    {
        var source = Pictures.Filled(width, height, new Color(1, 0, 0));
        foreach (var file in new[] { source.EncodePng(), source.EncodeJpeg() })
        {
            var picture = Pictures.Decode(file, maxSide)!;
            Assert.Equal((expectedWidth, expectedHeight, false), (picture.Width, picture.Height, picture.HasAlpha));
            Assert.InRange(picture.GetPixel(expectedWidth - 1, 0).R, 250, 255);
        }
    }

    [Fact]
    public void TransparencySurvivesAReductionToPng()
    {
        var file = Pictures.Filled(8, 8, new Color(0, 1, 0, 0.5f)).EncodePng();
        var reduced = Pictures.Decode(Pictures.Reduce(file, 4, png: true))!;
        Assert.Equal((4, new Texel(0, 255, 0, 128)), (reduced.Width, reduced.GetPixel(1, 1)));
    }

    [Theory]
    [InlineData(6, 90, 16)]
    [InlineData(3, 180, 32)]
    [InlineData(8, 270, 16)]
    [InlineData(2, 0, 32)]
    public void TheStoredOrientationIsAppliedOnlyOnRequest(byte exifValue, int degrees, int uprightWidth)
    {
        var plain = Pictures.Filled(32, 16, Color.White).EncodeJpeg();
        byte[] exif =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, exifValue, .. new byte[6]];
        byte[] file = [.. plain[..2], .. exif, .. plain[2..]];

        Assert.Equal(new PictureInfo(32, 16, degrees), Pictures.Inspect(file));
        Assert.Equal(32, Pictures.Decode(file)!.Width);
        Assert.Equal(uprightWidth, Pictures.Decode(Pictures.Reduce(file, 100, png: false))!.Width);
    }

    [Fact]
    public void DamagedAndOversizedFilesGiveNoPicture()
    {
        using var runtime = TestRuntime.Start();
        var photo = new Dravun.Sample.Art.Illustration(Dravun.Sample.Art.Subject.Lake);
        var (png, jpeg) = (photo.Png(200, 100), photo.Jpeg(200, 100));
        byte[] claimsGigabytes =
            [.. "GIF89a"u8, 255, 255, 255, 255, 0, 0, 0, 0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 1, 0, 0x3B];
        byte[]?[] files = [null, [], "<html>"u8.ToArray(), png[..(png.Length / 2)], jpeg[..(jpeg.Length / 2)], claimsGigabytes];

        Assert.All(files, file => Assert.Null(runtime.Await(() => Pictures.DecodeAsync(file))));
        Assert.Null(Pictures.Load(Path.Combine(runtime.Folder, "absent.png")));
    }
}
