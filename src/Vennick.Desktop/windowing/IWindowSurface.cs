using SDL;
using SkiaSharp;

namespace Vennick.Desktop.Windowing;

/// <summary>A system window and a way of getting pixels into it. Disposing it closes the window.</summary>
unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>What to draw the next frame on. It stays valid until this is called again.</summary>
    SKSurface BeginFrame(SKSizeI pixels);

    void Present();

    /// <summary>A surface that is not shown, and is cheap to copy to this one.</summary>
    SKSurface CreateOffscreen(SKSizeI pixels);

    /// <summary>Bytes of textures that the GPU's cache holds; none without a GPU.</summary>
    long TextureBytes => 0;
}
