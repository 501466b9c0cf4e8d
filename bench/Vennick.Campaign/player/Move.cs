namespace Vennick.Campaign;

/// <summary>What a strategy did with one look at its screen.</summary>
/// <param name="Did">Says what the player did, as in "sends unit 2".</param>
/// <param name="Then">What must follow, or the campaign has stalled.</param>
public sealed record Move(string Did, Expectation? Then = null);

/// <summary>Something that must come about within a bound of game time.</summary>
/// <param name="Awaited">What is awaited, as in "the Upgrades screen after a tap on 'Upgrades tab'".</param>
public sealed record Expectation(string Awaited, Func<bool> IsMet, float WithinSeconds = 5);

/// <summary>The campaign can get no further. The message says where it stuck.</summary>
public sealed class CampaignStall(string message) : Exception(message);
