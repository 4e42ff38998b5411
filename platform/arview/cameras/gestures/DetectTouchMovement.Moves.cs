namespace Vusk.Tavrel.ArView;

// The moves that code makes: a glide or a jump to a point, and the reset.
public sealed partial class DetectTouchMovement
{
    public const float DefaultHeight = 500;

    public static readonly Quaternion LookingDown = Quaternion.Euler(90, 0, 0);

    static float currentTimer;
    static float maxTimer;
    static Vector3 startLocation;
    static Vector3 targetLocation;

    /// <summary>A glide is under way, and touches wait for it.</summary>
    public static bool isCameraSmoothMove { get; private set; }

    static Transform? Mover => instance ? instance.controllerLocate?.Transform : null;

    /// <summary>Glides over a point, keeping the camera's height.</summary>
    public static void StartCameraSmoothMove(Vector3 position, float timer)
    {
        currentTimer = maxTimer = timer;
        startLocation = Mover?.Position ?? startLocation;
        targetLocation = Above(position);
        isCameraSmoothMove = true;
    }

    public static void CameraMoveImmediately(Vector3 position) => Mover?.Position = Above(position);

    public void CameraResetSize() => CameraResetSize(defaultOrthographicSize);

    /// <summary>Looks straight down on the middle of the map.</summary>
    public void CameraResetSize(float orthographicSize)
    {
        if (controllerRotate?.Get<Camera>() is not { } camera)
            return;
        camera.OrthographicSize = defaultOrthographicSizeMultiply * orthographicSize;
        camera.Transform.Position *= Vector3.UnitY;
        camera.Transform.Rotation = LookingDown;
    }

    static Vector3 Above(Vector3 point) => point with { Y = Mover?.Position.Y ?? DefaultHeight };

    void Glide()
    {
        if (currentTimer <= 0)
        {
            isCameraSmoothMove = false;
            return;
        }
        var share = Maths.Clamp01(MathF.Sin((maxTimer - currentTimer) * (MathF.PI / 2) / maxTimer) / maxTimer);
        controllerLocate?.Transform.Position = Vector3.Lerp(startLocation, targetLocation, share);
        currentTimer -= Time.Delta;
    }
}
