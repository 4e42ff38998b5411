namespace Vusk.Tavrel.Foundation;

/// <summary>Turns its object to look the way a camera looks, so that a panel always faces the viewer.</summary>
public sealed class LookAt : Component
{
    /// <summary>When set, its camera takes the place of <see cref="mainCamera"/>.</summary>
    public Canvas? mainCanvas;
    public Camera? mainCamera;

    /// <summary>Looks towards the camera instead.</summary>
    public bool reverse;

    /// <summary>Turns about y only.</summary>
    public bool lockY;

    /// <summary>Turns about x only.</summary>
    public bool lockX;

    Circumstances applied;

    protected override void OnStart() => OnLateUpdate();

    // Every label carries one of these, so nothing is worked out while neither it nor the camera moves.
    protected override void OnLateUpdate()
    {
        if (mainCanvas)
            mainCamera = mainCanvas.WorldCamera;
        if (!mainCamera || applied == Now(mainCamera))
            return;

        Transform.Rotation = Facing(mainCamera.Transform.Forward);
        applied = Now(mainCamera);
    }

    Quaternion Facing(Vector3 cameraForward)
    {
        var rotation = Quaternion.LookRotation(cameraForward);
        if (!reverse && !lockY && !lockX)
            return rotation;

        var angles = rotation.EulerAngles;
        if (reverse)
            angles = new Vector3(-angles.X, angles.Y + 180, angles.Z);
        if (lockY)
            angles *= Vector3.UnitY;
        if (lockX)
            angles *= Vector3.UnitX;
        return Quaternion.Euler(angles);
    }

    Circumstances Now(Camera camera) =>
        new(camera, camera.Transform.WorldVersion, Transform.WorldVersion, (reverse, lockY, lockX));

    readonly record struct Circumstances(Camera? Camera, int CameraVersion, int OwnVersion, (bool, bool, bool) Options);
}
