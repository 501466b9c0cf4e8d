namespace IAP;

/// <summary>What the game sells for money: three gem packs, and two gold multipliers that are bought once.</summary>
public enum ProductTypeEnum
{
    HandfulOfGems,
    PileOfGems,
    HoardOfGems,
    CoinDoubler,
    CoinTripler,
}
