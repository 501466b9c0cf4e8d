using System.Runtime.InteropServices;

namespace Vennick.Desktop;

/// <summary>
/// Turns Ctrl+C, a termination request and the closing of the terminal into a proper quit once the game plays, and
/// ends a launch at once before then, wherever it waits.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>A game that has not quit by then is stuck, and the signal ends it the hard way.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly PosixSignalRegistration[] registrations;
    readonly TaskCompletionSource finished = new();
    volatile bool received;
    volatile bool asking;
    volatile bool playing;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    /// <summary>
    /// Runs a question to the player, unless a signal has come. A signal while it is open ends the process at once:
    /// the game has already tried to save on quitting, and nobody may be there to answer.
    /// </summary>
    public void WhileAsking(Action question)
    {
        asking = true;
        try
        {
            if (!received)
                question();
        }
        finally
        {
            asking = false;
        }
    }

    /// <summary>From now on a signal waits for the game to save and quit, as the game loop looks for it.</summary>
    public void Play() => playing = true;

    /// <summary>Reports that everything has been saved.</summary>
    public void Dispose()
    {
        finished.TrySetResult();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // This waits for the saves because Windows ends the process as soon as the handler returns. Before the game
    // plays there is nothing to save, and the system's own way ends the launch.
    void Receive(PosixSignalContext context)
    {
        received = true;
        context.Cancel = playing && !asking && finished.Task.Wait(Patience);
    }
}
