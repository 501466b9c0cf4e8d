using Analytics;

namespace Core;

/// <summary>The game's entry: starts the managers, and has everything saved whenever the player looks away.</summary>
public sealed class Main : QVCore.Core.Main.Main, IDisposable
{
    const int FramesPerSecond = 60;

    /// <summary>Null until start-up has finished.</summary>
    public static ICore? Core
    {
        get => Application.Current.State<Started>().Core;
        private set => Application.Current.State<Started>().Core = value;
    }

    public void Dispose() => (Core as IDisposable)?.Dispose();

    protected override void Init()
    {
        base.Init();
        // Before any manager reads a daily reset.
        DateHelpers.StartFollowingTheClock();
        Core = new Core();
        Display.RunsInBackground = true;
        Display.TargetFrameRate = FramesPerSecond;
    }

    protected override void OnFrame() => DateHelpers.FollowClock();

    protected override void OnFocusChanged(bool hasFocus)
    {
        base.OnFocusChanged(hasFocus);
        if (!hasFocus)
            Progress.Save();
    }

    protected override void OnQuit()
    {
        // Whatever becomes of the report, the progress must still be saved.
        Application.Current.Guard(AnalyticsManager.TrackAppClose);
        Progress.Save();
    }

    sealed class Started
    {
        public ICore? Core;
    }
}
