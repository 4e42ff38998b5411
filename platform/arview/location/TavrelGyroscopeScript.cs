namespace Vusk.Tavrel.ArView;

/// <summary>Turns its object the way that the device is held.</summary>
public sealed class TavrelGyroscopeScript : Component
{
    const float ShareOfTurnPerFrame = 0.1f;

    static readonly Quaternion Upright = Quaternion.Euler(90, 0, 0);

    static readonly string[] Cardinals =
        ["N", "NNE", "NE", "ENE", "E", "ESE", "SE", "SSE", "S", "SSW", "SW", "WSW", "W", "WNW", "NW", "NNW", "N"];

    // Flows set these two. No correction by compass or GPS uses them.
    public static bool updateWithGPS;
    public static float hybirdTimerOffset = 1;

    /// <summary>Degrees added to the yaw.</summary>
    public float offset;
    public float compassTrueHeading;

    /// <summary>Any type but the first starts the location service and the compass when the component is enabled.</summary>
    public GyroMotionType gyroMotionType;
    public TextView? debugText;
    public TavrelLBSCamera? lBSCamera;
    public float hybirdTimer;
    public float offsetcompassGyro;

    /// <summary>The offset is applied when the yaw is more than this many degrees from where it was last applied.</summary>
    public float compass_move_threshold = 1;

    float temp_compass_move_offset;

    public enum GyroMotionType { NoneCompass, TrueNorth, Starter, Hybird }

    /// <summary>From the sensor's right-handed axes to the scene's.</summary>
    public static Quaternion GyroToScene(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    public static Quaternion GyroToSceneWithFilter(Quaternion q) => GyroToScene(q);

    /// <summary>The nearest of sixteen compass points to a heading of 0 degrees or more.</summary>
    public static string DegreesToCardinalDetailed(double degrees)
    {
        const double tenthsPerTurn = 3600;
        const double tenthsPerPoint = 225;
        return Cardinals[(int)Math.Round(degrees * 10 % tenthsPerTurn / tenthsPerPoint)];
    }

    public void OnGPSUpdate() => hybirdTimer = 0;

    protected override void OnEnable()
    {
        if (gyroMotionType != GyroMotionType.NoneCompass)
        {
            Device.Location.Start();
            Device.Compass.Enabled = true;
        }
        lBSCamera?.OnGPSUpdate += OnGPSUpdate;
    }

    protected override void OnDisable()
    {
        Device.Compass.Enabled = false;
        lBSCamera?.OnGPSUpdate -= OnGPSUpdate;
    }

    protected override void OnUpdate()
    {
        var gyroscope = Device.Gyroscope;
        gyroscope.Enabled = true;
        compassTrueHeading = Device.Compass.TrueHeading;
        if (gyroscope is { IsSupported: true, Enabled: true })
        {
            var held = WithOffset(Upright * GyroToScene(gyroscope.Attitude));
            Transform.LocalRotation = Easing.Towards(Transform.LocalRotation, held, ShareOfTurnPerFrame);
        }

        debugText?.Text = $"Current Gyro Rotate: {Transform.LocalEulerAngles},\nCompass: {compassTrueHeading:F2}, "
            + $"Hybird Timer Offset is {hybirdTimer:F2} / {hybirdTimerOffset}, offsetcompassGyro is {offsetcompassGyro:F2}, "
            + $"Screen Orien : {Device.Orientation.Current}, Input Orien : {Device.Orientation.Held}, "
            + $"Gyro Gravity : {gyroscope.Gravity}, temp_compass_move_offset: {temp_compass_move_offset:F2}, "
            + $"compass_move_threshold: {compass_move_threshold:F2}";
    }

    Quaternion WithOffset(Quaternion rotation)
    {
        var angles = rotation.EulerAngles;
        if (MathF.Abs(temp_compass_move_offset - angles.Y) <= compass_move_threshold)
            return rotation;
        temp_compass_move_offset = Maths.Repeat(angles.Y + offset, 360);
        return Quaternion.Euler(angles with { Y = temp_compass_move_offset });
    }
}
