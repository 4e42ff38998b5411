using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>Drawing that graphics share. It reuses one paint, so it belongs to the main loop.</summary>
public static class Shapes
{
    static readonly SKPaint SharedPaint = new() { IsAntialias = true };
    static readonly SKRoundRect SharedOutline = new();

    /// <summary>The shared paint, set to a plain fill of that colour. It is valid until the next call.</summary>
    public static SKPaint Fill(Color color, float alpha = 1)
    {
        SharedPaint.Shader = null;
        SharedPaint.MaskFilter = null;
        SharedPaint.ColorFilter = null;
        SharedPaint.IsStroke = false;
        SharedPaint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        return SharedPaint;
    }

    /// <summary>The shared paint, set to a round-capped line.</summary>
    public static SKPaint Stroke(Color color, float width, float alpha = 1)
    {
        var paint = Fill(color, alpha);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, width, SKStrokeCap.Round);
        return paint;
    }

    /// <summary>Draws a rounded rectangle; a radius too large for it gives a pill.</summary>
    public static void Box(SKCanvas surface, SKRect bounds, float radius, SKPaint paint)
    {
        radius = Fit(radius, bounds);
        surface.DrawRoundRect(bounds, radius, radius, paint);
    }

    public static void Clip(SKCanvas surface, SKRect bounds, float radius)
    {
        if (radius <= 0)
        {
            surface.ClipRect(bounds);
            return;
        }
        SharedOutline.SetRect(bounds, Fit(radius, bounds), Fit(radius, bounds));
        surface.ClipRoundRect(SharedOutline, antialias: true);
    }

    static float Fit(float radius, SKRect bounds) => MathF.Max(0, MathF.Min(radius, MathF.Min(bounds.Width, bounds.Height) / 2));
}
