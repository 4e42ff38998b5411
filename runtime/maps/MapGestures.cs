/*
 * Turns touches and the mouse wheel into pans and zooms of the map. Each frame OnUpdate follows
 * the fingers, reads the wheel, lets the map glide if no finger holds it, and last carries on an
 * animated zoom. Only fingers pressed off the UI are followed: one drags, two pinch, and a lift
 * may count as a tap. A drag leaves a velocity for the glide; wheel and double tap share one
 * pending zoom.
 */
namespace Vusk.Runtime.Maps;

/// <summary>Drag with inertia, pinch, wheel and double tap, for pointers that do not start on the UI.</summary>
public sealed class MapGestures : Component
{
    const float DragThresholdPixels = 8;
    const float DoubleTapSeconds = 0.28f;
    const float DoubleTapPixels = 30;
    const float ZoomPerNotch = 0.5f;
    const float ZoomSeconds = 0.2f;
    const float SpeedMemorySeconds = 0.03f;
    const float GlideSeconds = 0.3f;
    const float RestingPixelsPerSecond = 40;

    readonly HashSet<int> fingers = [];
    Vector2 pressedAt;
    Vector2 velocity;
    (Vector2 Point, double Time) lastTap = (default, double.NegativeInfinity);
    Vector2 zoomPoint;
    double zoomLeft;
    float zoomSecondsLeft;

    public MapView Map { get; set; } = null!;

    /// <summary>True when the latest press began on the map and has not moved it: it is, or was, a tap or a hold.</summary>
    public bool PressStayed { get; private set; }

    /// <summary>Ends any glide or zoom that is under way.</summary>
    public void Halt() => (velocity, zoomLeft) = (Vector2.Zero, 0);

    protected override void OnUpdate()
    {
        FollowFingers();
        if (Input.Wheel.Y != 0 && UiRaycast.Top(Input.MousePosition) is null)
            BeginZoom(Input.MousePosition, Input.Wheel.Y / Input.WheelNotch * ZoomPerNotch);
        if (fingers.Count == 0)
            Glide();
        ContinueZoom();
    }

    void FollowFingers()
    {
        Touch? first = null;
        Touch? second = null;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                Press(touch);
            if (!fingers.Contains(touch.Finger))
                continue;
            if (first is null)
                first = touch;
            else
                second ??= touch;
        }
        if (first is { } one && second is { } other)
            Pinch(one, other);
        else if (first is { } only)
            Drag(only);
        // Lifts come after the drag or pinch, so a finger's last movement still counts and can
        // rule out a tap.
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Ended } lifted && fingers.Remove(lifted.Finger) && PressStayed)
                Tap(lifted.Position);
        }
    }

    void Press(Touch touch)
    {
        var isOnMap = UiRaycast.Top(touch.Position) is null;
        // A second finger on the map makes this false, so a pinch does not end as a tap.
        PressStayed = isOnMap && fingers.Count == 0;
        if (!isOnMap)
            return;
        fingers.Add(touch.Finger);
        (pressedAt, velocity) = (touch.Position, Vector2.Zero);
    }

    void Drag(Touch touch)
    {
        if (PressStayed && Vector2.Distance(touch.Position, pressedAt) < DragThresholdPixels)
            return;
        // The first step makes up for the threshold, so that the ground stays under the finger.
        var step = PressStayed ? touch.Position - pressedAt : touch.Delta;
        PressStayed = false;
        if (step != Vector2.Zero)
            Map.Pan(step);
        // After 0.03 s of frame time the old speed keeps about 37% of its weight. A lifting touch
        // is left out, so the glide starts at the speed from before the lift.
        if (Time.Delta > 0 && touch.Phase != TouchPhase.Ended)
            velocity = Vector2.Lerp(touch.Delta / Time.Delta, velocity, MathF.Exp(-Time.Delta / SpeedMemorySeconds));
    }

    void Pinch(Touch one, Touch other)
    {
        Halt();
        var apart = one.Position - other.Position;
        // Taking off each finger's delta gives the gap one frame ago; growing from 100 to 200
        // pixels adds Log2(2) = 1 level.
        var (before, now) = ((apart - one.Delta + other.Delta).Length(), apart.Length());
        Map.Pan((one.Delta + other.Delta) / 2);
        if (MathF.Min(before, now) >= DragThresholdPixels)
            Map.ZoomAbout((one.Position + other.Position) / 2, Map.Zoom + Math.Log2(now / before));
    }

    void Tap(Vector2 point)
    {
        var isSecond = Time.Elapsed - lastTap.Time <= DoubleTapSeconds
            && Vector2.Distance(point, lastTap.Point) <= DoubleTapPixels;
        // A completed pair is forgotten, so a third quick tap starts a new pair.
        lastTap = (point, isSecond ? double.NegativeInfinity : Time.Elapsed);
        if (isSecond)
            BeginZoom(point, 1);
    }

    void Glide()
    {
        if (velocity.Length() < RestingPixelsPerSecond)
            return;
        Map.Pan(velocity * Time.Delta);
        velocity *= MathF.Exp(-Time.Delta / GlideSeconds);
    }

    /// <summary>
    /// Levels still to go are kept, so quick notches add up.
    /// </summary>
    void BeginZoom(Vector2 point, double levels) =>
        (velocity, zoomPoint, zoomLeft, zoomSecondsLeft) = (Vector2.Zero, point, zoomLeft + levels, ZoomSeconds);

    void ContinueZoom()
    {
        if (zoomLeft == 0)
            return;
        // Half a level over 0.2 s, in frames of 0.05 s, goes in steps of 0.125. The last step
        // takes the whole remainder, so zoomLeft ends at exactly 0, as the test above needs.
        var step = zoomSecondsLeft > Time.Delta ? zoomLeft * Time.Delta / zoomSecondsLeft : zoomLeft;
        (zoomLeft, zoomSecondsLeft) = (zoomLeft - step, zoomSecondsLeft - Time.Delta);
        Map.ZoomAbout(zoomPoint, Map.Zoom + step);
    }
}
