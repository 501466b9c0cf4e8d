using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vennick.Desktop.Windowing;

/// <summary>
/// While it lasts, an error that the X server reports is noted instead of ending the process, which is what the X
/// library does by default. A broken OpenGL driver makes the server refuse a context, and the game must live through
/// that to draw in software.
/// </summary>
sealed unsafe partial class X11ErrorTrap : IDisposable
{
    const string Library = "libX11.so.6";

    static bool caught;

    readonly nint previous;

    X11ErrorTrap(nint previous) => this.previous = previous;

    /// <summary>Whether the server has reported an error since the trap was set.</summary>
    public static bool Caught => caught;

    /// <summary>Null where the window is not an X11 one, and nothing needs trapping.</summary>
    public static X11ErrorTrap? Set()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return null;
        caught = false;
        return new X11ErrorTrap(XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Note));
    }

    public void Dispose() => XSetErrorHandler(previous);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Note(nint display, nint error)
    {
        caught = true;
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);
}
