namespace Vennick.Engine.Platform;

/// <summary>The host's app store. It always answers on a later frame, on the main thread.</summary>
public interface IPurchasing
{
    StorePlatform Platform { get; }

    /// <summary>Answered by <see cref="IPurchaseListener.OnInitialized"/> or by one of its failure calls.</summary>
    void Connect(IPurchaseListener listener, IReadOnlyList<ProductListing> listings);
}

/// <summary>Sells the products that were listed when connecting.</summary>
public interface IStoreTill
{
    /// <summary>The product as it stands now, or null when the store does not know it.</summary>
    StoreProduct? Find(string id);

    /// <summary>Answered by a delivery or by a failure.</summary>
    void Buy(StoreProduct product);

    /// <summary>Completes a delivery that was answered with <see cref="DeliveryAnswer.Pending"/>.</summary>
    void Confirm(StoreProduct product);
}

public interface IPurchaseHistory
{
    /// <summary>Delivers every permanent product that the player owns again, then tells whether that worked, or why not.</summary>
    void Restore(Action<bool, string?> finished);
}

public interface IPurchaseListener
{
    void OnInitializeFailed(StoreOutage reason);

    void OnInitializeFailed(StoreOutage reason, string? message);

    /// <summary>Delivers a product that was paid for, now or on an earlier day.</summary>
    DeliveryAnswer ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStoreTill controller, IPurchaseHistory extensions);
}
