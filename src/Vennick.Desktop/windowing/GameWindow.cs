using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vennick.Desktop.Windowing;

/// <summary>The game's one window. It stays hidden until the game has started.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vennick";

    const int LeastWidth = 144;
    const int LeastHeight = 256;

    /// <summary>Room for the title bar and the frame, whose size is not known before the window is shown.</summary>
    const int FrameAllowance = 56;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly IWindowSurface surface;
    readonly Letterbox letterbox;
    readonly X11Watch? watch;

    public GameWindow()
    {
        var size = FirstSize();
        surface = OpenGlSurface.TryOpen(size, Flags) ?? OpenInSoftware(size);
        letterbox = new Letterbox(surface);
        watch = X11Watch.Start(surface.Window);
        SDL_SetWindowMinimumSize(surface.Window, LeastWidth, LeastHeight);
    }

    /// <summary>Whether something outside the game has taken the window away, so that the game has to end.</summary>
    public WindowLoss Loss => watch?.Loss ?? WindowLoss.None;

    /// <summary>Bytes of textures that the GPU's cache holds.</summary>
    public long TextureBytes => surface.TextureBytes;

    public Vector2 PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void Show(SKBitmap icon)
    {
        WindowIcon.Set(surface.Window, icon);
        SDL_ShowWindow(surface.Window);
        SDL_StartTextInput(surface.Window);
    }

    /// <summary>Asks the player, in the system's box over the window, whether to save again or quit unsaved.</summary>
    public UnsavedQuit.Answer Ask(string words, bool mayTryAgain) =>
        QuitQuestion.Ask(surface.Window, words, mayTryAgain);

    public void Draw()
    {
        letterbox.Draw(PixelSize);
        surface.Present();
    }

    /// <summary>A mouse position as fractions of the picture from its lower left corner; beyond 0 to 1 outside it.</summary>
    public Vector2 ToPicture(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(surface.Window);
        var fraction = (pixel - Letterbox.Corner(PixelSize)) / Display.Resolution;
        return fraction with { Y = 1 - fraction.Y };
    }

    public void Dispose()
    {
        letterbox.Dispose();
        surface.Dispose();
        watch?.Dispose();
    }

    static IWindowSurface OpenInSoftware(SKSizeI size)
    {
        PlatformLog.Write(
            LogLevel.Warning,
            "OpenGL is not available, so the game draws more slowly.",
            withStack: false
        );
        return new SoftwareSurface(size, Flags);
    }

    /// <summary>The canvas at the size that the desktop's scaling asks for, or as much of that as fits.</summary>
    static SKSizeI FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free))
        {
            var fitting = MathF.Min(
                free.w / Display.CanvasWidth,
                (free.h - FrameAllowance * scale) / Display.ShortestCanvas
            );
            scale = MathF.Min(scale, fitting);
        }
        return new SKSizeI((int)(Display.CanvasWidth * scale), (int)(Display.ShortestCanvas * scale));
    }
}
