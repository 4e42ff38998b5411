namespace Vusk.Tavrel.ArView;

/// <summary>Turns and zooms the camera of the 360 view.</summary>
public sealed class TavrelPanoramaCamController : TurningGesture
{
    static TimedTurn turn;

    public float speed = 1;

    /// <summary>The field of view at rest. The two bounds below are multiples of it.</summary>
    public float defaultFOV = 60;
    public float minScaleFOV = 0.5f;
    public float maxScaleFOV = 1.5f;

    /// <summary>The yaw at which the view opens.</summary>
    public float defaultXAngle;

    bool isDragging;

    protected override float DragSpeed => speed;

    protected override float RestingFieldOfView => defaultFOV;

    /// <summary>The <see cref="speed"/> that keeps the middle of the picture under the finger.</summary>
    public static float SpeedToFollowDrag(float fieldOfView, float heightPixels) =>
        DragPixels * float.RadiansToDegrees(2 * MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) / heightPixels);

    /// <summary>Turns to a rotation within that many seconds, during which touches are ignored.</summary>
    public static void StartCameraSmoothMove(float timer, Quaternion rotation) => turn = new TimedTurn(rotation, timer);

    public void StartCameraSmoothMove(float timer, Label label)
    {
        if (Facing(label) is { } rotation)
            StartCameraSmoothMove(timer, rotation);
    }

    /// <summary>Looks level along <see cref="defaultXAngle"/>, at once.</summary>
    public void Init()
    {
        (xAngle, yAngle, isDragging) = (-defaultXAngle, 0, false);
        Transform.Rotation = Wanted;
    }

    protected override void OnStart()
    {
        cam = Get<Camera>();
        cam?.FieldOfView = defaultFOV;
        Init();
    }

    protected override void OnUpdate()
    {
        if (IsLocked)
            isDragging = false;
        else if (turn.IsRunning)
            Follow(ref turn);
        else
            FollowGestures();
    }

    protected override void OnDestroy() => turn = default;

    protected override void Zoom(float change) =>
        cam?.FieldOfView = Limit(cam.FieldOfView + change, defaultFOV * minScaleFOV, defaultFOV * maxScaleFOV);

    protected override void Drag()
    {
        if (Input.IsHeld(MouseButton.Middle))
        {
            if (isDragging)
                DragWithMouse(Input.MousePosition);
            else
                Begin(Input.MousePosition);
        }
        else if (Input.Touches is [var touch])
        {
            if (!isDragging || isScale || touch.Phase == TouchPhase.Began)
                Begin(touch.Position);
            else if (HasMoved(touch))
                DragWithFinger(touch.Position);
        }
        else
        {
            isDragging = isScale = false;
        }
    }

    void Begin(Vector2 point)
    {
        isDragging = isScale || !IsUIOverride;
        BeginDrag(point);
    }
}
