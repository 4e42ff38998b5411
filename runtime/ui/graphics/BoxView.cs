using SkiaSharp;

namespace Vusk.Runtime.UI;

public enum Elevation { Flat, Card, Floating }

/// <summary>A filled rectangle with optional round corners, border and shadow. A clear one is a touch area.</summary>
public class BoxView : Graphic
{
    readonly record struct Shadow(float Sigma, float Drop, float Alpha)
    {
        public SKMaskFilter Blur { get; } = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma);
    }

    static readonly Shadow CardShadow = new(Sigma: 4, Drop: 3, Alpha: 0.13f);
    static readonly Shadow FloatingShadow = new(Sigma: 8, Drop: 6, Alpha: 0.22f);

    public BoxView() => TakesHits = true;

    public float Radius { get; set => SetLook(ref field, value); }

    public Elevation Elevation { get; set => SetLook(ref field, value); }

    public float BorderWidth { get; set => SetLook(ref field, value); }

    public Color BorderColor { get; set => SetLook(ref field, value); }

    public override Rect PaintedBounds =>
        Elevation == Elevation.Flat ? Rect.Local : Rect.Local.Grown(Cast.Sigma * 2.5f + Cast.Drop);

    Shadow Cast => Elevation == Elevation.Card ? CardShadow : FloatingShadow;

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        if (Elevation != Elevation.Flat)
        {
            // Squared, so that a fading box does not show its own shadow through itself.
            var paint = Shapes.Fill(Color.Black, Cast.Alpha * Color.A * alpha * alpha);
            paint.MaskFilter = Cast.Blur;
            Shapes.Box(surface, SKRect.Create(bounds.Left, bounds.Top + Cast.Drop, bounds.Width, bounds.Height), Radius, paint);
        }
        if (Color.A > 0)
        {
            var paint = Fill(bounds, alpha);
            // Square boxes without smoothed edges meet without a seam, and are much cheaper without a graphics card.
            paint.IsAntialias = Radius > 0 || !Transform.LocalRotation.IsIdentity;
            Shapes.Box(surface, bounds, Radius, paint);
            paint.IsAntialias = true;
        }
        if (BorderWidth > 0)
        {
            var inset = BorderWidth / 2;
            Shapes.Box(surface, SKRect.Inflate(bounds, -inset, -inset), Radius - inset, Shapes.Stroke(BorderColor, BorderWidth, alpha));
        }
    }
}

/// <summary>Blurs what lies under its rectangle and lays its colour over it.</summary>
public sealed class BlurView : Graphic
{
    const float Sigma = 14;

    static readonly SKImageFilter Filter = SKImageFilter.CreateBlur(Sigma, Sigma, SKShaderTileMode.Clamp);

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        var saved = surface.Save();
        surface.ClipRect(bounds);
        surface.SaveLayer(new SKCanvasSaveLayerRec { Bounds = bounds, Backdrop = Filter, Paint = Shapes.Fill(Color.White, alpha) });
        surface.DrawRect(bounds, Shapes.Fill(Color));
        surface.RestoreToCount(saved);
    }
}

/// <summary>The turning arc that says "wait".</summary>
public sealed class SpinnerView : Graphic
{
    const float DegreesPerSecond = 360;
    const float ArcDegrees = 270;

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        var line = bounds.Width / 10;
        var start = (float)(Time.Elapsed * DegreesPerSecond % 360);
        surface.DrawArc(SKRect.Inflate(bounds, -line, -line), start, ArcDegrees, useCenter: false, Shapes.Stroke(Color, line, alpha));
    }

    protected override void OnUpdate() => SceneObject.Repaint();
}
