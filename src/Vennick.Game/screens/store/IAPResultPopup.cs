using IAP;

namespace Store;

/// <summary>Tells the player how a purchase or a restore ended, on whichever screen they are.</summary>
public sealed class IAPResultPopup : Component
{
    internal Label title = null!;
    internal Image picture = null!;
    internal SceneObject container = null!;

    public void Close() => container.Active = false;

    protected override void OnEnabled()
    {
        IAPController.OnPurchaseSuccessful += ShowPurchase;
        IAPController.OnPurchaseFailedEvent += ShowFailure;
        IAPController.OnPurchasesRestoredEvent += ShowRestore;
    }

    protected override void OnDisabled()
    {
        IAPController.OnPurchaseSuccessful -= ShowPurchase;
        IAPController.OnPurchaseFailedEvent -= ShowFailure;
        IAPController.OnPurchasesRestoredEvent -= ShowRestore;
    }

    /// <summary>
    /// The goods are the player's as soon as they are granted, but until they are saved the store delivers them again
    /// at the next launch; so a purchase whose save failed says that, and not that all is well.
    /// </summary>
    void ShowPurchase(ProductTypeEnum type) =>
        Show(NotSaved() ?? "Success! Enjoy your new loot!", Tables.Get<StoreTable>().ConfigOf(type).IconSprite);

    void ShowFailure(StoreProduct product, PurchaseFailure reason) =>
        Show("Error – purchase incomplete. Please try again.", IAPResultLayout.FailurePicture);

    void ShowRestore(bool success)
    {
        // The restored products were delivered just before, each with a save of its own.
        if (success)
            Show(NotSaved() ?? "Success! Purchases restored!", IAPResultLayout.RestoredPicture);
        else
            Show("Error – couldn't restore purchases. Please try again.", IAPResultLayout.FailurePicture);
    }

    /// <summary>The line that says why the last save failed, if it did; told here, it is not told again.</summary>
    static string? NotSaved() => SaveTrouble.Line is { } line ? SaveTrouble.Tell() ?? line : null;

    void Show(string outcome, string pictureAddress)
    {
        title.Text = outcome;
        picture.Sprite = Art.Sprite(pictureAddress);
        container.Active = true;
    }
}
