using Economy;
using QVCore.DataUtilities.SaveSystem;

namespace Vennick.Campaign.Headless;

using Vennick.Screens;

/// <summary>
/// The real game with no window and nothing drawn: a manual clock moved on as fast as the processor allows, seeded
/// chance, services that never pay, and a player's folder of its own that goes when the game is disposed.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    /// <summary>Every frame covers exactly one fixed step of game time.</summary>
    public const float FrameSeconds = Clock.FixedStep;

    readonly ManualTime time = new(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero));
    readonly List<LogEntry> exceptions = [];
    readonly List<LogEntry> warnings = [];

    HeadlessGame(int seed, Action beforeLaunch)
    {
        var desk = new NowhereDesk();
        App = new Application(
            new Host
            {
                DataFolder = Path.Combine(AppContext.BaseDirectory, "data"),
                PlayerFolder = PlayerFolder,
                Time = time,
                Random = new Random(seed),
                Clipboard = desk,
                Browser = desk,
                Advertising = new UnwatchedAdvertising(),
                Purchasing = new NoPurchasing(),
                Analytics = desk,
                WebForms = new NoWebForms(),
                Review = new NoStoreReview(),
            }
        );
        PlatformLog.Logged += Record;
        beforeLaunch();
        StartScene.Launch(App);
        Step();
    }

    public Application App { get; }

    public string PlayerFolder { get; } = Directory.CreateTempSubdirectory("vennick-bench-").FullName;

    /// <summary>Frames run since launch.</summary>
    public long Frames { get; private set; }

    /// <summary>Game time since launch, in seconds, at the normal pace.</summary>
    public double GameSeconds => Frames * (double)FrameSeconds;

    /// <summary>The screen object on top of the stack, which is new whenever a screen is shown.</summary>
    public object? TopView => NavigationController.Instance.TopViewController;

    /// <summary>The screen on top of the stack, or null before the first has arrived.</summary>
    public Screens? TopScreen => NavigationController.Instance.TopViewController?.screen;

    /// <summary>The latest warnings and errors, newest last, without the tags of the game's log.</summary>
    public IEnumerable<string> RecentWarnings =>
        warnings.TakeLast(5).Select(entry => entry.Message.Split('\t')[^1].Trim());

    /// <summary>Launches the game as a new player first sees it.</summary>
    /// <param name="beforeLaunch">Runs once the application exists, to replace tables.</param>
    public static HeadlessGame Launch(int seed = 1, Action? beforeLaunch = null) =>
        new(seed, beforeLaunch ?? (() => { }));

    /// <summary>Launches the game for a player who has already come some way, as a saved profile records it.</summary>
    public static HeadlessGame LaunchAs(Action<PlayerData> progress, int seed = 1) =>
        Launch(
            seed,
            () =>
            {
                var profile = new PlayerData();
                progress(profile);
                using var slot = new SaveSystem<PlayerData>(PlayerManager.SlotName);
                slot.SaveDataRequestedEvent += () => profile;
                slot.SaveData();
            }
        );

    public HeadlessGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            time.Advance(TimeSpan.FromMilliseconds(FrameSeconds * 1000));
            App.Frame(FrameSeconds);
            Frames++;
            ThrowOnLoggedException();
        }
        return this;
    }

    public HeadlessGame Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, or throws once the bound of game time has passed.</summary>
    public HeadlessGame RunUntil(Func<bool> condition, float withinSeconds, string awaited)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Waited {withinSeconds} s of game time in vain for {awaited}.");
            Step();
        }
        return this;
    }

    public HeadlessGame WaitFor(Screens screen, float withinSeconds = 10) =>
        RunUntil(() => TopScreen == screen, withinSeconds, $"the {screen} screen");

    public void Dispose()
    {
        PlatformLog.Logged -= Record;
        App.Quit();
        App.Dispose();
        Directory.Delete(PlayerFolder, recursive: true);
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            exceptions.Add(entry);
        else if (entry.Level is LogLevel.Warning or LogLevel.Error)
            warnings.Add(entry);
    }

    void ThrowOnLoggedException()
    {
        if (exceptions is not [var first, ..])
            return;
        exceptions.Clear();
        throw new InvalidOperationException($"The game logged {first.Message}\n{first.Stack}");
    }
}
