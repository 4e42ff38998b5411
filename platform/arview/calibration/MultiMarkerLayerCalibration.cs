namespace Vusk.Tavrel.ArView;

/// <summary>Turns and places two helper objects from a marker, and copies a stand-in camera's pose onto two others.</summary>
public sealed class MultiMarkerLayerCalibration : Component
{
    public Transform? ARCamera;
    public Transform? target;
    public Transform? calibrationOrien;
    public Transform? calibrationXY;
    public Transform? FakeCamera;
    public Transform? FakeCameraPos;
    public Transform? FakeCameraRot;

    /// <summary>Faces the marker across the floor, less the AR camera's heading.</summary>
    public void FixOrien()
    {
        if (calibrationOrien is null || target is null || ARCamera is null)
            return;
        calibrationOrien.LookAt(new Vector3(target.Position.X, 0, target.Position.Z));
        calibrationOrien.LocalRotation *= Quaternion.Euler(0, -ARCamera.EulerAngles.Y, 0);
    }

    /// <summary>Puts the helper a metre ahead of the marker.</summary>
    public void FixXY()
    {
        if (calibrationXY is not null && target is not null)
            calibrationXY.Position = target.Position + target.Forward;
    }

    protected override void OnUpdate()
    {
        if (FakeCamera is null)
            return;
        FakeCameraPos?.LocalPosition = FakeCamera.LocalPosition;
        FakeCameraRot?.LocalRotation = FakeCamera.LocalRotation;
    }
}
