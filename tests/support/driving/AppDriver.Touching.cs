using Dravun.Desktop;

namespace Dravun.Tests.Support;

// Gestures, as the events that a window would send. Points are phone pixels from the bottom left.
public abstract partial class AppDriver
{
    const float DragSeconds = 0.25f;
    const float RestBeforeLiftingSeconds = 0.15f;

    /// <summary>Passes after each gesture: enough for panels to slide, and for two taps not to be a double one.</summary>
    public double PauseSeconds { get; set; } = 0.3;

    public void Tap(string target, int index = 0) => Tap(Reach(target, index));

    public void Tap(SceneObject target) => Tap(Reach(target));

    public void Tap(Vector2 point)
    {
        Press(point, 0);
        RunFor(PauseSeconds);
    }

    public void DoubleTap(string target, int index = 0) => DoubleTap(Reach(target, index));

    public void DoubleTap(Vector2 point)
    {
        Press(point, 0);
        Tap(point);
    }

    public void LongPress(string target, int index = 0) => LongPress(Reach(target, index));

    public void LongPress(Vector2 point)
    {
        Press(point, PointerTranslator.LongPressSeconds);
        RunFor(PauseSeconds);
    }

    public void Drag(string target, Vector2 by, bool fling = false)
    {
        var from = Reach(target);
        Drag(from, from + by, fling);
    }

    /// <summary>Unless it is a fling, the finger rests before it lifts, so nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to, bool fling = false) => MoveFingers([(from, to)], fling);

    /// <summary>Two fingers either side of a point go from one distance apart to another.</summary>
    public void Pinch(Vector2 centre, float fromDistance, float toDistance)
    {
        var (from, to) = (new Vector2(fromDistance / 2, 0), new Vector2(toDistance / 2, 0));
        MoveFingers([(centre + from, centre + to), (centre - from, centre - to)], fling: false);
    }

    /// <summary>Turns the wheel over a point; away from the user is positive.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Send(new InputEvent.FingerMove(0, point));
        Send(new InputEvent.Wheel(new Vector2(0, notches * Input.WheelNotch)));
        RunFor(PauseSeconds);
    }

    /// <summary>Taps a field, found by its placeholder, text or name, and types over what it holds.</summary>
    public void Type(string target, string text, int index = 0)
    {
        Tap(target, index);
        PressKeys(Key.Control, Key.A);
        PressKeys(Key.Backspace);
        Type(text);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        if (Input.KeyboardTarget is null)
            throw Failure($"No field has the focus to take \"{text}\". {DescribeScreen()}");

        Send(new InputEvent.Typed(text));
    }

    /// <summary>Presses keys together, modifiers first, and lets them go.</summary>
    public void PressKeys(params Key[] keys) => HoldKeys(0, keys);

    public void HoldKeys(double seconds, params Key[] keys)
    {
        Send([.. keys.Select(key => new InputEvent.KeyDown(key))]);
        RunFor(seconds);
        Send([.. keys.Select(key => new InputEvent.KeyUp(key))]);
    }

    /// <summary>Queues events and runs frames until all have been delivered.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Send);
        RunUntil(() => !Input.HasQueuedEvents);
    }

    void Press(Vector2 point, float seconds)
    {
        Send(new InputEvent.FingerDown(0, point));
        RunFor(seconds);
        Send(new InputEvent.FingerUp(0, point));
    }

    void MoveFingers((Vector2 From, Vector2 To)[] paths, bool fling)
    {
        Send([.. paths.Select((path, finger) => new InputEvent.FingerDown(finger, path.From))]);
        for (var frame = 1; frame <= FramesIn(DragSeconds); frame++)
        {
            var share = (float)frame / FramesIn(DragSeconds);
            Send([.. paths.Select((path, finger) => new InputEvent.FingerMove(finger, Vector2.Lerp(path.From, path.To, share)))]);
        }

        RunFor(fling ? 0 : RestBeforeLiftingSeconds);
        Send([.. paths.Select((path, finger) => new InputEvent.FingerUp(finger, path.To))]);
        RunFor(PauseSeconds);
    }
}
