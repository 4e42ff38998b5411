namespace Dravun.Location;

/// <summary>Turns the camera as the phone is turned. Its parent stands the sensor's resting pose upright.</summary>
public sealed class GyroscopeScript : Component
{
    static readonly Quaternion Upright = Quaternion.Euler(90, 0, 0);

    // Undoes the parent's turn, so that the camera looks level to the north.
    static readonly Quaternion Level = Quaternion.Euler(-90, 0, 0);

    // Set by nothing in this application; kept as the location views share them.
    public static bool updateWithGPS;
    public static float hybirdTimerOffset = 1;

    /// <summary>The camera's parent.</summary>
    public Transform? parent;

    /// <summary>Shown exactly while the phone has a gyroscope: the hint to look around.</summary>
    public SceneObject? UIgo;

    /// <summary>Shown while it has none.</summary>
    public SceneObject? noGyroscope;

    /// <summary>Anything but 0 starts the location service and the compass when the component is enabled.</summary>
    public int gyroMotionType = 3;

    public float compass_move_threshold = 1;

    /// <summary>From the sensor's right-handed axes to the scene's.</summary>
    public static Quaternion ToScene(Quaternion attitude) => new(attitude.X, attitude.Y, -attitude.Z, -attitude.W);

    protected override void OnEnable()
    {
        if (gyroMotionType == 0)
            return;

        Device.Location.Start();
        Device.Compass.Enabled = true;
    }

    protected override void OnDisable() => Device.Compass.Enabled = false;

    protected override void OnUpdate()
    {
        var gyroscope = Device.Gyroscope;
        if (!gyroscope.Enabled)
            gyroscope.Enabled = true;

        UIgo?.SetActive(gyroscope.IsSupported);
        noGyroscope?.SetActive(!gyroscope.IsSupported);
        parent?.Rotation = Upright;

        // Without the sensor the camera looks straight ahead, not at the ground, and the compass still turns the markers.
        Transform.LocalRotation = gyroscope.Enabled ? ToScene(gyroscope.Attitude) : Level;
    }
}
