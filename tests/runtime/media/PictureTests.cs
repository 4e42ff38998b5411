/*
 * Checks how pictures are edited, decoded, reduced and encoded, down to single texels. Texels run
 * from the bottom row up, and the expected strings and corner positions depend on that order.
 * Sources are made in memory, sent through one operation and read back, with some tolerance where
 * JPEG has altered the colours. Unusable files have to give null instead of an exception.
 */
namespace Dravun.Tests.Runtime;

public class PictureTests
{
    // Bottom row 1 2 3, top row 4 5 6.
    static Texture Numbered() => Pictures.FromPixels(3, 2, [.. Enumerable.Range(1, 6).Select(n => new Texel((byte)n, 0, 0))]);

    /// <summary>
    /// Keyed by name, because attributes can carry strings but no delegates.
    /// </summary>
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

    /// <summary>
    /// Expected texels are read from the bottom left. Turned right, the left column 1 4 becomes the
    /// top row and 3 6 the bottom one, which gives 362514.
    /// </summary>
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

    /// <summary>
    /// The longer side shrinks to the maximum and the other in proportion, but to no less than 1:
    /// 3000 x 1 becomes 100 x 1. Smaller pictures are not enlarged, and a maximum of 0 leaves
    /// LargestSide as the only bound.
    /// </summary>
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
        // An alpha of 0.5 is stored as 128, and green has to stay at 255: averaging must not
        // darken the colour by its alpha.
        Assert.Equal((4, new Texel(0, 255, 0, 128)), (reduced.Width, reduced.GetPixel(1, 1)));
    }

    // A 32 x 16 photo in four colours, from the top left clockwise: red, green, yellow, blue.
    [Theory]
    [InlineData(1, "red green", 32)]
    [InlineData(2, "green red", 32)]
    [InlineData(3, "yellow blue", 32)]
    [InlineData(4, "blue yellow", 32)]
    [InlineData(5, "red blue", 16)]
    [InlineData(6, "blue red", 16)]
    [InlineData(7, "yellow green", 16)]
    [InlineData(8, "green yellow", 16)]
    public void EachStoredOrientationIsAppliedOnlyOnRequest(byte exifValue, string uprightTop, int uprightWidth)
    {
        // Indices go clockwise from the top left, and y >= 8 is the upper half, since y counts
        // upwards.
        Texel[] colours = [new(255, 0, 0), new(0, 255, 0), new(255, 255, 0), new(0, 0, 255)];
        var texels = new Texel[32 * 16];
        for (var y = 0; y < 16; y++)
        {
            // Texels run from the bottom row up.
            for (var x = 0; x < 32; x++)
                texels[(y * 32) + x] = colours[y >= 8 ? (x < 16 ? 0 : 1) : (x < 16 ? 3 : 2)];
        }
        var plain = Pictures.FromPixels(32, 16, texels).EncodeJpeg();
        // A segment whose only entry is the orientation. Its length of 34 counts the two length
        // bytes and the 32 after them, so it has to change with the content.
        byte[] exif =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, exifValue, .. new byte[6]];
        // The segment goes right behind the two bytes that start a JPEG.
        byte[] file = [.. plain[..2], .. exif, .. plain[2..]];

        // Decode leaves the stored layout alone, so the width stays 32 even for the values that
        // turn the picture; Reduce is what applies them.
        Assert.Equal(32, Pictures.Decode(file)!.Width);
        var upright = Pictures.Decode(Pictures.Reduce(file, 100, png: true))!;
        Assert.Equal(uprightWidth, upright.Width);
        // Samples lie near the top corners, away from the borders between colours, where JPEG
        // blurs them.
        var top = upright.Height - 3;
        Assert.Equal(uprightTop, $"{Name(upright.GetPixel(2, top))} {Name(upright.GetPixel(upright.Width - 3, top))}");

        string Name(Texel texel) => (texel.R > 128, texel.G > 128, texel.B > 128) switch
        {
            (true, false, false) => "red",
            (false, true, false) => "green",
            (true, true, false) => "yellow",
            (false, false, true) => "blue",
            _ => texel.ToString(),
        };
    }

    [Fact]
    public void DamagedAndOversizedFilesGiveNoPicture()
    {
        using var runtime = TestRuntime.Start();
        var photo = new Dravun.Sample.Art.Illustration(Dravun.Sample.Art.Subject.Lake);
        var (png, jpeg) = (photo.Png(200, 100), photo.Jpeg(200, 100));
        // A few bytes that declare 65535 x 65535 texels, so the size has to be refused before
        // memory is taken for it.
        byte[] claimsGigabytes =
            [.. "GIF89a"u8, 255, 255, 255, 255, 0, 0, 0, 0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 1, 0, 0x3B];
        byte[]?[] files = [null, [], "<html>"u8.ToArray(), png[..(png.Length / 2)], jpeg[..(jpeg.Length / 2)], claimsGigabytes];

        Assert.All(files, file => Assert.Null(runtime.Await(() => Pictures.DecodeAsync(file))));
        Assert.Null(Pictures.Load(Path.Combine(runtime.Folder, "absent.png")));
    }

    [Fact]
    public void AWritableCopyIsChangedInPlaceAndSaysSoOnceApplied()
    {
        var source = Numbered();
        var copy = new WritableTexture(source);
        var changes = 0;
        copy.Changed += () => changes++;
        Assert.Equal((3, 2, 4), (copy.Width, copy.Height, copy[0, 1].R));

        // Clears only the alpha. The 3 has to survive below it, which storage with premultiplied
        // colours would lose.
        copy[2, 0] = copy[2, 0] with { A = 0 };
        Assert.Equal(0, changes);
        copy.Apply();

        Assert.Equal((0, 1), (copy.GetPixel(2, 0).A, changes));
        Assert.Equal("123456", string.Concat(copy.GetPixels().Select(texel => texel.R)));
        // The source keeps its alpha, so the copy has texels of its own.
        Assert.Equal(255, source.GetPixel(2, 0).A);
        copy.DestroyNow();
        Assert.Null(copy.Image);
    }
}
