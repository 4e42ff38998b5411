namespace Vusk.Runtime.Devices;

/// <summary>
/// Makes the <see cref="Camera"/> on its object the device's: tracking runs while it is enabled and sets its local pose.
/// Its parent therefore says where in the scene tracking began. An <see cref="ArCameraBackground"/> beside it shows the
/// camera picture.
/// </summary>
public sealed class ArCamera : Component
{
    Camera? camera;

    protected override void OnWake()
    {
        camera = Get<Camera>();
        Device.ArTracking.Reset();
    }

    protected override void OnEnable() => Device.ArTracking.Resume();

    protected override void OnUpdate()
    {
        var tracking = Device.ArTracking;
        if (tracking.State != ArSessionState.SessionTracking)
            return;

        camera?.FieldOfView = tracking.FieldOfView;
        Transform.LocalPosition = tracking.Position;
        Transform.LocalRotation = tracking.Rotation;
    }

    protected override void OnDisable() => Device.ArTracking.Pause();
}
