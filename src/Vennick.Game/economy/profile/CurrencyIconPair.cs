namespace Economy;

/// <summary>A currency and the address of its icon.</summary>
public sealed record CurrencyIconPair(CurrencyType currencyType, string sprite);
