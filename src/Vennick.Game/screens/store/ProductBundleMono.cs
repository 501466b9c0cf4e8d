using IAP;

namespace Store;

/// <summary>A tile that sells one of the app store's products. The purchase service grants it.</summary>
public abstract class ProductBundleMono(ProductTypeEnum productType) : BundleMonoBase
{
    const string NoPrice = "--";

    internal Label priceText = null!;

    /// <summary>Null while the store is not up, and when it lacks the product.</summary>
    protected StoreProduct? Product => IAPController.Instance.ProductDictionary.GetValueOrDefault(productType);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        priceText.Text = Product is { } product ? product.PriceText ?? "" : NoPrice;
        IAPController.OnPurchaseSuccessful += HandlePurchase;
    }

    protected override void OnDisabled() => IAPController.OnPurchaseSuccessful -= HandlePurchase;

    protected override void OnClick()
    {
        base.OnClick();
        IAPController.Instance.BuyProduct(productType);
    }

    protected virtual void OnBought() => PlaySuccess();

    void HandlePurchase(ProductTypeEnum type)
    {
        if (type == productType)
            OnBought();
    }
}
