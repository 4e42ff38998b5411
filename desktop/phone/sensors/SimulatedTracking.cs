/*
 * Simulates an AR session over the site. Resume and Pause only record what is wanted; Update, run
 * once a frame, derives the state from that, the support switch and the camera permission. While
 * tracking, it takes the walker's true pose, converts it to tracking space, draws the camera
 * picture, raises FrameReceived and lets the finders report planes, points and pictures. The
 * origin set by the first tracked frame links the true and tracking spaces until Reset.
 */
namespace Dravun.Desktop.Phone;

/// <summary>
/// Tracking knows only how the phone has moved since it began, so content is misplaced until something fits it.
/// </summary>
internal sealed class SimulatedTracking : IArTracking
{
    const int InitialisingFrames = 3;
    const float PointSeconds = 0.1f;
    const float PlaneSeconds = 0.1f;

    readonly SimulatedPhone phone;
    Sight? sight;
    PlaneFinder? planes;
    PointFinder? points;
    PictureFinder? pictures;
    /// <summary>
    /// NaN means that planes have not been looked for yet.
    /// </summary>
    double lastPlaneLook = double.NaN;
    double nextPoints;

    bool isWanted;
    /// <summary>
    /// Frames in a row with all conditions met, capped one above InitialisingFrames.
    /// </summary>
    int runningFrames;
    (Vector3 Position, Quaternion Unturn)? origin;
    Viewfinder? viewfinder;

    public SimulatedTracking(SimulatedPhone phone) => this.phone = phone;

    public event Action<ArCameraFrame>? FrameReceived;

    public event Action<ArChanges<ArPlaneData>>? PlanesChanged;

    public event Action<ArPointCloudData>? PointCloudUpdated;

    public event Action<ArChanges<ArTrackedImageData>>? TrackedImagesChanged;

    public ArReferenceImageLibrary? ImageLibrary { get; set; }

    public int MaxMovingImages { get; set; }

    public ArSessionState State { get; private set; }

    /// <summary>
    /// The order of the arms matters: a paused session gives None whatever its state.
    /// </summary>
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

    // The site is read only when something is looked for.
    Sight View => sight ??= new Sight(phone.Site);

    PlaneFinder Planes => planes ??= new PlaneFinder(phone.Site, View);

    PointFinder Points => points ??= new PointFinder(phone.Site, View);

    PictureFinder Pictures => pictures ??= new PictureFinder(phone.Site, View);

    bool HasCamera => phone.Permissions.StateOf(Permission.Camera) == PermissionState.Granted;

    public async Task<ArSessionState> CheckAvailability()
    {
        // Leaving None lets Update past its first check even when nobody has called Resume, so it
        // can settle on Ready or Unsupported. State is read again after the wait to pick that up.
        State = State == ArSessionState.None ? ArSessionState.CheckingAvailability : State;
        await Wait.NextFrame;
        return State;
    }

    public void Resume()
    {
        isWanted = true;
        // Asks only when the visitor has not answered yet. The answer need not be awaited, because
        // Update checks the permission in each frame.
        if (phone.IsOn(PhoneSwitch.ArSupported) && phone.Permissions.StateOf(Permission.Camera) == PermissionState.NotAsked)
            phone.Permissions.Request(Permission.Camera);
    }

    /// <summary>
    /// The next Update sets the count of frames to zero, so resuming initialises again, but the
    /// origin stays and tracking space is the same afterwards.
    /// </summary>
    public void Pause() => isWanted = false;

    public void Reset()
    {
        // Must come before the origin is cleared, since the planes to be removed are still
        // described in the old tracking space.
        planes?.Forget(ToTracking);
        points?.Forget();
        pictures?.Forget();
        (origin, Position, Rotation) = (null, Vector3.Zero, Quaternion.Identity);
    }

    public Texture? Capture() => Frame ? viewfinder!.Picture.ReadPixels() : null;

    public void Update()
    {
        if (State == ArSessionState.None && !isWanted)
            return;

        var isSupported = phone.IsOn(PhoneSwitch.ArSupported);
        // With three initialising frames, the fourth is the first that can track; any condition
        // lost starts the count again.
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
        // Only the yaw is undone, so tracking space stays level: walking 2 metres along the
        // starting heading gives z 2 whatever that heading was, while pitch and roll remain in
        // Rotation.
        var (start, unturn) = origin ??= (walker.Position, Quaternion.Euler(0, -walker.Yaw, 0));
        Position = unturn * (walker.Position - start);
        Rotation = unturn * walker.Rotation;
        // Also true when there is no viewfinder yet, as null differs from any width.
        if (viewfinder?.Picture.Width != Screen.Width)
        {
            viewfinder?.Picture.Destroy();
            viewfinder = new Viewfinder(phone, Screen.Width, Screen.Height);
        }

        viewfinder.Update(fieldOfView: FieldOfView);
        // Raised after the pose and picture are up to date, so a listener can read both.
        FrameReceived?.Invoke(new ArCameraFrame([(viewfinder.Picture.Width, viewfinder.Picture.Height)], Matrix4x4.Identity));
        Find(walker);
    }

    /// <summary>Looks for what someone listens for, from the true pose, and tells them in tracking space.</summary>
    void Find(Walker walker)
    {
        var now = Time.Elapsed;
        View.Look(walker.Position, walker.Rotation, FieldOfView);
        // Written as a negation because comparisons with NaN are false, which lets the first look
        // through.
        if (PlanesChanged is not null && !(now - lastPlaneLook < PlaneSeconds))
        {
            // The cap keeps planes from leaping after a long gap: they grow by at most a second's
            // worth.
            var seconds = double.IsNaN(lastPlaneLook) ? 0 : (float)Math.Min(now - lastPlaneLook, 1);
            lastPlaneLook = now;
            if (Planes.Look(now, seconds, ToTracking) is { } planeChanges)
                PlanesChanged(planeChanges);
        }

        if (PointCloudUpdated is not null && now >= nextPoints && phone.Stage.IsComplete)
        {
            nextPoints = now + PointSeconds;
            // Points have no direction, so an identity rotation is passed and only the position
            // kept.
            PointCloudUpdated(Points.Look(phone.Stage.Corners, now, point => ToTracking(point, Quaternion.Identity).Item1));
        }
        if (TrackedImagesChanged is not null && ImageLibrary is { } library && Pictures.Look(library, ToTracking) is { } found)
            TrackedImagesChanged(found);
    }

    (Vector3, Quaternion) ToTracking(Vector3 position, Quaternion rotation) =>
        origin is var (start, unturn) ? (unturn * (position - start), unturn * rotation) : (position, rotation);
}
