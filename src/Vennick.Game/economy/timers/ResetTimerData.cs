namespace Vennick.Economy;

/// <summary>One run of a named countdown.</summary>
internal sealed class ResetTimerData(DateTime resetTime, bool notifyPerSecond)
{
    public DateTime ResetTime => resetTime;

    public bool NotifyPerSecond => notifyPerSecond;

    /// <summary>Null for a timer that ran out while the game was closed.</summary>
    public TimedTask? CountdownTask { get; set; }

    public ResetTimerSaveData ToSaveData() => new() { resetTime = resetTime, notifyPerSecond = notifyPerSecond };
}
