namespace Vennick.Engine.Platform;

/// <summary>
/// A store without a network or money: it answers on the next frame, sells one thing at a time, keeps its receipts in
/// the player's folder, and leaves the offers and what the player sees to a subclass.
/// </summary>
public abstract class LocalPurchasing : IPurchasing, IStoreTill, IPurchaseHistory
{
    readonly List<StoreProduct> products = [];
    IPurchaseListener listener = null!;
    Receipts receipts = null!;

    /// <summary>Android unless told otherwise, because there purchases can be restored.</summary>
    public StorePlatform Platform { get; set; } = StorePlatform.Android;

    /// <summary>While this is false, connecting and restoring fail.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>The product that the player is being asked to confirm, if any.</summary>
    public StoreProduct? AtCheckout { get; private set; }

    public void Connect(IPurchaseListener listener, IReadOnlyList<ProductListing> listings)
    {
        this.listener = listener;
        Application.Current.Post(() =>
        {
            if (IsReachable)
                Open(listings);
            else
                listener.OnInitializeFailed(StoreOutage.Unreachable);
        });
    }

    public StoreProduct? Find(string id) => products.Find(product => product.Id == id);

    public void Buy(StoreProduct product)
    {
        if (AtCheckout is not null)
        {
            Fail(product, PurchaseFailure.AnotherInProgress);
            return;
        }

        AtCheckout = product;
        Present(product);
    }

    /// <summary>
    /// Nothing to do: a delivery is marked in the books as it is made, and the mark reaches the disk with the save
    /// that holds the goods, or the sale is delivered again at the next launch, as for an answer left pending.
    /// </summary>
    public void Confirm(StoreProduct product) { }

    public void Restore(Action<bool, string?> finished) =>
        Application.Current.Post(() =>
        {
            if (!IsReachable)
            {
                finished(false, "The store cannot be reached.");
                return;
            }

            foreach (var product in products.Where(product => product.HasReceipt))
                listener.ProcessPurchase(product);
            finished(true, null);
        });

    /// <summary>The store's offer for a listing, or null when it does not sell that.</summary>
    protected abstract StoreProduct? Offer(ProductListing listing);

    /// <summary>Asks the player to confirm, until the subclass calls <see cref="Close"/>.</summary>
    protected abstract void Present(StoreProduct product);

    /// <summary>Ends the checkout with a sale, or without one.</summary>
    protected void Close(bool bought)
    {
        var product = AtCheckout ?? throw new InvalidOperationException("Nothing is at the checkout.");
        AtCheckout = null;
        if (!bought)
        {
            Fail(product, PurchaseFailure.Cancelled);
            return;
        }

        // A sale that the books do not hold would be lost if the game ended before saving its goods.
        if (!receipts.RecordSale(product))
        {
            Fail(product, PurchaseFailure.Declined);
            return;
        }
        product.HasReceipt = receipts.Owns(product.Id);
        Application.Current.Post(() => Deliver(product));
    }

    void Open(IReadOnlyList<ProductListing> listings)
    {
        try
        {
            receipts = new Receipts(Application.Current.Host.PlayerFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Books that cannot be read are not books that are empty: a sale written now would lose those in them.
            PlatformLog.Error($"The store's receipts could not be read, so the store stays closed: {error.Message}");
            listener.OnInitializeFailed(StoreOutage.Unreachable, error.Message);
            return;
        }
        products.AddRange(listings.Select(Offer).OfType<StoreProduct>());
        foreach (var product in products)
            product.HasReceipt = receipts.Owns(product.Id);

        listener.OnInitialized(this, this);
        foreach (var product in receipts.Undelivered.Select(Find).OfType<StoreProduct>().ToList())
            Deliver(product);
    }

    void Deliver(StoreProduct product)
    {
        // Marked first, so that the save which holds the goods holds the mark too.
        receipts.MarkDelivered(product.Id);
        try
        {
            listener.ProcessPurchase(product);
        }
        catch
        {
            receipts.Undeliver(product.Id);
            throw;
        }
    }

    void Fail(StoreProduct product, PurchaseFailure reason) =>
        Application.Current.Post(() => listener.OnPurchaseFailed(product, reason));
}
