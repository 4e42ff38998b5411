using Material.Icons;
using SkiaSharp;

namespace Dravun.Sample.Art;

/// <summary>Icons as square PNG files with a clear background. Colours are HTML colour texts such as "#0F766E".</summary>
public static class IconArt
{
    const float GlyphGrid = 24;

    /// <summary>The county's category colours.</summary>
    public static IReadOnlyList<string> Colours { get; } = ["#0F766E", "#D9532B", "#B7791F", "#5B5BD6", "#C2417A"];

    /// <summary>The glyph alone.</summary>
    public static byte[] Plain(MaterialIconKind glyph, string colour, int size = 128) =>
        Make(size, canvas => Draw(canvas, glyph, SKColor.Parse(colour), Centre(size, 0.92f)));

    /// <summary>A white glyph on a disc of the colour.</summary>
    public static byte[] Round(MaterialIconKind glyph, string colour, int size = 128) => Make(size, canvas =>
    {
        using var disc = new SKPaint { IsAntialias = true, Color = SKColor.Parse(colour) };
        canvas.DrawOval(SKRect.Create(size, size), disc);
        Draw(canvas, glyph, SKColors.White, Centre(size, 0.58f));
    });

    /// <summary>The glyph on a rounded tile of its own pale tint.</summary>
    public static byte[] Tile(MaterialIconKind glyph, string colour, int size = 128) => Make(size, canvas =>
    {
        var ink = SKColor.Parse(colour);
        using var tile = new SKPaint { IsAntialias = true, Color = ink.Faded(0.14f) };
        canvas.DrawRoundRect(SKRect.Create(size, size), size * 0.34f, size * 0.34f, tile);
        Draw(canvas, glyph, ink, Centre(size, 0.52f));
    });

    /// <summary>
    /// Draws a glyph into a square of another picture. The icon set is asked only for one that the sample does not name:
    /// it makes all its outlines at once, some 16 MB of text.
    /// </summary>
    public static void Draw(SKCanvas canvas, MaterialIconKind glyph, SKColor colour, SKRect square)
    {
        using var path = SKPath.ParseSvgPathData(Glyphs.Of(glyph) ?? MaterialIconDataProvider.GetData(glyph));
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        var scale = square.Width / GlyphGrid;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, square.Left, square.Top));
        canvas.DrawPath(path, paint);
    }

    static SKRect Centre(int size, float share) =>
        SKRect.Create(size * (1 - share) / 2, size * (1 - share) / 2, size * share, size * share);

    static byte[] Make(int size, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
