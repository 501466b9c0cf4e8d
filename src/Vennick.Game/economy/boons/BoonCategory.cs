namespace Pick3System;

/// <summary>The style of play that a boon favours: a grouping for designers, which no rule reads.</summary>
public enum BoonCategory
{
    NullCategoryRank1,
    NullCategoryRank2,
    NullCategoryRank3,
    NullCategoryRank4,
    RushCategory,
    RangedStallCategory,
    MegaCategory,
}
