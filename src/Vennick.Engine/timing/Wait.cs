namespace Vennick.Engine.Timing;

/// <summary>What a timed task yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    readonly double gameDeadline;
    readonly double realDeadline;
    readonly Func<bool>? condition;

    Wait(double gameDeadline = 0, double realDeadline = 0, Func<bool>? condition = null, bool endOfFrame = false)
    {
        this.gameDeadline = gameDeadline;
        this.realDeadline = realDeadline;
        this.condition = condition;
        IsEndOfFrame = endOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame's layout.</summary>
    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(gameDeadline: Clock.Time + seconds);

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(realDeadline: Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(TimedTask task) => Until(() => !task.IsRunning);

    internal bool IsOver(Clock.Readings clock) =>
        clock.Time >= gameDeadline && clock.RealTime >= realDeadline && (condition?.Invoke() ?? true);
}
