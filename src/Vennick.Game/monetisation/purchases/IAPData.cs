using Store;

namespace IAP;

/// <summary>A product, and the record that says what it grants.</summary>
public sealed record IAPData(ProductTypeEnum Type, BundleConfigBase Config);
