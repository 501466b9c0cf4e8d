namespace Vennick.Campaign;

/// <summary>
/// How the scripted player plays. The ordinary player does everything; the others each leave one thing out, so that
/// a campaign shows what that thing is worth.
/// </summary>
public sealed record PlayerStyle
{
    /// <summary>Sends units in battle. Without them the fort stands alone.</summary>
    public bool SendsUnits { get; init; } = true;

    /// <summary>Spends gold on unlocks, charm production and boon draws.</summary>
    public bool BuysUpgrades { get; init; } = true;

    /// <summary>Sends the first rank alone, though the others are unlocked and paid for.</summary>
    public bool FirstRankOnly { get; init; }

    /// <summary>Pulls cards, draws and fires skills, and takes boons.</summary>
    public bool UsesItems { get; init; } = true;

    public static PlayerStyle Ordinary { get; } = new();

    /// <summary>The command-line flags of each style other than the ordinary one.</summary>
    public static IReadOnlyDictionary<string, PlayerStyle> Flags { get; } =
        new Dictionary<string, PlayerStyle>
        {
            ["--sends-nothing"] = new() { SendsUnits = false },
            ["--never-upgrades"] = new() { BuysUpgrades = false },
            ["--first-rank-only"] = new() { FirstRankOnly = true },
            ["--no-items"] = new() { UsesItems = false },
        };
}
