namespace Vusk.Runtime;

public enum Key
{
    None, A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Tab, Escape, Backspace, Delete, Left, Right, Up, Down, Home, End, PageUp, PageDown,
    Shift, Control, Alt, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

public enum MouseButton { Left, Right, Middle }

/// <summary>What the host tells the runtime. Positions are phone-screen pixels from the bottom left.</summary>
public abstract record InputEvent
{
    /// <summary>Finger 0 is also the mouse's left button.</summary>
    public sealed record FingerDown(int Finger, Vector2 Position) : InputEvent;

    /// <summary>A move of finger 0 while it is up is the mouse hovering.</summary>
    public sealed record FingerMove(int Finger, Vector2 Position) : InputEvent;

    public sealed record FingerUp(int Finger, Vector2 Position) : InputEvent;

    /// <summary>The right or middle button.</summary>
    public sealed record Button(MouseButton Which, bool IsDown) : InputEvent;

    /// <summary>A notch away from the user is +0.1 in y.</summary>
    public sealed record Wheel(Vector2 Delta) : InputEvent;

    /// <summary>Also sent when a held key repeats.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Finished text from the keyboard or the input method.</summary>
    public sealed record Typed(string Text) : InputEvent;

    /// <summary>The input method's unfinished text; empty when it ends.</summary>
    public sealed record Composing(string Text) : InputEvent;
}

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger, from the frame of its press through the frame of its release.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The host's keyboard and input method, which a text field switches on while it has the focus.</summary>
public interface ITextInputDevice
{
    /// <summary>Starts text input, or moves the input method's window beside a caret given in phone-screen pixels.</summary>
    void Start(Rect caret);

    void Stop();
}

/// <summary>Whatever takes the keyboard away from the scene: the focused text field.</summary>
public interface IKeyboardTarget
{
    void OnKey(Key key, bool shift, bool control);

    void OnTyped(string text);

    void OnComposing(string text);
}
