using SkiaSharp;

namespace Dravun.Sample.Art;

/// <summary>Frames that a photo is taken in. Their edges keep their size and their middles stretch, so they fit any screen.</summary>
public static class FrameArt
{
    /// <summary>The side of a theme frame; its edges are a quarter of it.</summary>
    const int Side = 256;
    const int Edge = 64;

    static readonly SKColor Teal = SKColor.Parse("#0F766E");
    static readonly SKColor Paper = SKColor.Parse("#F7F5F0");
    static readonly SKColor Gold = SKColor.Parse("#D9A441");

    /// <summary>A teal border with a gold line inside it and a diamond at each corner, clear in the middle.</summary>
    public static byte[] ThemePng() => Png(Side, Side, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Teal };
        using var frame = new SKPath { FillType = SKPathFillType.EvenOdd };
        frame.AddRect(SKRect.Create(Side, Side));
        frame.AddRoundRect(SKRect.Create(Edge * 0.6f, Edge * 0.6f, Side - Edge * 1.2f, Side - Edge * 1.2f), 18, 18);
        canvas.DrawPath(frame, paint);
        paint.Style = SKPaintStyle.Stroke;
        (paint.Color, paint.StrokeWidth) = (Gold, 5);
        canvas.DrawRoundRect(SKRect.Create(Edge * 0.3f, Edge * 0.3f, Side - Edge * 0.6f, Side - Edge * 0.6f), 10, 10, paint);
        paint.Style = SKPaintStyle.Fill;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(Edge * 0.3f, Edge * 0.3f), (Side - Edge * 0.3f, Edge * 0.3f),
                     (Edge * 0.3f, Side - Edge * 0.3f), (Side - Edge * 0.3f, Side - Edge * 0.3f)])
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(45);
            canvas.DrawRect(SKRect.Create(-9, -9, 18, 18), paint);
            canvas.Restore();
        }
    });

    /// <summary>A paper ribbon with gold tails, for the top of a flow's photo.</summary>
    public static byte[] RibbonPng() => Png(Side * 2, Edge * 2, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold };
        canvas.DrawRect(SKRect.Create(0, Edge * 0.5f, Side * 2, Edge), paint);
        paint.Color = Paper;
        canvas.DrawRoundRect(SKRect.Create(Edge * 0.5f, Edge * 0.25f, Side * 2 - Edge, Edge * 1.5f), 24, 24, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (Teal, SKPaintStyle.Stroke, 6);
        canvas.DrawRoundRect(SKRect.Create(Edge * 0.6f, Edge * 0.35f, Side * 2 - Edge * 1.2f, Edge * 1.3f), 18, 18, paint);
    });

    /// <summary>Gold corner brackets on clear ground, for the edges of a flow's photo.</summary>
    public static byte[] CornersPng() => Png(Side, Side, canvas =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Gold,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 12,
            StrokeCap = SKStrokeCap.Round,
        };
        const float inset = 16;
        const float arm = Edge - 8;
        foreach (var (x, y, across, down) in (ReadOnlySpan<(float, float, float, float)>)[(inset, inset, 1, 1), (Side - inset, inset, -1, 1),
                     (inset, Side - inset, 1, -1), (Side - inset, Side - inset, -1, -1)])
        {
            canvas.DrawLine(x, y, x + across * arm, y, paint);
            canvas.DrawLine(x, y, x, y + down * arm, paint);
        }
    });

    static byte[] Png(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
