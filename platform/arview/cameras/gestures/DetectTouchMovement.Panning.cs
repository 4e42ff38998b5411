namespace Vusk.Tavrel.ArView;

public sealed partial class DetectTouchMovement
{
    const float PanPerPixel = 0.01f;
    const float PanReferenceSize = 9.6f;

    /// <summary>The map root, whose scale bounds the pan.</summary>
    public Transform? IndoorMapSize;

    /// <summary>The bound as a multiple of half the map root's scale; below 1 there is none.</summary>
    public float positionClampMultiple = 1;

    Vector2 lastPos;
    bool panButtonDown;

    public bool EnablePositi { get; set; } = true;

    public float PositionSpeed { get; set; } = 1;

    /// <summary>The camera moves against the finger, so the map follows it.</summary>
    public bool PositionReverse { get; set; } = true;

    /// <summary>The <see cref="PositionSpeed"/> that keeps the map under the finger in a view of that height.</summary>
    public static float SpeedToFollowDrag(float heightPixels) => 2 * PanReferenceSize / PanPerPixel / heightPixels;

    /// <summary>Pans as a finger that moved by that many pixels would.</summary>
    public void PanMove(Vector2 delta)
    {
        if (!controllerLocate)
            return;
        var zoom = controllerLocate.Get<Camera>()?.OrthographicSize / PanReferenceSize ?? 1;
        var step = delta * (PositionReverse ? -1 : 1) * PositionSpeed * PanPerPixel * zoom;
        var mover = controllerLocate.Transform;
        mover.Position += mover.Right * step.X + mover.Up * step.Y;

        if (positionClampMultiple < 1 || IndoorMapSize is null)
            return;
        var bound = (Vector3.Abs(IndoorMapSize.LocalScale) * positionClampMultiple / 2) with { Y = float.PositiveInfinity };
        mover.LocalPosition = Vector3.Clamp(mover.LocalPosition, -bound, bound);
    }

    public void DebugMoveA() => PanMove(new Vector2(-simulatorSpeed, 0));

    public void DebugMoveB() => PanMove(new Vector2(simulatorSpeed, 0));

    public void DebugMoveC() => PanMove(new Vector2(0, -simulatorSpeed));

    public void DebugMoveD() => PanMove(new Vector2(0, simulatorSpeed));

    void PanWithArrowKeys()
    {
        static int Held(Key key) => Input.IsHeld(key) ? 1 : 0;

        var direction = new Vector2(Held(Key.Left) - Held(Key.Right), Held(Key.Down) - Held(Key.Up));
        if (direction != Vector2.Zero)
            PanMove(direction * simulatorSpeed);
    }

    void MobilePan(Touch touch)
    {
        ReportPan(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
            MarkWhenOverUi();
        if (HasMoved(touch) && !isStartUIOverride && controllerLocate?.Get<Camera>() is not null)
            PanMove(touch.Delta);
        if (touch.Phase == TouchPhase.Ended)
            isStartUIOverride = false;
    }

    // No control uses the middle button, so the UI under it does not matter.
    void EditorPan()
    {
        var wasDown = panButtonDown;
        panButtonDown = Input.IsHeld(MouseButton.Middle) && IsInControlArea(Input.MousePosition);
        if (panButtonDown && wasDown)
        {
            ReportPan(Input.MousePosition, Input.MousePosition - lastPos);
            PanMove(Input.MousePosition - lastPos);
        }
        lastPos = Input.MousePosition;
    }

    void ReportPan(Vector2 position, Vector2 delta)
    {
        currentState = ControlState.Locate;
        DebugText?.Text = $"touch1.position:{position}  touchdelta:{delta}";
    }
}
