using SkiaSharp;

namespace Dravun.Desktop.Phone;

/// <summary>The controls of the simulated phone, beside its screen. It stands in for the system's settings too.</summary>
public sealed partial class DevicePanel(SimulatedPhone phone) : ISidePanel
{
    internal const string Hint = "F1 device panel";

    const float CardInset = 12;
    static readonly Vector2 OpenSize = new(400, 1140);

    List<(SKRect Area, Action Click)> targets = [];
    SitePlan? plan;
    Vector2 pointer;
    (Vector3 Position, float Yaw) paintedPose;

    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            Surround.Invalidate();
        }
    }

    // The rows that the last painting needed, so that the window makes room for all of them.
    float neededHeight = OpenSize.Y;

    public Vector2 Size => IsOpen ? OpenSize with { Y = neededHeight } : Vector2.Zero;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using var card = new SKPaint { Color = PanelPainter.Card, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(size.X, size.Y), -CardInset, -CardInset), CardInset, CardInset, card);
        using var painter = new PanelPainter(canvas, size.X, pointer);
        plan = null;
        if (isChoosingPlace)
        {
            PaintPlaces(painter);
        }
        else
        {
            PaintPosition(canvas, painter);
            PaintSettings(painter);
        }

        targets = painter.Targets;
        paintedPose = (phone.Walker.Position, phone.Walker.Yaw);
        var needed = MathF.Max(OpenSize.Y, MathF.Ceiling(painter.Bottom + CardInset + PanelPainter.Margin / 2));
        if (needed != neededHeight)
        {
            neededHeight = needed;
            Surround.Invalidate();
        }
    }

    public void OnPointer(TouchPhase phase, Vector2 point)
    {
        var target = TargetAt(point);
        if (phase == TouchPhase.Began || target != TargetAt(pointer))
            Surround.Invalidate();

        pointer = point;
        if (phase != TouchPhase.Began)
            return;

        if (target >= 0)
        {
            targets[target].Click();
        }
        else if (plan is not null && plan.Area.Contains(point.X, point.Y))
        {
            phone.Walker.JumpTo(plan.ToGround(point));
        }
    }

    internal void Update()
    {
        if (Input.WasPressed(Key.F1))
            IsOpen = !IsOpen;

        if (IsOpen && paintedPose != (phone.Walker.Position, phone.Walker.Yaw))
            Surround.Invalidate();
    }

    /// <summary>The rows that a click operates, as last painted.</summary>
    internal IReadOnlyList<(SKRect Area, Action Click)> Targets => targets;

    int TargetAt(Vector2 point) => targets.FindIndex(target => target.Area.Contains(point.X, point.Y));
}
