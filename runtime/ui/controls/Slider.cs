/*
 * Maps a pointer's place along the track to a value between Min and Max, and paints the value back
 * at the same place. Presses and drags both go through MoveTo into Value, whose SetSilently
 * rounds, clamps, stores and repaints; OnChanged follows only if the stored value differs.
 */
using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>A horizontal slider that draws its own track and handle.</summary>
public class Slider : Control, IDragHandler
{
    const float TrackHeight = 12;
    const float HandleRadius = 27;

    [Copied] float value;

    /// <summary>Raised on every change but those of <see cref="SetSilently"/>.</summary>
    public UiEvent<float> OnChanged { get; } = new();

    /// <summary>
    /// Set the bounds before the value, which is clamped to those in force when it is set.
    /// </summary>
    public float Min { get; set => SetLook(ref field, value); }

    public float Max { get; set => SetLook(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public Color FillColor { get; set => SetLook(ref field, value); } = Theme.Primary;

    public Color TrackColor { get; set => SetLook(ref field, value); } = Theme.Line;

    /// <summary>False makes it a progress bar.</summary>
    public bool HasHandle { get; set => SetLook(ref field, value); } = true;

    public float Value
    {
        get => value;
        set
        {
            // From 0 to 10 in whole numbers, 3.6 is stored and reported as 4 and 12.3 as 10, while
            // NaN is refused.
            if (SetSilently(value))
                OnChanged.Invoke(this.value);
        }
    }

    /// <summary>
    /// Painting and MoveTo must share this inset, or the handle would not sit under the pointer.
    /// </summary>
    float Inset => HasHandle ? HandleRadius : TrackHeight / 2;

    /// <summary>True when the value changed.</summary>
    public bool SetSilently(float wanted) =>
        !float.IsNaN(wanted) && SetLook(ref value, MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted)));

    public override void OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    public virtual void OnDrag(PointerEvent pointer) => MoveTo(pointer);

    public bool WantsDrag(PointerEvent pointer) => IsUsable;

    public override void PaintOver(SKCanvas surface, SKRect bounds, float alpha)
    {
        var (left, right, y) = (bounds.Left + Inset, bounds.Right - Inset, bounds.MidY);
        var x = Maths.Lerp(left, right, Maths.InverseLerp(Min, Max, value));
        surface.DrawLine(left, y, right, y, Shapes.Stroke(TrackColor, TrackHeight, alpha));
        if (x > left)
            surface.DrawLine(left, y, x, y, Shapes.Stroke(FillColor, TrackHeight, alpha));
        if (HasHandle)
            surface.DrawCircle(x, y, HandleRadius, Shapes.Fill(FillColor, alpha));
    }

    void MoveTo(PointerEvent pointer)
    {
        // A width of 654 with a central pivot and a handle runs from -300 to 300, so a point at
        // 150 gives 0.75 of the range.
        if (IsUsable && Rect.FromScreen(pointer.Position) is { } point)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.Local.X + Inset, Rect.Local.Max.X - Inset, point.X));
    }
}
