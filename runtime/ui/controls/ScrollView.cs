using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>Moves its content along one axis by drag, wheel and inertia, never past its ends.</summary>
public class ScrollView : UiComponent, IDragHandler, IWheelHandler, IMeasurable, ILayoutListener, IPaintsOver
{
    const float UnitsPerWheelNotch = 240;
    const float FrictionPerSecond = 3.2f;
    const float SlowestGlide = 40;
    const float FastestTappable = 300;
    const float WheelSeconds = 0.15f;
    const float BarWidth = 8;
    const float ShortestBar = 96;

    float dragStartOffset;
    float dragStartPoint;
    double lastDragTime;
    float? glideTarget;

    /// <summary>Anchored to the view's top left, with its pivot there.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    public UiEvent OnScrolled { get; } = new();

    /// <summary>Raised at the end of a drag, in place of the glide when <see cref="HasInertia"/> is off.</summary>
    public UiEvent OnReleased { get; } = new();

    public bool HasInertia { get; set; } = true;

    [NotCopied]
    public bool IsDragging { get; private set; }

    /// <summary>Units a second, towards the content's end.</summary>
    [NotCopied]
    public float Velocity { get; private set; }

    public float ViewLength => IsHorizontal ? Rect.Width : Rect.Height;

    public float MaxOffset => MathF.Max(0, (IsHorizontal ? Content.Width : Content.Height) - ViewLength);

    /// <summary>How far it is scrolled from the top, or the left. Setting it ends any glide.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            Halt();
            MoveTo(value);
        }
    }

    /// <summary>The scroll bar's value: 0 at the bottom (or the left) and when the content fits, 1 at the other end.</summary>
    public float BarValue
    {
        get => MaxOffset <= 0 ? 0 : Maths.Clamp01(IsHorizontal ? Offset / MaxOffset : 1 - Offset / MaxOffset);
        set => Offset = MaxOffset * (IsHorizontal ? value : 1 - value);
    }

    public void GlideTo(float offset, float seconds = Theme.MotionSeconds)
    {
        Halt();
        var (from, to) = (Offset, Math.Clamp(offset, 0, MaxOffset));
        if (!SceneObject.IsShown)
        {
            MoveTo(to);
            return;
        }
        glideTarget = to;
        StartTask(async () =>
        {
            await Tween.Run(seconds, t => MoveTo(Maths.Lerp(from, to, Maths.EaseOut(t))));
            glideTarget = null;
        });
    }

    /// <summary>Scrolls just far enough to show an object of the content.</summary>
    public void Reveal(RectTransform target)
    {
        SceneObject.Canvas?.EnsureLayout();
        var (low, high) = (InView(target.Local.Min), InView(target.Local.Max));
        var (before, after) = IsHorizontal
            ? (low.X - Rect.Local.X, high.X - Rect.Local.Max.X)
            : (Rect.Local.Max.Y - high.Y, Rect.Local.Y - low.Y);
        Offset += before < 0 ? before : MathF.Max(0, MathF.Min(before, after));

        Vector2 InView(Vector2 point) => Rect.InverseTransformPoint(target.TransformPoint(new Vector3(point, 0))).XY;
    }

    public float MeasureWidth() => Layout.PreferredWidth(Content.SceneObject);

    public float MeasureHeight(float width) => Layout.PreferredHeight(Content.SceneObject, IsHorizontal ? MeasureWidth() : width);

    public virtual bool WantsDrag(PointerEvent pointer) => !IsDragging && MaxOffset > 0 && pointer.IsMostlyHorizontal == IsHorizontal;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        Halt();
        (IsDragging, dragStartOffset, dragStartPoint) = (true, Offset, Along(pointer.PressPosition));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var before = Offset;
        MoveTo(dragStartOffset + Along(pointer.Position) - dragStartPoint);
        (Velocity, lastDragTime) = (Maths.Lerp(Velocity, (Offset - before) / Time.Delta, 0.5f), Time.Elapsed);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        const double restingSeconds = 0.08;
        IsDragging = false;
        if (Time.Elapsed - lastDragTime > restingSeconds)
            Velocity = 0;
        if (HasInertia)
            StartTask(Coast);
        OnReleased.Invoke();
    }

    public bool OnWheel(Vector2 delta)
    {
        // A sideways view inside a page leaves the plain wheel to the page.
        var takesPlainWheel = !IsHorizontal || SceneObject.Parent?.GetInParents<ScrollView>() is null;
        var notches = ((IsHorizontal ? delta.X : 0) - (takesPlainWheel ? delta.Y : 0)) / Input.WheelNotch;
        if (notches == 0 || MaxOffset <= 0 || !HasInertia)
            return false;
        GlideTo((glideTarget ?? Offset) + notches * UnitsPerWheelNotch, WheelSeconds);
        return true;
    }

    public void OnLaidOut() => MoveTo(Offset);

    public void PaintOver(SKCanvas surface, SKRect bounds, float alpha)
    {
        if (IsHorizontal || MaxOffset < 1)
            return;
        var length = MathF.Max(ShortestBar, bounds.Height * bounds.Height / Content.Height);
        var top = bounds.Top + (bounds.Height - length) * (1 - BarValue);
        var bar = SKRect.Create(bounds.Right - 2 * BarWidth, top + BarWidth, BarWidth, length - 2 * BarWidth);
        Shapes.Box(surface, bar, BarWidth, Shapes.Fill(Theme.Ink, alpha * 0.15f));
    }

    /// <summary>Stops the coasting under a finger. True when it was too fast for that finger to have aimed at anything.</summary>
    internal bool Catch()
    {
        var speed = MathF.Abs(Velocity);
        if (speed > 0)
            Halt();
        return speed > FastestTappable;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsDragging = false;
        Halt();
    }

    async Task Coast()
    {
        while (MathF.Abs(Velocity) > SlowestGlide && MoveTo(Offset + Velocity * Time.Delta))
        {
            Velocity *= MathF.Exp(-FrictionPerSecond * Time.Delta);
            await Wait.NextFrame;
        }
        Velocity = 0;
    }

    void Halt()
    {
        StopTasks();
        (Velocity, glideTarget) = (0, null);
    }

    bool MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        if (offset == Offset)
            return false;
        Content.AnchoredPosition = IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        OnScrolled.Invoke();
        return true;
    }

    float Along(Vector2 screenPoint) => Rect.FromScreen(screenPoint) is { } point ? (IsHorizontal ? -point.X : point.Y) : dragStartPoint;
}
