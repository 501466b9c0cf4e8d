using Analytics;
using Economy;
using Store;
using Store.CoinGemBundle;
using Store.GemBundle;

namespace IAP;

public sealed partial class IAPController
{
    /// <summary>Granted, but not yet on the disk. The store delivers these again if the game ends before they are.</summary>
    readonly List<StoreProduct> _unsavedPurchases = [];

    public DeliveryAnswer ProcessPurchase(StoreProduct product)
    {
        if (Products.TypeOf(product.Id) is not { } type)
        {
            PlatformLog.Info("Purchase successful but unrecognized product ID");
            return DeliveryAnswer.Complete;
        }

        Grant(Tables.Get<StoreTable>().ConfigOf(type));
        var saved = SaveGrant();
        if (!saved)
            _unsavedPurchases.Add(product);

        // Guarded, since a failing subscriber would leave the store without its answer, and it would deliver twice.
        Application.Current.Guard(() => Subscribers.Successful?.Invoke(type));
        PlatformLog.Info($"Purchase successful: {type}");
        AnalyticsManager.TrackIAPPurchase(product.Id, true);
        return saved ? DeliveryAnswer.Complete : DeliveryAnswer.Pending;
    }

    static void Grant(BundleConfigBase config)
    {
        var player = PlayerManager.Instance;
        switch (config)
        {
            case GemBundleConfig pack:
                player.AddCurrency(CurrencyType.Type2, FormattedValue.From(pack.Amount));
                break;
            case CoinGemBundleConfig multiplier when Preferences.GetInt(Products.SaveKeys[multiplier.ProductType]) != 1:
                Preferences.SetInt(Products.SaveKeys[multiplier.ProductType], 1);
                player.AddCurrency(CurrencyType.Type2, FormattedValue.From(multiplier.GemAmount));
                player.SetGoldBoostFactor(multiplier.GoldBoostFactor, multiply: true);
                break;
        }
    }

    /// <summary>Saves everything, and tells whether it reached the disk.</summary>
    static bool SaveGrant() => Progress.Save();

    void ConfirmOnceSaved()
    {
        if (_unsavedPurchases.Count == 0)
            return;
        _unsavedPurchases.ForEach(storeController!.Confirm);
        _unsavedPurchases.Clear();
    }
}
