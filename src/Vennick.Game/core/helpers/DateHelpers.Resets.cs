namespace Vennick.Core;

// Daily resets against a clock that a player can set back and forward.
public static partial class DateHelpers
{
    /// <summary>The preference that keeps the latest time that the clock has shown, in UTC.</summary>
    public const string LatestTimeKey = "LatestClockTime";

    /// <summary>Kept by earlier versions, which let a clock far behind bring the latest time down; now dropped.</summary>
    const string OldPutRightKey = "ClockPutRightMidnight";

    /// <summary>The last moment that a date can hold, in UTC: where date arithmetic stops rather than overflows.</summary>
    public static readonly DateTime LastMoment = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    /// <summary>
    /// The midnight UTC after the latest time that the clock has shown, when every daily count starts again. A clock
    /// set back does not bring it nearer, so a day taken under it is the day that the clock had reached.
    /// </summary>
    public static DateTime NextMidnight
    {
        get
        {
            // The clock may have passed the latest time within this frame.
            var now = Clock.UtcNow;
            var latest = Latest.Time;
            return MidnightAfter(latest > now ? latest : now);
        }
    }

    /// <summary>
    /// A stored daily reset as far as it can be believed. It stands until the clock passes it, however far the clock
    /// was set back or forward since. The game writes none beyond the midnight after the latest time that the clock
    /// has shown, so one that lies beyond is damage, or was written by an earlier version, and counts as the midnight
    /// after the latest time at launch. What this gives is for counting only: the stored reset is never replaced by it.
    /// </summary>
    public static DateTime Believable(DateTime reset) =>
        // Not the coming midnight, which the clock keeps pushing on, so that damage is given its day.
        reset > NextMidnight
            ? Latest.FirstMidnight
            : reset;

    /// <summary>The daily reset kept under a preference, as far as it can be believed, or null.</summary>
    public static DateTime? StoredReset(string key) =>
        Preferences.GetDate(key) is { } stored ? Believable(stored) : null;

    /// <summary>
    /// The reset to keep for a daily count: the stored one while it stands, otherwise the coming midnight. So a clock
    /// set back never writes a reset earlier than the one that stands.
    /// </summary>
    public static DateTime Standing(DateTime? stored) =>
        stored is { } reset && Believable(reset) > Clock.UtcNow ? reset : NextMidnight;

    /// <summary>
    /// Takes up the latest time that the clock had shown when the game last saved, moved on to the clock, and has it
    /// kept with every save from now on. The entry calls this at launch, before anything reads a daily reset.
    /// </summary>
    public static void StartFollowingTheClock()
    {
        _ = Latest;
        if (Preferences.Has(OldPutRightKey))
            Preferences.Delete(OldPutRightKey);
        EventManager.StartListening(MonoEvents.ApplicationQuit, KeepLatestTime);
    }

    /// <summary>
    /// Moves the latest time on to the clock. A clock set back leaves it where it was, however far, so that what was
    /// taken before still counts. The entry calls this once a frame; nothing else moves it.
    /// </summary>
    public static void FollowClock()
    {
        var now = Clock.UtcNow;
        var latest = Latest;
        if (now > latest.Time)
            latest.Time = now;
    }

    static Seen Latest => Application.Current.State<Seen>();

    // The preference is only the disk's copy, written as the progress is saved; it takes in the clock as it is now,
    // since a reset saved with it may have been written from the clock since the last frame.
    static void KeepLatestTime()
    {
        var now = Clock.UtcNow;
        var latest = Latest.Time;
        Preferences.SetDate(LatestTimeKey, latest > now ? latest : now);
    }

    /// <summary>The midnight UTC after a moment; the last moment that a date can hold, on the last day.</summary>
    public static DateTime MidnightAfter(DateTime moment) => Later(moment.Date, TimeSpan.FromDays(1));

    /// <summary>A span after a moment, or the last moment that a date can hold if that lies beyond it.</summary>
    public static DateTime Later(DateTime moment, TimeSpan span) =>
        span >= LastMoment - moment ? DateTime.SpecifyKind(LastMoment, moment.Kind) : moment + span;

    /// <summary>What the game has seen of the clock since launch.</summary>
    sealed class Seen
    {
        /// <summary>The latest time that the clock has shown, in UTC.</summary>
        public DateTime Time;

        public Seen()
        {
            var now = Clock.UtcNow;
            Time = Preferences.GetDate(LatestTimeKey) is { } kept && kept > now ? kept : now;
            FirstMidnight = MidnightAfter(Time);
        }

        /// <summary>The midnight after the latest time as it stood at launch, in UTC.</summary>
        public DateTime FirstMidnight { get; }
    }
}
