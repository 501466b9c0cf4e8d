using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vennick.Desktop.Windowing;

/// <summary>
/// Notices, while it lasts, when the window is destroyed from outside or the display goes away. The X library answers
/// either by ending the process on the spot, before the game could save; with this, the error is noted, and the game
/// ends in its own time.
/// </summary>
sealed unsafe partial class X11Watch : IDisposable
{
    const string Library = "libX11.so.6";
    const int DestroyNotify = 17;
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    // The X library's handlers are plain functions, so what they note is kept here: there is one window.
    static nuint window;
    static volatile WindowLoss loss;
    static nint previousErrorHandler;

    readonly nint display;
    readonly nint previousIoErrorHandler;
    readonly bool watchesDisplay;

    X11Watch(nint display)
    {
        this.display = display;
        previousErrorHandler = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)&OnError);
        SDL_SetX11EventHook(&OnEvent, 0);

        // Before version 1.7 of the library, nothing can stop it ending the process once the display is gone.
        if (!NativeLibrary.TryGetExport(NativeLibrary.Load(Library), "XSetIOErrorExitHandler", out var setExit))
            return;
        watchesDisplay = true;
        previousIoErrorHandler = XSetIOErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnIoError);
        ((delegate* unmanaged[Cdecl]<nint, nint, nint, void>)setExit)(
            display,
            (nint)(delegate* unmanaged[Cdecl]<nint, nint, void>)&OnIoErrorExit,
            0
        );
    }

    public WindowLoss Loss => loss;

    /// <summary>Null where the window is not an X11 one.</summary>
    public static X11Watch? Start(SDL_Window* watched)
    {
        var properties = SDL_GetWindowProperties(watched);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (!OperatingSystem.IsLinux() || display == 0)
            return null;
        window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        loss = WindowLoss.None;
        return new X11Watch(display);
    }

    /// <summary>Comes after the window is closed, so that the errors of its last requests are noted too.</summary>
    public void Dispose()
    {
        // Without these handlers, the library would end the process over the next request to a display that is gone.
        if (loss == WindowLoss.DisplayGone)
            return;

        // Errors come some time after their requests, and the window's last ones must still find this handler.
        XSync(display, discard: 0);
        SDL_SetX11EventHook(null, 0);
        XSetErrorHandler(previousErrorHandler);
        if (watchesDisplay)
            XSetIOErrorHandler(previousIoErrorHandler);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, XErrorEvent* error)
    {
        // Once the window is gone, every request that was still on its way to it fails too.
        if (loss != WindowLoss.None)
            return 0;
        if (error->ResourceId == window && error->ErrorCode is BadWindow or BadDrawable)
        {
            loss = WindowLoss.Destroyed;
            return 0;
        }
        var previous = (delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)previousErrorHandler;
        return previous is null ? 0 : previous(display, error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint data, nint xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == window)
            loss = WindowLoss.Destroyed;
        return true;
    }

    // This takes the place of the library's own report, which is several lines about its requests.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnIoError(nint display)
    {
        loss = WindowLoss.DisplayGone;
        return 0;
    }

    // Where this returns, the library goes on, and answers every later call as if the server had nothing to say.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnIoErrorExit(nint display, nint data) => loss = WindowLoss.DisplayGone;

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(nint handler);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XDestroyWindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }
}
