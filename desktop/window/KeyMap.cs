/*
 * Translates SDL's key codes and mouse buttons for the window's events, giving Key.None or null
 * for those without a counterpart, which the callers test before they pass anything on.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Dravun.Desktop;

/// <summary>The runtime's names for SDL's keys and buttons.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters and function keys are found by their distance from the first, so Key has to list
    /// them in the same order without gaps: SDLK_C is two past SDLK_A and gives Key.A + 2. On a Mac
    /// the Command keys count as Control too; elsewhere they give Key.None.
    /// </summary>
    public static Key Of(SDL_KeyboardEvent keyboard) => keyboard.key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(keyboard.key - SDLK_A),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(keyboard.key - SDLK_F1),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => Key.None,
    };

    public static MouseButton? Of(SDL_MouseButtonEvent mouse) => mouse.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
