namespace IAP;

/// <summary>The names under which the app store and the preferences know each product. They can never change.</summary>
public static class Products
{
    public static IReadOnlyList<ProductTypeEnum> All { get; } = Enum.GetValues<ProductTypeEnum>();

    /// <summary>The preference that holds 1 once a permanent product has been granted on this device.</summary>
    public static IReadOnlyDictionary<ProductTypeEnum, string> SaveKeys { get; } =
        new Dictionary<ProductTypeEnum, string>
        {
            [ProductTypeEnum.CoinDoubler] = "IAP_CoinDoubler_State_SaveKey",
            [ProductTypeEnum.CoinTripler] = "IAP_CoinTripler_State_saveKey",
        };

    static IReadOnlyDictionary<ProductTypeEnum, string> IdSuffixes { get; } =
        new Dictionary<ProductTypeEnum, string>
        {
            [ProductTypeEnum.HandfulOfGems] = ".coin.bundle.1",
            [ProductTypeEnum.PileOfGems] = ".coin.bundle.2",
            [ProductTypeEnum.HoardOfGems] = ".coin.bundle.3",
            [ProductTypeEnum.CoinDoubler] = ".doubler",
            [ProductTypeEnum.CoinTripler] = ".tripler",
        };

    public static string IdOf(ProductTypeEnum type) => Constants.App.bundleId + IdSuffixes[type];

    public static ProductKind KindOf(ProductTypeEnum type) =>
        SaveKeys.ContainsKey(type) ? ProductKind.Permanent : ProductKind.Consumable;

    /// <summary>Null for an id that is none of ours.</summary>
    public static ProductTypeEnum? TypeOf(string id) =>
        All.Where(type => IdOf(type) == id).Cast<ProductTypeEnum?>().FirstOrDefault();
}
