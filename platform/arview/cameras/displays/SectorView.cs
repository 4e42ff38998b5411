/*
 * Copies position, heading and scale from up to three sources; a null source leaves its part
 * unchanged. SetFollow does this in the update, late update or layout phase, as two flags choose.
 * For layout, markers share one delegate, joined at start and left on destruction.
 */
namespace Vusk.Tavrel.ArView;

/// <summary>Keeps a marker at another object's place and heading, and at one size on an orthographic camera's screen.</summary>
public sealed class SectorView : Component
{
    public bool isLateUpdate = true;
    /// <summary>
    /// Overrides isLateUpdate; set it before OnStart, which alone subscribes.
    /// </summary>
    public bool isBeforeRenderUpdate;
    public Transform? locationFollower;
    public Vector3 locationOffset;

    /// <summary>Stays at <see cref="locationLockHeight"/>, without the offset.</summary>
    public bool LockHeight;
    public float locationLockHeight;
    public bool isLerpLocation;
    /// <summary>
    /// Share of the remaining gap closed per call, regardless of frame time: at 0.1, a gap of 10
    /// becomes 9, then 8.1.
    /// </summary>
    public float lerp = 0.1f;
    public Transform? rotationFollower;
    public Vector3 defaultEulerAngles;
    public Camera? scaleCamera;

    /// <summary>Its scale as a share of the camera's size.</summary>
    public float defaultSize;

    public void SetFollow()
    {
        if (locationFollower is { Position: var place })
        {
            var target = LockHeight ? place with { Y = locationLockHeight } : place + locationOffset;
            Transform.Position = isLerpLocation ? Vector3.Lerp(Transform.Position, target, Maths.Clamp01(lerp)) : target;
        }
        // Pitch and roll stay at the defaults; the default Y is replaced.
        if (rotationFollower is not null)
            Transform.EulerAngles = defaultEulerAngles with { Y = rotationFollower.EulerAngles.Y };
        // With defaultSize 0.05, camera size 20 gives scale 1 and 40 gives 2.
        if (scaleCamera)
            Transform.LocalScale = new Vector3(scaleCamera.OrthographicSize * defaultSize);
    }

    protected override void OnStart()
    {
        if (isBeforeRenderUpdate)
            PerRun<BeforeDrawing>.Value.Work += SetFollow;
    }

    protected override void OnUpdate()
    {
        if (!isBeforeRenderUpdate && !isLateUpdate)
            SetFollow();
    }

    protected override void OnLateUpdate()
    {
        if (!isBeforeRenderUpdate && isLateUpdate)
            SetFollow();
    }

    protected override void OnDestroy() => PerRun<BeforeDrawing>.Existing?.Work -= SetFollow;

    sealed class BeforeDrawing
    {
        public Action? Work;

        /// <summary>
        /// Reads Work anew each time, so later subscribers run too.
        /// </summary>
        public BeforeDrawing() => Engine.Every(FramePhase.Layout, () => Work?.Invoke());
    }
}
