namespace Store.AdsBundle;

/// <summary>Gems for watching an advertisement.</summary>
/// <param name="Price">How many can be watched in a day.</param>
/// <param name="Amount">The gems for each.</param>
public sealed record AdsBundleConfig(string IconSprite, int Price, int Amount) : BundleConfigBase(IconSprite)
{
    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(Price > 0, "freeGems.price", "must be above 0");
        check.That(Amount > 0, "freeGems.amount", "must be above 0");
    }
}
