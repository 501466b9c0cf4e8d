/*
 * Passes clipboard text between the engine and SDL, never returning null.
 */
using static SDL.SDL3;

namespace Vennick.Desktop.Services;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
