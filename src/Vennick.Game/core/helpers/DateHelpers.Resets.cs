namespace Vennick.Core;

// Daily resets against a clock that a player can set back and forward.
public static partial class DateHelpers
{
    /// <summary>The preference that keeps the latest time that the clock has shown, in UTC.</summary>
    public const string LatestTimeKey = "LatestClockTime";

    /// <summary>The preference that keeps the midnight after the clock was last put right, in UTC.</summary>
    public const string PutRightKey = "ClockPutRightMidnight";

    /// <summary>The last moment that a date can hold, in UTC: where date arithmetic stops rather than overflows.</summary>
    public static readonly DateTime LastMoment = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    /// <summary>A clock further behind the latest time than this was wrong before, and has been put right.</summary>
    static readonly TimeSpan PutRightBehind = TimeSpan.FromDays(2);

    /// <summary>The coming midnight UTC, when every daily count starts again.</summary>
    /// <remarks>Moves the latest time on first, so that no reset written from it lies beyond the latest midnight.</remarks>
    public static DateTime NextMidnight
    {
        get
        {
            _ = Look();
            return MidnightAfter(Clock.UtcNow);
        }
    }

    /// <summary>
    /// A stored daily reset as far as it can be believed. It stands until the clock passes it, however far the clock
    /// was set back. The game writes none beyond the midnight after the latest time that the clock has shown; one
    /// that lies beyond was written under a clock since put right, or is damage, and counts as the midnight after the
    /// clock was put right, so nobody waits more than a day. What this gives is for counting only: the stored reset
    /// is never replaced by it.
    /// </summary>
    public static DateTime Believable(DateTime reset)
    {
        var (horizon, putRight) = Look();
        return reset > horizon ? putRight : reset;
    }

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
    /// Moves the latest time on to the clock. A clock set back leaves it where it was, so that what was taken before
    /// still counts; only a clock more than two days behind it, or none kept yet, brings it down to the clock, and
    /// the midnight after is then kept as the one at which the clock was put right.
    /// </summary>
    static (DateTime horizon, DateTime putRight) Look()
    {
        var now = Clock.UtcNow;
        if (Preferences.GetDate(LatestTimeKey) is not { } latest || latest - now > PutRightBehind)
        {
            Preferences.SetDate(LatestTimeKey, now);
            Preferences.SetDate(PutRightKey, MidnightAfter(now));
            return (MidnightAfter(now), MidnightAfter(now));
        }
        if (now > latest)
            Preferences.SetDate(LatestTimeKey, latest = now);

        var horizon = MidnightAfter(latest);
        if (Preferences.GetDate(PutRightKey) is { } putRight && putRight <= horizon)
            return (horizon, putRight);
        Preferences.SetDate(PutRightKey, horizon);
        return (horizon, horizon);
    }

    /// <summary>The midnight UTC after a moment; the last moment that a date can hold, on the last day.</summary>
    public static DateTime MidnightAfter(DateTime moment) => Later(moment.Date, TimeSpan.FromDays(1));

    /// <summary>A span after a moment, or the last moment that a date can hold if that lies beyond it.</summary>
    public static DateTime Later(DateTime moment, TimeSpan span) =>
        span >= LastMoment - moment ? DateTime.SpecifyKind(LastMoment, moment.Kind) : moment + span;
}
