namespace Vennick.Engine.Platform;

/// <summary>A product that the game asks the store to sell.</summary>
public sealed record ProductListing(string Id, ProductKind Kind);

/// <summary>A product as the store offers it.</summary>
public sealed class StoreProduct(ProductListing listing, string? priceText)
{
    public string Id => listing.Id;

    public ProductKind Kind => listing.Kind;

    /// <summary>The price in the player's own currency, ready to show; null when the store gives none.</summary>
    public string? PriceText => priceText;

    public bool IsAvailable { get; init; } = true;

    /// <summary>Whether the player owns it. Only a permanent product is ever owned.</summary>
    public bool HasReceipt { get; set; }
}

public enum ProductKind
{
    Consumable,
    Permanent,
}

public enum DeliveryAnswer
{
    Complete,

    /// <summary>
    /// The grant is not on the disk yet: unless a later save takes it there, or it is confirmed, the store delivers
    /// again at the next launch.
    /// </summary>
    Pending,
}

public enum PurchaseFailure
{
    Cancelled,
    AnotherInProgress,
    Declined,
}

public enum StoreOutage
{
    Unreachable,
    NothingOnSale,
}

/// <summary>The kind of device whose store this is.</summary>
public enum StorePlatform
{
    Android,
    IPhone,
    MacOS,
    Other,
}
