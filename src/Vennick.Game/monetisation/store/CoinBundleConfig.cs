using Economy;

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

    public FormattedValue AmountFor(float secondUnitUnlockCost, float firstUnitGoldDrop, int foodUpgrades)
    {
        var measure = secondUnitUnlockCost * ShareOfUnlock + firstUnitGoldDrop * DropsPerUpgrade * foodUpgrades;
        return FormattedValue.From(measure) * (Type == CoinBundleType.Type2 ? MeasuresInLargeBundle : 1);
    }

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(Price > 0, "goldForGems.price", "must be above 0");
    }
}
