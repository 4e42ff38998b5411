/*
 * Strokes one chevron on a transparent square and returns it as PNG bytes, with its tip towards
 * positive x, the direction taken as along the line.
 */
using SkiaSharp;

namespace Dravun.Sample.Art;

/// <summary>Pictures that route lines repeat along their length.</summary>
public static class LineArt
{
    const int Side = 128;

    /// <summary>A white chevron pointing along the line, on clear ground.</summary>
    public static byte[] StripePng()
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Side * 0.16f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var chevron = new SKPath();
        // The corners are (41, 26), (87, 64) and (41, 102), rounded. The stroke adds about 10
        // around them, so the round ends stay inside the 128 square.
        chevron.MoveTo(Side * 0.32f, Side * 0.2f);
        chevron.LineTo(Side * 0.68f, Side * 0.5f);
        chevron.LineTo(Side * 0.32f, Side * 0.8f);
        canvas.DrawPath(chevron, paint);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
