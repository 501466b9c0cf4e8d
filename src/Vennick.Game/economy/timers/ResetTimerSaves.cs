namespace Vennick.Economy;

/// <summary>The saved record of the reset timers. All times are UTC.</summary>
[Serializable]
public sealed class ResetTimerSaves
{
    public DateTime dayReset;
    public Dictionary<string, ResetTimerSaveData>? resetEvents;
}

[Serializable]
public struct ResetTimerSaveData
{
    public DateTime resetTime;
    public bool notifyPerSecond;
}
