using SkiaSharp;

namespace Vusk.Tavrel.ArView;

/// <summary>Dims the screen around its rectangle and marks the corners. It paints nothing inside, where codes are read.</summary>
sealed class ScanFrameView : Graphic
{
    // With this much room the round corners stay clear of the rectangle's.
    const float Clearance = 22;
    const float Radius = 54;
    const float LineWidth = 12;
    const float CornerLength = 150;

    public override Rect PaintedBounds => Rect.Local.Grown(Canvas.ReferenceWidth);

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        var window = SKRect.Inflate(bounds, Clearance, Clearance);
        using var outside = new SKRoundRect(SKRect.Inflate(bounds, Canvas.ReferenceWidth, Canvas.ReferenceWidth));
        using var inside = new SKRoundRect(window, Radius);
        surface.DrawRoundRectDifference(outside, inside, Shapes.Fill(Theme.Scrim, alpha));

        surface.Save();
        surface.ClipRect(SKRect.Inflate(window, LineWidth, -CornerLength), SKClipOperation.Difference);
        surface.ClipRect(SKRect.Inflate(window, -CornerLength, LineWidth), SKClipOperation.Difference);
        Shapes.Box(surface, window, Radius, Shapes.Stroke(Color, LineWidth, alpha));
        surface.Restore();
    }
}
