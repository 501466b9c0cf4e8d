/*
 * Draws frames with Skia in ordinary memory and copies them to the window through SDL. BeginFrame
 * gives the surface to draw on, and Present converts its pixels to the screen's format, so
 * BeginFrame must come first. The surface is kept until the frame size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vennick.Desktop.Windowing;

/// <summary>A window that the processor draws, for computers without OpenGL.</summary>
sealed unsafe class SoftwareSurface : IWindowSurface
{
    SKSurface? surface;
    SKSizeI size;

    public SoftwareSurface(SKSizeI size, SDL_WindowFlags flags)
    {
        // Left to itself, SDL would copy the pixels by way of the very drivers that have just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Window = SDL_CreateWindow(GameWindow.Title, size.Width, size.Height, flags);
        if (Window is null)
            throw new HostException($"its window could not be opened ({SDL_GetError()}).");
    }

    public SDL_Window* Window { get; }

    public SKSurface BeginFrame(SKSizeI pixels)
    {
        if (surface is not null && size == pixels)
            return surface;

        surface?.Dispose();
        size = pixels;
        return surface = CreateOffscreen(pixels);
    }

    public void Present()
    {
        // Asked for on each frame, because resizing the window invalidates SDL's earlier surface.
        var screen = SDL_GetWindowSurface(Window);
        if (screen is null)
            throw new HostException($"The window cannot be drawn to ({SDL_GetError()}).");

        using var frame = surface!.PeekPixels();
        // The window may have changed size since BeginFrame, so only the overlap is copied: a
        // frame 800 wide on a screen 780 wide copies 780. The X formats ignore alpha.
        SDL_ConvertPixels(
            Math.Min(frame.Width, screen->w),
            Math.Min(frame.Height, screen->h),
            frame.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_RGBX32,
            frame.GetPixels(),
            frame.RowBytes,
            screen->format,
            screen->pixels,
            screen->pitch
        );
        SDL_UpdateWindowSurface(Window);
    }

    /// <summary>
    /// With no colour type named, Skia picks the platform's own, which Present has to check.
    /// </summary>
    public SKSurface CreateOffscreen(SKSizeI pixels) => SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Window);
    }
}
