/*
 * Shows a scrolling card of controls and turns clicks, the wheel and F1 into changes of the phone
 * or the panel. Paint records what it drew, namely targets, plan, heights and pose, and the input
 * methods judge a point by that record. Targets and plan lie in the coordinates of the unscrolled
 * rows, so a pointer's point needs scrolled added to its Y before it is compared with them. Update
 * asks for a new paint when the walker has moved since the last one.
 */
using SkiaSharp;

namespace Dravun.Desktop.Phone;

/// <summary>The controls of the simulated phone, beside its screen. It stands in for the system's settings too.</summary>
public sealed partial class DevicePanel(SimulatedPhone phone) : ISidePanel
{
    internal const string Hint = "F1 device panel";

    const float CardInset = 12;
    const float Width = 400;

    // The position card with its plan; the rows below it scroll, so that the window keeps the phone's height.
    const float LeastHeight = 480;
    const float NotchPixels = 60;
    const float BarWidth = 4;

    List<(SKRect Area, Action Click)> targets = [];
    SitePlan? plan;
    Vector2 pointer;
    (Vector3 Position, float Yaw) paintedPose;

    // How far the rows are scrolled up, and how high they and the panel were when last painted.
    float scrolled;
    float rowsHeight;
    float shownHeight;

    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            Surround.Invalidate();
        }
    }

    public Vector2 Size => IsOpen ? new Vector2(Width, LeastHeight) : Vector2.Zero;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using var card = new SKPaint { Color = PanelPainter.Card, IsAntialias = true };
        var inside = SKRect.Inflate(SKRect.Create(size.X, size.Y), -CardInset, -CardInset);
        canvas.DrawRoundRect(inside, CardInset, CardInset, card);
        shownHeight = size.Y;
        // The height of the rows is still that of the previous paint here, so the result is
        // checked again once they are painted.
        scrolled = Math.Clamp(scrolled, 0, MaxScroll);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(inside);
            canvas.Translate(0, -scrolled);
            using var painter = new PanelPainter(canvas, size.X, pointer + new Vector2(0, scrolled));
            // The page of places has no plan, and a stale one would let a click between its rows
            // move the phone.
            plan = null;
            if (IsChoosingPlace)
            {
                PaintPlaces(painter);
            }
            else
            {
                PaintPosition(canvas, painter);
                PaintSettings(painter);
            }

            targets = painter.Targets;
            // The extra height lets the last row scroll up until it is clear of the card's lower
            // edge by half a margin.
            rowsHeight = MathF.Ceiling(painter.Bottom + CardInset + PanelPainter.Margin / 2);
        }

        paintedPose = (phone.Walker.Position, phone.Walker.Yaw);
        // If the rows came out shorter than before, scrolled may now lie past their end. Another
        // paint then clamps it by the new height.
        if (Math.Clamp(scrolled, 0, MaxScroll) != scrolled)
            Surround.Invalidate();
        else
            PaintScrollBar(canvas, inside, card);
    }

    public void OnPointer(TouchPhase phase, Vector2 point)
    {
        var target = TargetAt(point);
        // Compared before pointer is replaced, since the old point tells which row is highlighted
        // now. Moving within one row costs no repaint.
        if (phase == TouchPhase.Began || target != TargetAt(pointer))
            Surround.Invalidate();

        pointer = point;
        if (phase != TouchPhase.Began)
            return;

        var onRows = point + new Vector2(0, scrolled);
        // A row wins over the plan, and a click on neither does nothing.
        if (target >= 0)
        {
            targets[target].Click();
        }
        else if (plan is not null && IsShown(point) && plan.Area.Contains(onRows.X, onRows.Y))
        {
            phone.Walker.JumpTo(plan.ToGround(onRows));
        }
    }

    public void OnWheel(float notches)
    {
        // A positive notch moves 60 pixels towards the top. At either end the clamped value stays
        // the same and nothing is repainted.
        var next = Math.Clamp(scrolled - notches * NotchPixels, 0, MaxScroll);
        if (next != scrolled)
        {
            scrolled = next;
            Surround.Invalidate();
        }
    }

    internal void Update()
    {
        if (Input.WasPressed(Key.F1))
            IsOpen = !IsOpen;

        if (IsOpen && paintedPose != (phone.Walker.Position, phone.Walker.Yaw))
            Surround.Invalidate();
    }

    /// <summary>The rows that a click operates, where they were last painted, scrolled out of sight or not.</summary>
    internal IReadOnlyList<(SKRect Area, Action Click)> Targets =>
        [.. targets.Select(target => (SKRect.Create(target.Area.Left, target.Area.Top - scrolled, target.Area.Width, target.Area.Height), target.Click))];

    float MaxScroll => MathF.Max(0, rowsHeight - shownHeight);

    /// <summary>
    /// The strips above and below are clipped when painting, so rows hidden there must not take
    /// clicks either.
    /// </summary>
    bool IsShown(Vector2 point) => point.Y > CardInset && point.Y < shownHeight - CardInset;

    int TargetAt(Vector2 point) =>
        IsShown(point) ? targets.FindIndex(target => target.Area.Contains(point.X, point.Y + scrolled)) : -1;

    void PaintScrollBar(SKCanvas canvas, SKRect inside, SKPaint paint)
    {
        if (MaxScroll <= 0)
            return;

        var track = SKRect.Inflate(inside, 0, -CardInset);
        // The bar is to its track as the panel is to the rows. With a panel of 480 and rows of
        // 1440, the track is 432 high and the bar 144; scrolled by 480 of 960, the bar starts 144
        // below the track's top.
        var length = track.Height * shownHeight / rowsHeight;
        var top = track.Top + (track.Height - length) * scrolled / MaxScroll;
        paint.Color = PanelPainter.Dim.WithAlpha(110);
        var bar = new SKRect(track.Right - BarWidth - CardInset / 2, top, track.Right - CardInset / 2, top + length);
        canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, paint);
    }
}
