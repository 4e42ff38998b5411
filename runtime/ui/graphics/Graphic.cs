using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    TaskHandle? fade;

    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>Whether a pointer over the rectangle hits it, whatever it draws there.</summary>
    public bool TakesHits { get; set; }

    /// <summary>What it may paint on, in its object's space.</summary>
    public virtual Rect PaintedBounds => Rect.Local;

    /// <summary>Draws it; <paramref name="bounds"/> is its rectangle with y down.</summary>
    public abstract void Paint(SKCanvas surface, SKRect bounds, float alpha);

    /// <summary>Blends from the present colour to another, in place of any earlier fade. The first step is taken now.</summary>
    public void CrossFadeColor(Color target, float seconds)
    {
        fade?.Stop();
        var from = Color;
        fade = SceneObject.IsShown ? StartTask(() => Tween.Run(seconds, t => Color = Color.Lerp(from, target, t))) : null;
    }

    /// <summary>The shared paint with this graphic's colour and its object's gradient, if it has one.</summary>
    protected SKPaint Fill(SKRect bounds, float alpha)
    {
        var paint = Shapes.Fill(Color, alpha);
        if (Get<Gradient>() is { Enabled: true } gradient)
            paint.Shader = gradient.ShaderFor(bounds, Color.WithAlpha(1));
        return paint;
    }
}

/// <summary>Multiplies the colour of its object's box, icon or text by a blend of two colours.</summary>
public sealed class Gradient : UiComponent
{
    (SKRect Bounds, Color From, Color To, bool IsHorizontal) madeFor;
    SKShader? shader;

    /// <summary>The colour at the top, or at the left.</summary>
    public Color From { get; set => SetLook(ref field, value); } = Color.White;

    public Color To { get; set => SetLook(ref field, value); } = Color.White;

    public bool IsHorizontal { get; set => SetLook(ref field, value); }

    internal SKShader ShaderFor(SKRect bounds, Color tint)
    {
        var wanted = (bounds, From * tint, To * tint, IsHorizontal);
        if (shader is not null && wanted == madeFor)
            return shader;
        shader?.Dispose();
        madeFor = wanted;
        var end = IsHorizontal ? new SKPoint(bounds.Right, bounds.Top) : new SKPoint(bounds.Left, bounds.Bottom);
        return shader = SKShader.CreateLinearGradient(
            bounds.Location, end, [madeFor.From.ToSkia(), madeFor.To.ToSkia()], SKShaderTileMode.Clamp);
    }

    protected override void OnDestroy() => shader?.Dispose();
}
