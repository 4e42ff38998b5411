/*
 * Renders illustrations and icons and judges them by their pixels, since a drawing that fails may
 * still give a valid bitmap. The subject test paints both a wide and a tall picture, counts shades
 * with Colours and leaves a contact sheet in the screens folder. The icon test compares the kept
 * glyphs with the icon package, then checks those the catalogue names and one that is not kept.
 */
extern alias IconPackage;

using Dravun.Sample;
using Dravun.Sample.Art;
using Dravun.Sample.Platform;
using IconPackage::Material.Icons;
using SkiaSharp;

namespace Dravun.Tests.Sample;

public sealed class ArtTests
{
    const int Width = 360;
    const int Height = 240;

    [Fact]
    public void EverySubjectPaintsAPictureOfItsOwnInAnyShape()
    {
        var subjects = Enum.GetValues<Subject>();
        // Adding 3 before dividing rounds the rows up: nine subjects take three rows of four.
        // Index 5 is then drawn at column 1, row 1.
        using var sheet = new SKBitmap(Width * 4, Height * ((subjects.Length + 3) / 4));
        using var canvas = new SKCanvas(sheet);
        foreach (var (subject, index) in subjects.Select((subject, index) => (subject, index)))
        {
            using var wide = new Illustration(subject, 1).Render(Width, Height);
            using var tall = new Illustration(subject, 2).Render(Height, Width);
            Assert.True(Colours(wide) > 40, $"{subject} is nearly blank");
            Assert.True(Colours(tall) > 40, $"{subject} is nearly blank when tall");
            canvas.DrawBitmap(wide, index % 4 * Width, index / 4 * Height);
        }

        Directory.CreateDirectory(Repository.Screens);
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.WriteBytes(Path.Combine(Repository.Screens, "sample-art.png"), data.ToArray());
    }

    [Fact]
    public void TheIconsThatTheSampleNamesAreKeptAsTheIconSetsOwnAndAnyOtherStillDraws()
    {
        // GetValues gives an entry for each name, so names sharing one value would repeat without
        // Distinct.
        var kept = Enum.GetValues<MaterialIconKind>().Distinct().Where(glyph => Glyphs.Of(glyph) is not null).ToList();
        Assert.All(kept, glyph => Assert.Equal(MaterialIconDataProvider.GetData(glyph), Glyphs.Of(glyph)));

        using var host = TestRuntime.Start();
        var categories = new Catalogue(new SampleOptions(host.Folder)).Categories;
        var named = categories.Select(category => category.Icon).Concat(categories.SelectMany(category => category.Types)
            .Select(type => type.Icon)).Distinct().ToList();
        Assert.All(named, name => Assert.NotNull(Glyphs.Of(Enum.Parse<MaterialIconKind>(name))));

        var other = Enum.GetValues<MaterialIconKind>().First(glyph => Glyphs.Of(glyph) is null);
        foreach (var glyph in new[] { MaterialIconKind.Tea, other })
        {
            using var icon = SKBitmap.Decode(IconArt.Plain(glyph, "#0F766E", 48));
            Assert.True(icon.Pixels.Count(pixel => pixel.Alpha > 128) > 20, $"{glyph} drew nothing.");
        }
    }

    /// <summary>
    /// Keeps the upper four bits of red, green and blue and drops alpha, so slight shading does not
    /// pass for detail: 0xFF123456 becomes 0x010305.
    /// </summary>
    static int Colours(SKBitmap picture) => picture.Pixels.Select(pixel => (uint)pixel >> 4 & 0x0F0F0F).Distinct().Count();
}
