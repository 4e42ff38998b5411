extern alias IconPackage;

using IconPackage::Material.Icons;
using SkiaSharp;

namespace Dravun.Tests.Runtime;

public sealed class IconTests
{
    [Fact]
    public void EachOutlineKeptHereIsTheIconSetsOwnAndAnyOtherIconStillDraws()
    {
        var kept = Enum.GetValues<Icons>().Distinct().Where(icon => IconPaths.Of(icon) is not null).ToList();
        Assert.True(kept.Count > 100, $"Only {kept.Count} outlines are kept.");
        Assert.All(kept, icon => Assert.Equal(MaterialIconDataProvider.GetData(icon), IconPaths.Of(icon)));

        var other = Enum.GetValues<Icons>().First(icon => IconPaths.Of(icon) is null);
        Assert.All(new[] { Icons.ArrowLeft, other }, icon => Assert.True(InkOf(icon) > 20, $"{icon} drew nothing."));
    }

    static int InkOf(Icons icon)
    {
        using var surface = SKSurface.Create(new SKImageInfo(48, 48));
        using var paint = new SKPaint { Color = SKColors.Black };
        IconView.Draw(surface.Canvas, icon, SKRect.Create(48, 48), paint);
        using var pixels = surface.Snapshot().PeekPixels();
        var ink = 0;
        for (var y = 0; y < 48; y++)
        {
            for (var x = 0; x < 48; x++)
                ink += pixels.GetPixelColor(x, y).Alpha > 128 ? 1 : 0;
        }

        return ink;
    }
}
