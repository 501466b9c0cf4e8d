using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vennick.Desktop;

/// <summary>Hands the system's events to the game and runs its frames, until the player or the system ends it.</summary>
sealed unsafe class GameLoop(
    Application application,
    GameWindow window,
    AudioDevice? audio,
    QuitSignals signals,
    FrameReport? report
)
{
    /// <summary>How long a game that stands still sleeps before it looks for a quit signal again.</summary>
    const int IdleMilliseconds = 100;

    readonly PointerInput pointer = new(window);
    readonly FramePacer pacer = new();
    bool closed;
    bool focused = true;
    bool minimised;

    /// <summary>Whether the loop ended because the player closed the window, not for a signal or a lost window.</summary>
    public bool ClosedByPlayer => closed && !signals.Received && window.Loss == WindowLoss.None;

    bool StandsStill => minimised || (!focused && !Display.RunsInBackground);

    public void Run()
    {
        while (!closed && !signals.Received && window.Loss == WindowLoss.None)
        {
            if (StandsStill)
                SDL_WaitEventTimeout(null, IdleMilliseconds);
            else
                RunFrame();

            // Events come after the pause between frames, so that the next frame answers the freshest input.
            for (SDL_Event next; SDL_PollEvent(&next); )
                application.Guard(next, Handle);
        }
    }

    void RunFrame()
    {
        var began = report?.Now ?? 0;
        Display.FitTo(window.PixelSize);
        application.Frame(pacer.BeginFrame());
        var updated = report?.Now ?? 0;
        application.Guard(window, static window => window.Draw());
        report?.Frame(began, updated, drawn: report.Now);
        pacer.WaitForNextFrame(Display.TargetFrameRate);
    }

    void Handle(SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocused(message.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            case SDL_EVENT_KEY_DOWN:
                KeyboardInput.Press(message.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(message.text.GetText() ?? "");
                break;
            default:
                pointer.Handle(message);
                break;
        }
    }

    void SetFocused(bool value)
    {
        if (focused == value)
            return;
        focused = value;
        if (!focused)
            pointer.Cancel();
        application.ReportFocus(focused);
    }

    void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        audio?.SetPaused(minimised);
        application.ReportPause(minimised);
    }
}
