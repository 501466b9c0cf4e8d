using Pick3System;
using static Pick3System.BoonType;

namespace Vennick.Tests.Economy;

/// <summary>
/// The shipped boons, at every level that a season's draws can reach, keep their numbers sane. (The others stop being
/// offered at their limits.)
/// </summary>
public class ShippedBoonTests
{
    /// <summary>Each draw costs 2.28 times the one before, so no season's gold reaches this many of one boon.</summary>
    const int MostLevels = 12;

    [Theory]
    // Percentages that stop being offered only once they reach 100: every charm back would make units free, and
    // every hit healed in full would make them undying.
    [InlineData(RefundChance, 0, 99)]
    [InlineData(LifeSteal, 0, 99)]
    [InlineData(SlowingAttack, 0, 1)]
    public void A_boon_stays_within_its_bounds_at_every_level(BoonType type, float least, float most)
    {
        using var game = TestGame.Empty();
        var boon = Tables.Get<BoonTable>().Boons.Single(b => b.Type == type);

        Assert.All(Enumerable.Range(1, MostLevels), level => Assert.InRange(boon.ValueAt(level), least, most));
    }
}
