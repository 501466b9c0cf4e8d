namespace Vennick.Tests.Support;

/// <summary>
/// The real game with no window, a manual clock, seeded chance and a player's folder of its own. An exception in the
/// log fails the test at the next frame.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = Clock.FixedStep;

    readonly Random random;
    readonly Action<TestGame> start;
    readonly List<LogEntry> unexpected = [];

    TestGame(int seed, Action<TestGame> start)
    {
        random = new Random(seed);
        this.start = start;
        Boot();
    }

    public Application App { get; private set; } = null!;

    public HostClock Time { get; } = new(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero));

    public string PlayerFolder { get; } = Directory.CreateTempSubdirectory("vennick-").FullName;

    public FakeDesk Desk { get; } = new();

    /// <summary>New with each launch.</summary>
    public FakeAdvertising Ads { get; private set; } = null!;

    /// <summary>The app store. New with each launch, but its receipts are kept.</summary>
    public FakePurchasing Till { get; private set; } = null!;

    public FakeAnalytics Analytics { get; } = new();

    /// <summary>Every form posted, each waiting for the test to answer it.</summary>
    public FakeWebForms Forms { get; } = new();

    public FakeStoreReview Review { get; } = new();

    public List<LogEntry> Log { get; } = [];

    /// <summary>The host's hold on the player's folder, from the next launch on; none by default.</summary>
    public IFolderGuard? FolderGuard { get; set; }

    /// <summary>Set by a test that provokes exceptions on purpose.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>An application with an empty scene, for testing one thing at a time.</summary>
    public static TestGame Empty(int seed = 1) => new(seed, _ => { });

    /// <summary>The whole game, as a new player first sees it.</summary>
    /// <param name="beforeStart">Runs before each launch, to replace tables or prepare files.</param>
    public static TestGame Launch(Action<TestGame>? beforeStart = null, int seed = 1) =>
        new(
            seed,
            game =>
            {
                beforeStart?.Invoke(game);
                StartScene.Launch(game.App);
                game.Step();
            }
        );

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        App.Scene.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromMilliseconds(MathF.Round(FrameSeconds * 1000)));
            App.Frame(FrameSeconds);
            FailOnLoggedException();
        }
        return this;
    }

    public TestGame Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public TestGame RunUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Waited {withinSeconds} s in vain for: {awaited}");
            Step();
        }
        return this;
    }

    /// <summary>Quits properly and launches again on the same folder, some time later, or with the clock set back.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        App.Quit();
        return Relaunch(after);
    }

    /// <summary>Launches again as after a crash: whatever was not saved is lost.</summary>
    public TestGame Relaunch(TimeSpan after = default)
    {
        FailOnLoggedException();
        App.Dispose();
        Time.Move(after);
        Boot();
        return this;
    }

    /// <summary>
    /// Runs <paramref name="play"/> in another copy of the game, launched beside this one on the same folder and with
    /// the same host, and ends that copy when it returns. This copy stays the current one.
    /// </summary>
    public void AsAnotherCopy(Action play, IFolderGuard? guard = null) =>
        Task.Run(() =>
            {
                using var other = new Application(App.Host with { FolderGuard = guard });
                FileSet.Recover();
                play();
            })
            .GetAwaiter()
            .GetResult();

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(PlayerFolder, recursive: true);
        FailOnLoggedException();
    }

    void Boot()
    {
        App = new Application(
            new Host
            {
                DataFolder = Path.Combine(AppContext.BaseDirectory, "data"),
                PlayerFolder = PlayerFolder,
                Time = Time,
                Random = random,
                Clipboard = Desk,
                Browser = Desk,
                WebForms = Forms,
                Review = Review,
                Advertising = Ads = new FakeAdvertising(),
                Purchasing = Till = new FakePurchasing(),
                Analytics = Analytics,
                FolderGuard = FolderGuard,
            }
        );
        PlatformLog.Logged += Record;
        start(this);
    }

    void Record(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.Level == LogLevel.Exception && !ExpectsExceptions)
            unexpected.Add(entry);
    }

    void FailOnLoggedException()
    {
        if (unexpected is not [var first, ..])
            return;
        unexpected.Clear();
        throw new InvalidOperationException($"The game logged {first.Message}\n{first.Stack}");
    }
}
