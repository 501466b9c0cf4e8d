namespace Vennick.Engine.Platform;

/// <summary>The host's source of full-screen advertisements. It always answers on a later frame.</summary>
public interface IAdvertising
{
    /// <summary>Raised once after <see cref="Initialize"/>, with the network's own description of itself.</summary>
    event Action<object>? Initialized;

    event Action<AdReport>? Reported;

    void Initialize(string accountKey);

    /// <summary>Answered by <see cref="AdStage.Loaded"/> or <see cref="AdStage.LoadFailed"/>.</summary>
    void Load(AdKind kind, string unitId);

    /// <summary>Whether an advertisement of this kind can be shown now.</summary>
    bool IsReady(AdKind kind, string unitId);

    /// <summary>
    /// Answered by <see cref="AdStage.DisplayFailed"/>, or by <see cref="AdStage.Displayed"/> and at last
    /// <see cref="AdStage.Hidden"/>, with <see cref="AdStage.RewardReceived"/> between them when it was earned.
    /// </summary>
    void Show(AdKind kind, string unitId);
}

public enum AdKind
{
    Interstitial,
    Rewarded,
}

public enum AdStage
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}

/// <summary>A step in the life of one advertisement. The reward is set only when one is received.</summary>
public sealed record AdReport(AdKind Kind, AdStage Stage, string UnitId, string RewardLabel = "", int RewardAmount = 0);
