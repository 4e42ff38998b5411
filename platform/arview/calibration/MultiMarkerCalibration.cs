namespace Vusk.Tavrel.ArView;

/// <summary>
/// Keeps a calibration camera on the AR camera, turned by a saved heading and moved by a saved offset and height, which
/// are taken from a marker on request.
/// </summary>
public sealed class MultiMarkerCalibration : Component
{
    const float DefaultDistance = 0.1f;

    public Transform? ARCamera;
    public Transform? CalibrationCamera;
    public Transform? target;

    /// <summary>Takes the marker's point at the calibration camera's height, instead of ahead of the marker.</summary>
    public bool isLookHeight;
    public Vector3 SaveLocation;
    public float saveRotationY;
    public float saveHeight;

    public void FixOrien()
    {
        if (target is not null)
            FixOrien(target);
    }

    /// <summary>Turns the calibration camera to face the marker across the floor, and keeps that heading.</summary>
    public void FixOrien(Transform marker)
    {
        if (ARCamera is null)
        {
            Log.Error("AR Camera is not found");
            return;
        }

        var camera = CalibrationCamera ??= Transform;
        camera.LookAt(new Vector3(marker.Position.X, 0, marker.Position.Z));
        saveRotationY = camera.EulerAngles.Y;
        Follow();
    }

    public void FixHeight(float height) => saveHeight = height;

    /// <summary>The AR camera's place turned by the saved heading.</summary>
    public Vector3 FixForward()
    {
        Follow();
        var place = ARCamera?.LocalPosition ?? Vector3.Zero;
        var r = saveRotationY * MathF.PI / 180;
        return new Vector3(
            place.X * MathF.Cos(r) + place.Z * MathF.Sin(r), place.Y, -place.X * MathF.Sin(r) + place.Z * MathF.Cos(r));
    }

    public void FixXY()
    {
        if (target is not null)
            FixXY(target, DefaultDistance);
    }

    /// <summary>Adds to the saved offset the way from the calibration camera to the marker's point.</summary>
    public void FixXY(Transform marker, float distance)
    {
        var camera = CalibrationCamera ??= Transform;
        var point = isLookHeight
            ? new Vector3(marker.Position.X, camera.Position.Y, marker.Position.Z)
            : marker.Position + marker.Forward * distance;
        SaveLocation += point - camera.Position;
    }

    protected override void OnStart() => CalibrationCamera ??= Transform;

    protected override void OnUpdate() => Follow();

    void Follow()
    {
        if (ARCamera is null || CalibrationCamera is null)
            return;
        CalibrationCamera.LocalRotation = Quaternion.Euler(0, saveRotationY, 0) * ARCamera.LocalRotation;
        CalibrationCamera.LocalPosition = ARCamera.LocalPosition + SaveLocation + new Vector3(0, saveHeight, 0);
    }
}
