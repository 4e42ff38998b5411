using System.Numerics;
using SkiaSharp;

namespace Dravun.Sample.Media;

/// <summary>The lettered plate on the front of the lion's plinth.</summary>
static class Plaque
{
    /// <summary>The colour of its material, which leaves the picture as it is.</summary>
    public const uint White = 0xFFFFFF;

    const int Width = 384;
    const int Height = 112;
    const float HalfWidthMetres = 0.22f;
    const float BottomMetres = 0.09f;
    const float TopMetres = 0.22f;
    const float FrontMetres = 0.404f;

    /// <summary>Where each corner of <see cref="Carve"/> lies on the picture, counted from its top left.</summary>
    public static readonly Vector2[] PicturePoints = [new(0, 1), new(1, 1), new(1, 0), new(0, 1), new(1, 0), new(0, 0)];

    public static Carving Carve()
    {
        var plaque = new Carving("Plaque", White);
        foreach (Vector2[] triangle in PicturePoints.Chunk(3))
            plaque.Triangle([.. triangle.Select(point => (Bone.Seat, Place(point)))]);
        return plaque;
    }

    public static byte[] Png()
    {
        const float Border = 9;
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var gold = new SKPaint { Color = new SKColor(0xFFF6D58A), IsAntialias = true, StrokeWidth = 3 };
        using var typeface = SKTypeface.FromFamilyName("Noto Serif CJK TC", SKFontStyle.Bold);
        using var font = new SKFont(typeface, size: 66);
        canvas.Clear(new SKColor(0xFF0F766E));
        canvas.DrawText("DRAVUN", Width / 2f, (Height + font.Metrics.CapHeight) / 2, SKTextAlign.Center, font, gold);
        gold.IsStroke = true;
        canvas.DrawRect(Border, Border, Width - 2 * Border, Height - 2 * Border, gold);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static Vector3 Place(Vector2 point) =>
        new(float.Lerp(-HalfWidthMetres, HalfWidthMetres, point.X), float.Lerp(TopMetres, BottomMetres, point.Y), FrontMetres);
}
