namespace Vusk.Runtime;

/// <summary>This frame's fingers, mouse and keys, in phone-screen pixels from the bottom left.</summary>
public static class Input
{
    /// <summary>The wheel's delta for one notch.</summary>
    public const float WheelNotch = 0.1f;

    static InputState Current => PerRun<InputState>.Value;

    public static IReadOnlyList<Touch> Touches => Current.Touches;

    public static int TouchCount => Current.Touches.Count;

    public static Vector2 MousePosition => Current.MousePosition;

    public static Vector2 MouseDelta => Current.MouseDelta;

    public static Vector2 Wheel => Current.Wheel;

    /// <summary>True while the host has queued events that a later frame will deliver.</summary>
    public static bool HasQueuedEvents => Current.Queue.Count > 0;

    /// <summary>While this is set the right button arrives as itself; otherwise the host makes a long press of it.</summary>
    public static bool RightDragLooks { get => Current.RightDragLooks; set => Current.RightDragLooks = value; }

    public static ITextInputDevice? TextDevice { get => Current.TextDevice; set => Current.TextDevice = value; }

    /// <summary>While this is set, keys go to it and only the function keys reach the scene.</summary>
    public static IKeyboardTarget? KeyboardTarget { get => Current.KeyboardTarget; set => Current.KeyboardTarget = value; }

    /// <summary>Queues an event for the next frame. Call it on the main loop.</summary>
    public static void Send(InputEvent inputEvent) => Current.Queue.Enqueue(inputEvent);

    public static bool IsHeld(MouseButton button) => Current.Buttons.Held.Contains(button);

    public static bool WasPressed(MouseButton button) => Current.Buttons.Pressed.Contains(button);

    public static bool WasReleased(MouseButton button) => Current.Buttons.Released.Contains(button);

    public static bool IsHeld(Key key) => ReachesScene(key) && Current.Keys.Held.Contains(key);

    public static bool WasPressed(Key key) => ReachesScene(key) && Current.Keys.Pressed.Contains(key);

    /// <summary>True while a finger, a button or a key is down: what it does may go on in every frame.</summary>
    internal static bool IsAnythingHeld =>
        Current is var state && (state.Touches.Count > 0 || state.Buttons.Held.Count > 0 || state.Keys.Held.Count > 0);

    internal static void BeginFrame() => Current.BeginFrame();

    internal static bool ReachesScene(Key key) => KeyboardTarget is null || key is >= Key.F1 and <= Key.F12;
}
