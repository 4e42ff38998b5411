namespace Dravun.Desktop.Phone;

/// <summary>
/// Tracking knows only how the phone has moved since it began, so content is misplaced until something fits it.
/// </summary>
internal sealed class SimulatedTracking(SimulatedPhone phone) : IArTracking
{
    const int InitialisingFrames = 3;

    bool isWanted;
    int runningFrames;
    (Vector3 Position, Quaternion Unturn)? origin;
    Viewfinder? viewfinder;

    public ArSessionState State { get; private set; }

    public NotTrackingReason NotTrackingReason => State switch
    {
        _ when !isWanted => NotTrackingReason.None,
        ArSessionState.Unsupported => NotTrackingReason.Unsupported,
        ArSessionState.Ready when !HasCamera => NotTrackingReason.CameraUnavailable,
        ArSessionState.SessionTracking => NotTrackingReason.None,
        _ => NotTrackingReason.Initializing,
    };

    public Vector3 Position { get; private set; }

    public EnvironmentDepthMode RequestedDepthMode { get; set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    // The lens turns with the phone, so a code is as many pixels wide either way, and can be scanned either way.
    public float FieldOfView => 2 * float.RadiansToDegrees(
        MathF.Atan(MathF.Tan(float.DegreesToRadians(Viewfinder.FieldOfView / 2)) * Screen.Height / Screen.LongSide));

    public Texture? Frame => State == ArSessionState.SessionTracking ? viewfinder?.Picture : null;

    bool HasCamera => phone.Permissions.StateOf(Permission.Camera) == PermissionState.Granted;

    public async Task<ArSessionState> CheckAvailability()
    {
        State = State == ArSessionState.None ? ArSessionState.CheckingAvailability : State;
        await Wait.NextFrame;
        return State;
    }

    public void Resume()
    {
        isWanted = true;
        if (phone.IsOn(PhoneSwitch.ArSupported) && phone.Permissions.StateOf(Permission.Camera) == PermissionState.NotAsked)
            phone.Permissions.Request(Permission.Camera);
    }

    public void Pause() => isWanted = false;

    public void Reset() => (origin, Position, Rotation) = (null, Vector3.Zero, Quaternion.Identity);

    public Texture? Capture() => Frame ? viewfinder!.Picture.ReadPixels() : null;

    public void Update()
    {
        if (State == ArSessionState.None && !isWanted)
            return;

        var isSupported = phone.IsOn(PhoneSwitch.ArSupported);
        runningFrames = isSupported && isWanted && HasCamera ? Math.Min(runningFrames + 1, InitialisingFrames + 1) : 0;
        State = runningFrames switch
        {
            0 => isSupported ? ArSessionState.Ready : ArSessionState.Unsupported,
            _ when phone.Stage.IsComplete && runningFrames > InitialisingFrames => ArSessionState.SessionTracking,
            _ => ArSessionState.SessionInitializing,
        };
        if (State == ArSessionState.SessionTracking)
            Track(phone.Sense());
    }

    void Track(Walker walker)
    {
        var (start, unturn) = origin ??= (walker.Position, Quaternion.Euler(0, -walker.Yaw, 0));
        Position = unturn * (walker.Position - start);
        Rotation = unturn * walker.Rotation;
        if (viewfinder?.Picture.Width != Screen.Width)
        {
            viewfinder?.Picture.Destroy();
            viewfinder = new Viewfinder(phone, Screen.Width, Screen.Height);
        }

        viewfinder.Update(fieldOfView: FieldOfView);
    }
}
