namespace Vusk.Tavrel.ArView;

/// <summary>What the camera controllers share: the locks, the control area, and whether the pointer is over the UI.</summary>
public abstract class TavrelGesture : Component
{
    /// <summary>In an element's name: it blocks the gestures, whatever lies over it.</summary>
    public const string BlockTag = "[BLOCK]";

    /// <summary>In an element's name: when topmost, it lets the gestures through.</summary>
    public const string NonRaycastTag = "[NONRAYCAST]";

    static readonly List<UiHit> Hits = [];

    /// <summary>While set, no controller reacts.</summary>
    public static bool LockTouch;

    public TextView? DebugText;

    /// <summary>The part of the screen in which touches count.</summary>
    public RectTransform? controlArea;

    /// <summary>Locks this controller alone. The 2D controller does not heed it.</summary>
    public bool isCustomLockTouch;
    public float defaultOrthographicSizeMultiply = 1;

    /// <summary>Follows a gesture even when it begins over the UI.</summary>
    public bool isIgnoreUIOverride;

    /// <summary>The step of the arrow keys and debug buttons, in pixels.</summary>
    public float simulatorSpeed = 1;

    /// <summary>The present gesture began over the UI, and is ignored until it ends.</summary>
    protected bool isStartUIOverride;

    public enum ControlState { None, Locate, Rotate, Scale }

    /// <summary>Whether the pointer is over UI that blocks gestures.</summary>
    public static bool IsUIOverride => HitsUnderPointer() is [var top, ..] hits
        && (!HasTag(top, NonRaycastTag) || hits.Exists(static hit => HasTag(hit, BlockTag)));

    /// <summary>Whether the pointer is over any UI at all.</summary>
    public static bool IsUIOverrideNonRaycast => HitsUnderPointer().Count > 0;

    public float SimulatorSpeed { get => simulatorSpeed; set => simulatorSpeed = value; }

    public bool isLockTouch { set => LockTouch = value; }

    /// <summary>This frame's turn of the wheel. Over a panel it is the panel's, to scroll with.</summary>
    protected float Wheel => Input.Wheel.Y != 0 && (isIgnoreUIOverride || !IsOverPanel) ? Input.Wheel.Y : 0;

    static bool IsOverPanel => UiRaycast.HitsOverlay(Pointer) && IsUIOverride;

    static Vector2 Pointer => Input.TouchCount > 0 ? Input.Touches[^1].Position : Input.MousePosition;

    // A finger may move and lift within one frame, so its phase does not tell.
    protected static bool HasMoved(Touch touch) => touch.Delta != Vector2.Zero;

    /// <summary>How much further apart two fingers are than in the previous frame, in pixels.</summary>
    protected static float Spread(Touch first, Touch second) => Vector2.Distance(first.Position, second.Position)
        - Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);

    /// <summary>Clamps between bounds that an author may have given the wrong way round.</summary>
    protected static float Limit(float value, float min, float max) => MathF.Max(min, MathF.Min(value, max));

    protected bool IsInControlArea(Vector2 point) => controlArea is { WorldBounds: var area }
        && point.X > area.X && point.X < area.Max.X && point.Y > area.Y && point.Y < area.Max.Y;

    static bool HasTag(UiHit hit, string tag) => hit.Target.Name.Contains(tag, StringComparison.Ordinal);

    static List<UiHit> HitsUnderPointer() => UiRaycast.All(Pointer, Hits);
}
