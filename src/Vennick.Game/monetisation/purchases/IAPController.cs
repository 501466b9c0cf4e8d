/*
 * Links the game to the host's app store. Initialize sends the product list, and the store answers
 * through OnInitialized with the till used for buying and the history used for restoring; until
 * then both are null and requests only log. BuyProduct merely starts a purchase: the goods are
 * granted in ProcessPurchase, when the store delivers, and restored products are delivered the
 * same way. Results reach the game through static events, whose handlers are kept in the current
 * application's state.
 */
namespace IAP;

public interface IIAPController
{
    /// <summary>Starts a purchase. When the store is not up, or lacks the product, it only writes to the log.</summary>
    void BuyProduct(ProductTypeEnum type);

    /// <summary>Has the store deliver the permanent products that the player owns once more.</summary>
    void RestorePurchases();
}

/// <summary>The game's side of the app store: lists the products, starts purchases and grants what they pay for.</summary>
public sealed partial class IAPController : Singleton<IAPController>, IPurchaseListener, IIAPController
{
    Dictionary<ProductTypeEnum, StoreProduct> _productDictionary = [];
    /// <summary>
    /// This and storeExtensionProvider are set together when the store comes up. Confirming saved
    /// purchases also needs this one.
    /// </summary>
    IStoreTill? storeController;
    IPurchaseHistory? storeExtensionProvider;
    /// <summary>
    /// Tells that Initialize has been called, not that the store has answered; IsInitialized()
    /// tells the latter.
    /// </summary>
    bool _isInitialized;

    /// <summary>Raised for every delivery, also for a permanent product that had been granted before.</summary>
    public static event Action<ProductTypeEnum>? OnPurchaseSuccessful
    {
        add => Subscribers.Successful += value;
        remove => Subscribers.Successful -= value;
    }

    public static event Action<StoreProduct, PurchaseFailure>? OnPurchaseFailedEvent
    {
        add => Subscribers.Failed += value;
        remove => Subscribers.Failed -= value;
    }

    /// <summary>Tells whether a restore worked, after the restored products have been delivered.</summary>
    public static event Action<bool>? OnPurchasesRestoredEvent
    {
        add => Subscribers.Restored += value;
        remove => Subscribers.Restored -= value;
    }

    /// <summary>The products that the store has; empty until it is up.</summary>
    public IReadOnlyDictionary<ProductTypeEnum, StoreProduct> ProductDictionary => _productDictionary;

    /// <summary>
    /// Looked up on each use instead of being held in a static field, so handlers belong to the
    /// application that was current when they subscribed.
    /// </summary>
    static Outcomes Subscribers => Application.Current.State<Outcomes>();

    static IPurchasing AppStore => Application.Current.Host.Purchasing;

    public void Initialize()
    {
        if (_isInitialized)
            return;
        // Set before connecting, so a second call can neither connect again nor subscribe
        // ConfirmOnceSaved twice.
        _isInitialized = true;

        // A purchase whose grant missed the disk is left pending, and the next successful save
        // confirms it to the store. Subscribed before Connect, so it is in place for the first
        // delivery.
        Progress.Saved += ConfirmOnceSaved;
        AppStore.Connect(
            this,
            [.. Products.All.Select(type => new ProductListing(Products.IdOf(type), Products.KindOf(type)))]
        );
    }

    /// <summary>Whether the store is up.</summary>
    public bool IsInitialized() => storeController is not null && storeExtensionProvider is not null;

    public void OnInitialized(IStoreTill controller, IPurchaseHistory extensions)
    {
        (storeController, storeExtensionProvider) = (controller, extensions);
        PlatformLog.Info("IAP system initialized successfully");

        // Starts from an empty dictionary, so a product that the store no longer has does not
        // linger if this runs again.
        _productDictionary = [];
        foreach (var type in Products.All)
        {
            // A missing product costs only its own entry and a warning; the others are still
            // listed.
            var id = Products.IdOf(type);
            if (controller.Find(id) is { } product)
                _productDictionary[type] = product;
            else
                PlatformLog.Warning($"Product with ID '{id}' not found in store");
        }
        PlatformLog.Info("Product dictionary initialized successfully with ProductTypeEnum keys");
    }

    public void OnInitializeFailed(StoreOutage reason) =>
        PlatformLog.Info($"IAP system failed to initialize: {reason}");

    /// <summary>
    /// The message is dropped, and only the reason is logged.
    /// </summary>
    public void OnInitializeFailed(StoreOutage reason, string? message) => OnInitializeFailed(reason);

    public void BuyProduct(ProductTypeEnum type)
    {
        // IsDefined turns away a number cast to the enum that names no product, before IdOf is
        // asked for its id.
        if (storeController is null || !Enum.IsDefined(type))
        {
            PlatformLog.Info("IAP system not initialized or doesn't contain that product");
        }
        else if (storeController.Find(Products.IdOf(type)) is not { IsAvailable: true } product)
        {
            PlatformLog.Info("Product is not available for purchase");
        }
        else
        {
            PlatformLog.Info($"Purchasing product: {product.Id}");
            // Nothing is granted here. The outcome arrives later through ProcessPurchase or
            // OnPurchaseFailed.
            storeController.Buy(product);
        }
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        PlatformLog.Info($"Purchase of {product.Id} failed: {reason}");
        Subscribers.Failed?.Invoke(product, reason);
    }

    /// <summary>
    /// Needs the history that OnInitialized supplies. On any platform but these three it only logs,
    /// and OnPurchasesRestoredEvent is not raised.
    /// </summary>
    public void RestorePurchases()
    {
        if (storeExtensionProvider is null)
            PlatformLog.Info("IAP is not initialized");
        else if (AppStore.Platform is StorePlatform.IPhone or StorePlatform.MacOS)
            Restore(storeExtensionProvider, "iOS");
        else if (AppStore.Platform is StorePlatform.Android)
            Restore(storeExtensionProvider, "Android");
        else
            PlatformLog.Info(
                $"RestorePurchases is not supported on this platform. Current platform: {AppStore.Platform}"
            );
    }

    /// <summary>
    /// The system name serves the log alone, so a Mac also reads "iOS". A restored multiplier
    /// bundle whose saved key is already 1 is not granted twice, though its delivery still raises
    /// OnPurchaseSuccessful.
    /// </summary>
    static void Restore(IPurchaseHistory history, string system)
    {
        PlatformLog.Info($"Restoring purchases for {system}...");
        history.Restore(
            (success, error) =>
            {
                Subscribers.Restored?.Invoke(success);
                PlatformLog.Info(
                    success
                        ? $"{system} purchases restored successfully."
                        : $"Failed to restore {system} purchases. Error: {error}"
                );
            }
        );
    }

    /// <summary>
    /// Plain delegate fields rather than events, because the enclosing class has to invoke them as
    /// well as add to them.
    /// </summary>
    sealed class Outcomes
    {
        public Action<ProductTypeEnum>? Successful;
        public Action<StoreProduct, PurchaseFailure>? Failed;
        public Action<bool>? Restored;
    }
}
