/*
 * Takes events from SDL's queue, either one at a time while the main loop waits or all at once,
 * and sends each through Take. Take deals with the window, keys, text and links itself and leaves
 * the rest to TakePointer, which converts positions to window pixels for the PointerTranslator.
 * That one shares its layout with the window, and UpdateLayout keeps both the same. In the other
 * direction, Start tells the input method where the caret is.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Dravun.Desktop;

// The window's events on their way to the runtime, and the input method's place on the way back.
internal sealed unsafe partial class AppWindow : ITextInputDevice
{
    readonly PointerTranslator pointer = new();

    /// <summary>Queues everything that has happened for the next frame.</summary>
    // Pushed from other threads to end a wait for events.
    static readonly uint WakeEvent = SDL_RegisterEvents(1);

    /// <summary>
    /// True only when an event was taken; running out of time and a call of Wake both give false.
    /// The wait is rounded up, so 0.4 ms becomes 1 and not 0, which would return at once, and a
    /// very long wait is capped to fit an int.
    /// </summary>
    public bool WaitForEvent(TimeSpan longest)
    {
        SDL_Event next;
        if (!SDL_WaitEventTimeout(&next, (int)Math.Min(int.MaxValue, Math.Ceiling(longest.TotalMilliseconds))) || next.type == WakeEvent)
            return false;
        Take(next);
        return true;
    }

    public void Wake()
    {
        var wake = new SDL_Event { type = WakeEvent };
        SDL_PushEvent(&wake);
    }

    /// <summary>
    /// The translator is updated after the queue is empty, so a long press that has run its time
    /// ends even in a frame without events.
    /// </summary>
    public void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);

        pointer.Update();
    }

    /// <summary>
    /// Goes from phone pixels to window pixels with the layout, then to SDL's units with the
    /// density: at scale 3 and density 2, a caret 20 high becomes 60 pixels, or 30 units. A call
    /// while input is active only moves the area.
    /// </summary>
    void ITextInputDevice.Start(Rect caret)
    {
        var topLeft = layout.FromPhone(new Vector2(caret.X, caret.Max.Y)) / PixelDensity;
        var size = caret.Size * layout.Scale / PixelDensity;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    void ITextInputDevice.Stop() => SDL_StopTextInput(window.Handle);

    void Take(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Engine.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                // Makes the next Draw present again even if nothing on the phone has changed.
                isExposed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A key without a counterpart fails the condition and ends in TakePointer, which
            // ignores it.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Of(next.key) is not Key.None and var key:
                Input.Send(next.key.down ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Send(new InputEvent.Typed(next.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Send(new InputEvent.Composing(next.edit.GetText() ?? ""));
                break;
            case SDL_EVENT_DROP_TEXT or SDL_EVENT_DROP_FILE when next.drop.GetData() is { } link && CommandLine.IsDeepLink(link):
                // This is how a system hands a link to an application that is already running.
                Log.Guard(Device.DeliverLink, link);
                break;
            default:
                TakePointer(next);
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in SDL's units and are multiplied by the density, so (100, 50) at
    /// density 2 is pixel (200, 100). The wheel counts notches and is left as it is.
    /// </summary>
    void TakePointer(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                pointer.MouseMove(new Vector2(next.motion.x, next.motion.y) * PixelDensity);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when KeyMap.Of(next.button) is { } button:
                var withControl = (SDL_GetModState() & SDL_Keymod.SDL_KMOD_CTRL) != 0;
                pointer.MouseDown(button, new Vector2(next.button.x, next.button.y) * PixelDensity, withControl);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when KeyMap.Of(next.button) is { } button:
                pointer.MouseUp(button, new Vector2(next.button.x, next.button.y) * PixelDensity);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                pointer.MouseLeft();
                break;
            case SDL_EVENT_FINGER_DOWN:
                TakeTouch(next.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                TakeTouch(next.tfinger, TouchPhase.Moved);
                break;
            // A cancelled finger ends like a lifted one, or it would stay down and keep its
            // number.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TakeTouch(next.tfinger, TouchPhase.Ended);
                break;
        }
    }

    /// <summary>
    /// SDL gives touches as shares of the window, from 0 to 1: 0.5 across a window 800 pixels wide
    /// is 400.
    /// </summary>
    void TakeTouch(SDL_TouchFingerEvent touch, TouchPhase phase) =>
        pointer.Touch((ulong)touch.fingerID, phase, new Vector2(touch.x * layout.Window.Width, touch.y * layout.Window.Height));
}
