/*
 * Passes clipboard text through SDL, with null read as an empty string.
 */
using static SDL.SDL3;

namespace Dravun.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
