namespace Economy;

/// <summary>The player's wallets. Saved by number.</summary>
public enum CurrencyType
{
    /// <summary>Gold: won in battle, spent within the season.</summary>
    Type1 = 0,

    /// <summary>Gems: spent on cards.</summary>
    Type2 = 1,

    /// <summary>Star seeds: granted by each season or year advance, spent on skills.</summary>
    Type3 = 2,
}
