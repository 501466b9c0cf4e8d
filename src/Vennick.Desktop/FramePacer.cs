using static SDL.SDL3;

namespace Vennick.Desktop;

/// <summary>Keeps frames to a steady rate, whether or not the display makes them wait for its refresh.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong frameBegan = SDL_GetTicksNS();
    ulong due = SDL_GetTicksNS();

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameBegan;
        frameBegan = SDL_GetTicksNS();
        return (float)(frameBegan - previous) / NanosecondsPerSecond;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the frame was due makes up for oversleeping; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1), now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
