namespace Vusk.Tavrel.ArView;

/// <summary>Steers the 3D view. A pivot swings and slides its first child; a camera changes its field of view.</summary>
public sealed class TavrelBIMCamera : TurningGesture
{
    const float MinDistance = 5;
    const float MinFieldOfView = 30;
    const float MaxFieldOfView = 90;

    static TimedTurn turn;

    public float rotationSpeed = 1;
    public float scaleSpeed = 1;
    public float maxDistance = 50;

    /// <summary>The pitch to which the view rises when it first opens.</summary>
    public float startPitch;

    bool isDragging;

    /// <summary>How far the camera stood or how wide it saw at the start, the zoom that a new map opens with.</summary>
    float? openingZoom;

    protected override float DragSpeed => rotationSpeed;

    protected override float RestingFieldOfView => 60;

    public static void startCameraSmoothMove(float timer, Quaternion rotation) => turn = new TimedTurn(rotation, timer);

    public void startCameraSmoothMove(float timer, Label label)
    {
        if (Facing(label) is { } rotation)
            startCameraSmoothMove(timer, rotation);
    }

    protected override void OnStart()
    {
        (xAngle, yAngle) = (0, startPitch);
        Transform.Rotation = Quaternion.Identity;
        cam = Get<Camera>();
        openingZoom = cam ? cam.FieldOfView : SceneObject.Children is [{ Transform: var child }, ..] ? child.LocalPosition.Z : null;
    }

    /// <summary>Back to the view that it opened with, so that each map opens alike however far the last was turned or zoomed.</summary>
    public void ResetView()
    {
        (xAngle, yAngle) = (0, startPitch);
        if (openingZoom is not { } zoom)
            return;

        Transform.Rotation = Quaternion.Identity;
        if (cam)
            cam.FieldOfView = zoom;
        else if (SceneObject.Children is [{ Transform: var child }, ..])
            child.LocalPosition = new Vector3(0, 0, zoom);
    }

    protected override void OnUpdate()
    {
        if (IsLocked)
            isDragging = false;
        else
            FollowGestures();
    }

    protected override void OnLateUpdate()
    {
        if (turn.IsRunning)
            Follow(ref turn);
    }

    protected override void OnDestroy() => turn = default;

    protected override void Zoom(float change)
    {
        if (cam)
        {
            cam.FieldOfView = Limit(cam.FieldOfView + change * scaleSpeed, MinFieldOfView, MaxFieldOfView);
        }
        else if (SceneObject.Children is [{ Transform: var child }, ..])
        {
            var z = Limit(child.LocalPosition.Z + change * scaleSpeed, -maxDistance, -MinDistance);
            child.LocalPosition = new Vector3(0, 0, z);
        }
    }

    protected override void Drag()
    {
        if (Input.IsHeld(MouseButton.Middle))
        {
            if (!isDragging)
                Begin(Input.MousePosition);
            else if (!isStartUIOverride)
                DragWithMouse(Input.MousePosition);
        }
        else if (Input.Touches is [var touch])
        {
            if (!isDragging || isScale || touch.Phase == TouchPhase.Began)
                Begin(touch.Position);
            else if (HasMoved(touch) && !isStartUIOverride)
                DragWithFinger(touch.Position);
        }
        else
        {
            isDragging = false;
        }
    }

    void Begin(Vector2 point)
    {
        (isDragging, isStartUIOverride) = (true, IsUIOverride);
        BeginDrag(point);
    }
}
