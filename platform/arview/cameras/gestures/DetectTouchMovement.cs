namespace Vusk.Tavrel.ArView;

/// <summary>Steers a top-down map camera: one finger pans, two zoom and twist; the wheel zooms, the middle button pans.</summary>
public sealed partial class DetectTouchMovement : TavrelGesture
{
    /// <summary>The controller that was enabled last, which glides and jumps move.</summary>
    public static DetectTouchMovement? instance;

    /// <summary>What pans and glides move.</summary>
    public SceneObject? controllerLocate;

    /// <summary>What the twist turns.</summary>
    public SceneObject? controllerRotate;

    /// <summary>What is zoomed: its orthographic camera, or else its scale.</summary>
    public SceneObject? controllerScale;

    /// <summary>The last gesture applied in this frame.</summary>
    public ControlState currentState;

    protected override void OnEnable() => instance = this;

    protected override void OnUpdate()
    {
        Glide();
        if (LockTouch)
            return;
        if (controlArea is not null && !isCameraSmoothMove)
            Calculate();
        PanWithArrowKeys();
    }

    // A glide must not go on in the next scene.
    protected override void OnDestroy() => currentTimer = 0;

    void Calculate()
    {
        currentState = ControlState.None;
        pinchDistanceDelta = 0;
        if (Input.TouchCount == 2 && (EnableScale || EnableRotate))
        {
            FollowTwoFingers(Input.Touches[0], Input.Touches[1]);
        }
        else if (Input.TouchCount == 1 && EnablePositi)
        {
            if (IsInControlArea(Input.Touches[0].Position))
                MobilePan(Input.Touches[0]);
        }
        else
        {
            isStartUIOverride = false;
        }

        if (EnableScale && Wheel is not 0 and var wheel)
            EditorScale(wheel);
        if (EnablePositi)
            EditorPan();
    }

    void FollowTwoFingers(Touch first, Touch second)
    {
        DebugText?.Text = $"touch1.position:{first.Position}  touch2.position:{second.Position}\n"
            + $"{controlArea?.WorldBounds.Min} + {controlArea?.WorldBounds.Max}";
        if (!IsInControlArea(first.Position))
            return;
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            MarkWhenOverUi();
        if (!(HasMoved(first) || HasMoved(second)) || isStartUIOverride || !IsInControlArea(second.Position))
            return;
        if (EnableRotate)
            MobileRotate(first, second);
        if (EnableScale)
            MobileScale(first, second);
    }

    void MarkWhenOverUi() => isStartUIOverride = !isIgnoreUIOverride && (isStartUIOverride || IsUIOverride);
}
