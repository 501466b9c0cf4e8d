using Vennick.Engine.Sound;

namespace Vennick.Desktop;

static class Program
{
    static readonly Dictionary<WindowLoss, string> LossMessages = new()
    {
        [WindowLoss.Destroyed] = "another program destroyed its window. The game was saved before it stopped.",
        [WindowLoss.DisplayGone] = "the display went away. The game was saved before it stopped.",
    };

    [STAThread]
    static int Main()
    {
        try
        {
            Run();
            return 0;
        }
        catch (Exception error)
        {
            FailureNotice.Show(error);
            return 1;
        }
    }

    static void Run()
    {
        NativeHeap.KeepLean();
        using var signals = new QuitSignals();
        using var report = FrameReport.FromEnvironment();
        var playerFolder = Folders.FindPlayerFolder();
        using var hold = FolderHold.Take(playerFolder);
        var time = TimeProvider.System;
        // A copy that another keeps off the folder, or that may not write it, keeps its logs out of it.
        using var log = new GameLog(playerFolder, time, hold.Holds);
        using var analytics = new AnalyticsFile(playerFolder, time, hold.Holds);
        using var forms = new FormPoster(FormPoster.PatientTimeout);
        using var application = new Application(
            new Host
            {
                DataFolder = Folders.Data,
                TrimNativeHeaps = NativeHeap.Trim,
                PlayerFolder = playerFolder,
                Time = time,
                Random = Random.Shared,
                Clipboard = new SystemClipboard(),
                Browser = new SystemBrowser(Folders.Data),
                WebForms = forms,
                Review = new NoStoreReview(),
                Advertising = new Ads.SampleAdvertising(),
                Purchasing = new IAP.SamplePurchasing(),
                Analytics = analytics,
                FolderGuard = hold,
            }
        );
        PlatformLog.Logged += log.Write;
        if (hold.Failure is { } failure)
            PlatformLog.Warning(
                "The player's folder may not be written, so nothing is saved until it can be, and then only once "
                    + $"this copy holds it: {failure}"
            );
        if (report is not null)
            PlatformLog.Logged += report.Log;

        try
        {
            Play(application, signals, report);
        }
        catch (Exception error)
        {
            log.WriteFatal(error);
            throw;
        }
    }

    static void Play(Application application, QuitSignals signals, FrameReport? report)
    {
        // The slow parts of a launch run side by side: the first drawing, the tables, the typeface, the window, and
        // compiling ahead, which the first frames need most.
        Precompiler.StartInBackground(application);
        var icon = WindowIcon.PaintInBackground();
        var tables = Task.Run(StartScene.LoadTables);
        var typeface = Task.Run(Label.LoadTypeface);
        using var video = new VideoSystem();
        using var window = new GameWindow();
        using var audio = AudioDevice.Open(Mixer.Current);
        if (audio is null)
            PlatformLog.Info("There is no sound card, so the game is silent.");
        tables.GetAwaiter().GetResult();
        typeface.GetAwaiter().GetResult();

        Display.FitTo(window.PixelSize);
        Renderer.Expect(Display.Resolution);
        StartScene.Launch(application);
        window.Show(icon.GetAwaiter().GetResult());
        report?.MeasureTextures(() => window.TextureBytes);
        var loop = new GameLoop(application, window, audio, signals, report);
        signals.Play();
        try
        {
            loop.Run();
        }
        finally
        {
            application.Quit();
        }

        // A player who closes the window while saves fail is told what would be lost; a signal quits at once.
        if (loop.ClosedByPlayer)
            signals.WhileAsking(() => new UnsavedQuit(window.Ask).Settle(application));

        // The game has saved by now, and the player learns why it stopped.
        if (window.Loss is WindowLoss.DisplayGone)
            video.Abandon();
        if (window.Loss is not WindowLoss.None)
            throw new HostException(LossMessages[window.Loss]);
    }
}
