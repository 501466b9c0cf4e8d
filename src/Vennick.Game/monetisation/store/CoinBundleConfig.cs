using System.Text.Json.Serialization;
using Economy;
using Gameplay;

namespace Store.CoinBundle;

public enum CoinBundleType
{
    /// <summary>One measure of gold.</summary>
    Type1,

    /// <summary>Seven measures.</summary>
    Type2,
}

/// <summary>Gold for gems.</summary>
/// <param name="Price">In gems.</param>
public sealed record CoinBundleConfig(string IconSprite, CoinBundleType Type, float Price)
    : BundleConfigBase(IconSprite)
{
    const float ShareOfUnlock = 0.5f;
    const float DropsPerUpgrade = 0.75f;
    const int MeasuresInLargeBundle = 7;

    /// <summary>The gold that it gives now, which grows with the season and with the charm upgrades bought in it.</summary>
    [JsonIgnore]
    public FormattedValue Amount =>
        AmountFor(
            StatsOf(rank: 1).unlockCost,
            StatsOf(rank: 0).goldDrop,
            PlayerManager.Instance.FoodProductionUpgrades
        );

    public FormattedValue AmountFor(float secondUnitUnlockCost, float firstUnitGoldDrop, int foodUpgrades)
    {
        var measure = secondUnitUnlockCost * ShareOfUnlock + firstUnitGoldDrop * DropsPerUpgrade * foodUpgrades;
        return FormattedValue.FromExact(measure) * (Type == CoinBundleType.Type2 ? MeasuresInLargeBundle : 1);
    }

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(Price > 0, "goldForGems.price", "must be above 0");
    }

    static SOUnitStats StatsOf(int rank) =>
        UnitManager
            .Instance.GetUnitTemplate(rank, PlayerManager.Instance.Age, PlayerManager.Instance.Timeline)
            .unitStats;
}
