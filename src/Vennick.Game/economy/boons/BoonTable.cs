/*
 * Holds the boon designs and checks them against BoonType and BoonTypeMapper, so a new enum member
 * needs both a design here and a category there.
 */
namespace Pick3System;

/// <summary>The design of every boon.</summary>
[DataFile("boons")]
public sealed record BoonTable(IReadOnlyList<UpgradeSo> Boons) : IChecked
{
    public void Check(DataCheck check)
    {
        foreach (var type in Enum.GetValues<BoonType>())
            check.That(Boons.Any(boon => boon.Type == type), "boons", $"must hold {type}");

        foreach (var (index, boon) in Boons.Index())
        {
            var field = $"boons[{index}]";
            // A type absent from the map throws here instead of being reported through the check.
            var category = BoonTypeMapper.TypeToCategoryMap[boon.Type];
            check.That(boon.Category == category, $"{field}.category", $"must be {category}");
            check.That(boon.Rank is >= 1 and <= 4, $"{field}.rank", "must be from 1 to 4");
            check.That(boon.ValueAt(1) >= 0, $"{field}.baseValue", "must not make the first level negative");
            check.Drawing(boon.IconSprite, $"{field}.iconSprite");
        }
    }
}
