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

        // These ask to be treated as an ordinary window, not as a game that has taken over the screen.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With no display, SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new HostException("there is no display to open a window on.");
        }
    }

    public void Dispose() => SDL_Quit();
}
