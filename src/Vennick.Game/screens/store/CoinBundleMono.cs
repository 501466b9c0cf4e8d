/*
 * Trades a fixed price in Type2 currency for an amount of Type1. The button follows the Type2
 * balance through an event, heard from the first frame until the tile is disabled, and a tap
 * checks the same condition again.
 */
using CardSystem;
using Economy;

namespace Store.CoinBundle;

/// <summary>Exchanges gems for gold, out of the gems that the tutorial's card pull does not still need.</summary>
public sealed class CoinBundleMono(CoinBundleConfig config) : BundleMonoBase
{
    internal Label coinAmountText = null!;

    public override ItemType ItemType => ItemType.CoinBundle;

    static string GemsChanged => Constants.EventKeys.Currency[CurrencyType.Type2];

    FormattedValue Price => FormattedValue.From(config.Price);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        coinAmountText.Text = config.Amount.ToString();
        UpdateAvailability();
        EventManager.StartListening(GemsChanged, UpdateAvailability);
    }

    protected override void OnDisabled() => EventManager.StopListening(GemsChanged, UpdateAvailability);

    protected override void OnClick()
    {
        base.OnClick();
        // Payment must succeed before the gold is added, so a refused subtraction grants nothing.
        if (!IsAffordable || !PlayerManager.Instance.SubtractCurrency(CurrencyType.Type2, Price))
            return;
        PlayerManager.Instance.AddCurrency(CurrencyType.Type1, config.Amount);
        PlaySuccess();
    }

    /// <summary>
    /// With a price of 50 and 10 gems kept, a balance of 59 is refused and 60 is enough.
    /// </summary>
    bool IsAffordable => Price + CardUISystem.GemsKeptForTutorialPull <= PlayerManager.Instance[CurrencyType.Type2];

    void UpdateAvailability() => button.Interactable = IsAffordable;
}
