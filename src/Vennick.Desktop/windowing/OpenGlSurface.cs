using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vennick.Desktop.Windowing;

/// <summary>A window that the graphics card draws.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;

    /// <summary>
    /// How much the GPU's cache keeps of textures that no frame has drawn lately, in case they are drawn again, in
    /// window frames' worth. A software renderer keeps them in the process's own memory: at 96 MB, two years of play
    /// stayed 10 to 15 MB higher. The pictures of their own are out of it; what is left is mostly the shared pages,
    /// which a larger window fills more of.
    /// </summary>
    const int TextureBudgetFrames = 10;

    /// <summary>The least it keeps, whatever the window: the shared pages of a small window's screen.</summary>
    const long LeastTextureBudgetBytes = 24 << 20;

    /// <summary>How often the textures that no picture holds any more are let go.</summary>
    static readonly TimeSpan ScratchInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a texture that no frame draws stays in the cache, whatever its budget: otherwise the cache fills up to
    /// its budget with the pictures of seasons gone by, and keeps them, since nothing new needs the room.
    /// </summary>
    const long UnusedTextureMilliseconds = 10_000;

    readonly SDL_GLContextState* context;
    readonly GRGlInterface? functions;
    readonly GRContext? graphics;
    SKSurface? surface;
    SKSizeI size;
    long scratchCheckedAt = Stopwatch.GetTimestamp();

    OpenGlSurface(SDL_Window* window)
    {
        Window = window;
        context = SDL_GL_CreateContext(window);
        functions = context is null ? null : GRGlInterface.CreateOpenGl(FindFunction);
        graphics = functions is null ? null : GRContext.CreateGl(functions);
    }

    public SDL_Window* Window { get; }

    /// <summary>Null where OpenGL is missing, too old or broken.</summary>
    public static OpenGlSurface? TryOpen(SKSizeI size, SDL_WindowFlags flags)
    {
        using var trap = X11ErrorTrap.Set();
        var opened = Open(size, flags);
        if (opened is null || !X11ErrorTrap.Caught)
            return opened;

        opened.Dispose();
        return null;
    }

    static OpenGlSurface? Open(SKSizeI size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL;
        var window = SDL_CreateWindow(GameWindow.Title, size.Width, size.Height, flags);
        if (window is null)
            return null;

        var opened = new OpenGlSurface(window);
        if (opened.graphics is null)
        {
            opened.Dispose();
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    public SKSurface BeginFrame(SKSizeI pixels)
    {
        if (surface is not null && size == pixels)
            return surface;

        surface?.Dispose();
        size = pixels;
        graphics!.SetResourceCacheLimit(
            Math.Max(LeastTextureBudgetBytes, TextureBudgetFrames * 4L * pixels.Width * pixels.Height)
        );
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, GlRgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
        return surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        graphics!.Flush();
        SDL_GL_SwapWindow(Window);

        // The cache keeps the texture of a picture that is gone, to reuse it, up to its budget. A software renderer
        // holds textures in the process's own memory, so they are let go once a second instead, and those that have
        // not been drawn for a while with them.
        if (Stopwatch.GetElapsedTime(scratchCheckedAt) >= ScratchInterval)
        {
            graphics.PurgeUnlockedResources(scratchResourcesOnly: true);
            graphics.PurgeUnusedResources(UnusedTextureMilliseconds);
            scratchCheckedAt = Stopwatch.GetTimestamp();
        }
    }

    public long TextureBytes
    {
        get
        {
            graphics!.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public SKSurface CreateOffscreen(SKSizeI pixels) =>
        SKSurface.Create(graphics, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));

    public void Dispose()
    {
        surface?.Dispose();
        graphics?.AbandonContext(releaseResources: true);
        graphics?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    // X11 answers every name with an address, even of EGL functions that would crash when called.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
