using DailyQuest;

namespace Economy;

public sealed partial class PlayerManager
{
    readonly CurrencyIconPair[] icons =
    [
        new(CurrencyType.Type1, Constants.AssetAddresses.Icon.coin),
        new(CurrencyType.Type2, Constants.AssetAddresses.Icon.gem),
        new(CurrencyType.Type3, Constants.AssetAddresses.Icon.starSeed),
    ];

    /// <summary>Raised on every gain of any currency, before the currency's bus key is sent.</summary>
    public event EventHandler<GoldQuestEventArgs>? GoldCollected;

    public IReadOnlyList<CurrencyType> CurrencyTypes { get; } = Enum.GetValues<CurrencyType>();

    public FormattedValue this[CurrencyType currency] => GetCurrencyAmount(currency);

    public FormattedValue GetCurrencyAmount(CurrencyType currency) =>
        playerData.currencyDictionary.GetValueOrDefault(currency, FormattedValue.Zero);

    /// <summary>The address of the currency's icon, or null when it has none.</summary>
    public string? GetCurrencyIcon(CurrencyType currency) =>
        icons.FirstOrDefault(pair => pair.currencyType == currency)?.sprite;

    /// <returns>Always true: a wallet has no upper limit.</returns>
    public bool AddCurrency(CurrencyType currency, FormattedValue amount)
    {
        playerData.currencyDictionary[currency] = this[currency] + amount;
        GoldCollected?.Invoke(this, new GoldQuestEventArgs(amount, currency));
        EventManager.SendEvent(Constants.EventKeys.Currency[currency]);
        return true;
    }

    /// <returns>False, with nothing taken, when the balance does not cover the amount.</returns>
    public bool SubtractCurrency(CurrencyType currency, FormattedValue amount)
    {
        if (this[currency] < amount)
        {
            Log.Error("Not enough money to perform the subtraction.");
            return false;
        }

        playerData.currencyDictionary[currency] = this[currency] - amount;
        EventManager.SendEvent(Constants.EventKeys.Currency[currency]);
        return true;
    }
}
