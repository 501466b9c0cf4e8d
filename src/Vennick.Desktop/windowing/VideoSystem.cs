using SDL;
using static SDL.SDL3;

namespace Vennick.Desktop.Windowing;

/// <summary>The connection to the system's display, for as long as the game has a window.</summary>
sealed class VideoSystem : IDisposable
{
    public VideoSystem()
    {
        SDL_SetAppMetadata(GameWindow.Title, typeof(VideoSystem).Assembly.GetName().Version!.ToString(3), "vennick");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
            SetLinuxHints();

        // With no display, SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new HostException("there is no display to open a window on.");
        }
    }

    bool abandoned;

    /// <summary>
    /// Leaves the connection for the end of the process to reclaim. Once the display has gone, closing it would make
    /// the X library end the process before the game could say why.
    /// </summary>
    public void Abandon() => abandoned = true;

    public void Dispose()
    {
        if (!abandoned)
            SDL_Quit();
    }

    static void SetLinuxHints()
    {
        // This is an ordinary window, not a game that has taken over the screen.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput 2, a quick click arrives twice under window managers that catch clicks and pass them on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for Wayland where it cannot be prints an error that means nothing to the player.
        if (!IsSet("XDG_RUNTIME_DIR") && !IsSet("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
