/*
 * Paints the game's icon on a background thread, and later hands the finished bitmap to SDL for
 * the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vennick.Desktop.Windowing;

static class WindowIcon
{
    const string Address = "Title/icon";
    const float Pixels = 128;

    /// <summary>Being the first drawing of the run, this also loads and compiles all that later ones need.</summary>
    public static Task<SKBitmap> PaintInBackground()
    {
        var sprite = Art.Sprite(Address);
        // The scale makes the icon 128 pixels wide whatever the sprite's size: one 64 wide is
        // doubled.
        return Task.Run(() => sprite.Rasterise(Pixels / sprite.Bounds.Size.X));
    }

    public static unsafe void Set(SDL_Window* window, SKBitmap icon)
    {
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        using var pixels = icon.PeekPixels();
        // SDL expects colours not multiplied by alpha, so ReadPixels converts them while copying.
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(format, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
