/*
 * Checks the boon system from the price of a draw to the repair of a save. Most tests launch a
 * TestGame, often with a redesigned boon table, take boons through the helper that levels and then
 * executes them, and read the result from the manager's coefficients, each a flag with a value.
 * The selector tests work on the shipped table without launching a full game. With simple designs
 * the expected values can be worked out by hand as base plus scaling factor times level.
 */
using Economy;
using Pick3System;
using static Pick3System.BoonType;

namespace Vennick.Tests.Economy;

public sealed class BoonTests
{
    /// <summary>
    /// Looked up again on each use, so a test that restarts its game doesn't hold on to an earlier
    /// instance.
    /// </summary>
    static Pick3Manager Boons => Pick3Manager.Instance;

    static BoonUpgradeManager Levels => Boons.BoonUpgradeManager;

    [Fact]
    public void The_gold_boon_pays_three_times_the_price_of_the_draw()
    {
        // Two upgrades already bought fix the count that the draw is priced at, which the
        // assertion passes to BoonDraw as well.
        using var game = TestGame.LaunchAs(profile => profile.randomUpgrades = 2);

        Pick3Manager.Instance.ExecuteBoon(BoonType.GainGold);

        var goldDrop = Gameplay.UnitManager.Instance.GetUnitTemplate(0, 0, 0).unitStats.goldDrop;
        Assert.Equal(3 * Prices.BoonDraw(2, goldDrop), game.Gold);
    }

    [Fact]
    public void A_boon_keeps_its_bought_value_until_its_next_level_and_ends_with_the_season()
    {
        // The launch callback captures this variable, not its value, so changing it before the
        // restart changes the design that the relaunched game works with.
        var baseValue = 10f;
        using var game = TestGame.Launch(_ => DesignAll(baseValue, scalingFactor: 5));
        Take(HeadStart);
        // This clears the flag but leaves the value, so the restart has to bring back false
        // together with 15, which is 10 + 5 × 1.
        Levels.TurnOffTriggerCoefficient(HeadStart);

        baseValue = 20;
        game.Restart();
        Assert.Equal((false, 15), Boons.Coefficients[HeadStart]);
        Assert.Equal(20, Levels.PreviewNextUpgradeCoefficient(HeadStart));

        // Level two is computed from the new base, 20 + 5 × 2 = 30, and taking the boon sets the
        // flag again.
        Take(HeadStart);
        Assert.Equal((true, 30), Boons.Coefficients[HeadStart]);

        // The advance wipes the level as well as the value, so the next preview is level one
        // again: 20 + 5 × 1 = 25.
        game.Player.AdvanceAge(isBought: false);
        Assert.Equal((false, 0), Boons.Coefficients[HeadStart]);
        Assert.Equal(25, Levels.PreviewNextUpgradeCoefficient(HeadStart));
    }

    /// <summary>
    /// The first level is worth 2 + 0.5 × 1 = 2.5. A boost of 0.25 stands as a factor of 1.25, to
    /// which the stat boons add 2.5, giving 3.75. RaiseAllStats also puts 2.5 on attack speed, and
    /// the meat boon turns its 2.5 into three whole food upgrades.
    /// </summary>
    [Theory]
    [InlineData(RaiseStats, 3.75f, 0, 0)]
    [InlineData(RaiseAllStats, 3.75f, 2.5f, 0)]
    [InlineData(IncreaseMeatProduction, 1.25f, 0, 3)]
    public void Some_boons_act_at_once(BoonType boon, float attackAndHealth, float speed, int foodUpgrades)
    {
        using var game = TestGame.Launch(_ => DesignAll(baseValue: 2, scalingFactor: 0.5f));
        game.Player.SetBoostFactor(0.25f, 0.25f);

        Take(boon);

        Assert.Equal(attackAndHealth, game.Player.PlayerAttackBoostFactor);
        Assert.Equal(attackAndHealth, game.Player.PlayerHealthBoostFactor);
        Assert.Equal(speed, Boons.Coefficients[IncreaseAttackSpeed].value);
        Assert.Equal(foodUpgrades, game.Player.FoodProductionUpgrades);
    }

    [Fact]
    public void Draws_go_through_every_boon_before_any_returns()
    {
        using var game = TestGame.Empty();
        // One selector serves both rounds because it remembers what it has dealt. Eight draws must
        // hold each type exactly once, and the second round shows that the cycle starts afresh.
        var selector = new UpgradeSelector(Tables.Get<BoonTable>().Boons);

        for (var round = 0; round < 2; round++)
            Assert.Equal(Enum.GetValues<BoonType>(), Repeat(8, selector.SelectUpgrades).Order());
    }

    [Fact]
    public void Ranks_are_drawn_by_their_weights()
    {
        using var game = TestGame.Empty();
        var design = Tables.Get<BoonTable>().Boons;

        // A new selector for each sample keeps earlier draws from shifting the odds, and just the
        // first card counts because later cards depend on it. With 4000 samples the standard error
        // is below 0.008, so the tolerance of 0.03 leaves chance little room.
        var ranks = Repeat(4000, () => new UpgradeSelector(design).SelectUpgrades()[..1])
            .CountBy(type => design.Single(boon => boon.Type == type).Rank)
            .OrderBy(rank => rank.Key)
            .Select(rank => rank.Value / 4000f);

        Assert.Equal([0.2f, 0.4f, 0.35f, 0.05f], ranks, (a, b) => Math.Abs(a - b) < 0.03f);
    }

    [Theory]
    [InlineData(CriticalChance)]
    [InlineData(LifeSteal)]
    [InlineData(RefundChance)]
    [InlineData(AutoSpawn)]
    [InlineData(LowCostLowPower)]
    public void A_capped_boon_reaches_its_lock_within_a_season_and_returns_in_the_next(BoonType boon)
    {
        using var game = TestGame.Launch(_ => DesignCapped());

        // The loop ends when the boon is no longer offered. Rising values go 25, 50, 75, 100 and
        // may stop at 100. Falling ones go 20, 15, 10, 5 and must stop before 0, which the lower
        // bound of 1 rejects.
        for (var level = 1; IsOffered(boon); level++)
        {
            Take(boon);
            Assert.InRange(level, 1, 6);
            Assert.InRange(Boons.Coefficients[boon].value, 1, 100);
        }
        game.Player.AdvanceAge(isBought: false);

        Assert.True(IsOffered(boon));
    }

    [Fact]
    public void A_card_shows_its_name_in_words_and_the_value_of_the_next_level()
    {
        using var game = TestGame.Launch(_ => DesignAll(baseValue: 0, scalingFactor: 0.1f));
        var card = Boons.GetUpgradeData(Scope)! with { BoonName = "VeryKeenEye", EffectDescription = "<a> or <b>%" };
        // Six levels bought make the next one the seventh, so both placeholders show 0 + 0.1 × 7 =
        // 0.7, and the percent sign stays in place.
        Levels.SetUpgradeCount(Scope, 6);

        Assert.Equal(("Very Keen Eye", "0.7 or 0.7%"), (card.ParsedBoonName(), card.ParsedEffectDescription()));
    }

    /// <summary>
    /// The last number is the level that survives. A level of -3 or int.MaxValue falls to zero and
    /// takes the value with it, while a sound level of 2 with an absurd value keeps the level and
    /// has its value computed again.
    /// </summary>
    [Theory]
    [InlineData(-3, 5f, 0)]
    [InlineData(int.MaxValue, 5f, 0)]
    [InlineData(2, float.NaN, 2)]
    [InlineData(2, -1f, 2)]
    [InlineData(2, 1e30f, 2)]
    public void Impossible_boons_in_a_save_are_repaired_and_missing_ones_start_at_zero(int level, float value, int kept)
    {
        using var game = TestGame.LaunchWithSave(
            BoonUpgradeManager.SlotName,
            () =>
                new Pick3System.Saves
                {
                    UpgradeCounts = new() { [MultiShot] = level, [(BoonType)99] = 1 },
                    FinalCoefficients = new()
                    {
                        [MultiShot] = (true, value),
                        [(BoonType)99] = (true, 1),
                        [Scope] = (true, 1),
                    },
                }
        );

        var expected = kept == 0 ? (false, 0) : (true, Boons.UpgradeDictionary[MultiShot].ValueAt(kept));
        Assert.Equal(expected, Boons.Coefficients[MultiShot]);
        // Scope was saved with a value but no level, so it too must come back as zero. The
        // undefined type 99 must not disturb the loading of the others.
        Assert.All(
            Enum.GetValues<BoonType>().Except([MultiShot]),
            type => Assert.Equal((false, 0), Boons.Coefficients[type])
        );
    }

    /// <summary>
    /// Replaces the whole table but alters just the two numbers that make up a value, so types,
    /// ranks and texts stay as shipped.
    /// </summary>
    static void DesignAll(float baseValue, float scalingFactor)
    {
        var shipped = Tables.Get<BoonTable>().Boons;
        Tables.Set(
            new BoonTable([
                .. shipped.Select(boon => boon with { BaseValue = baseValue, ScalingFactor = scalingFactor }),
            ])
        );
    }

    /// <summary>Percentages that reach 100 in four levels, and falling values that reach 0 in five.</summary>
    static void DesignCapped()
    {
        var shipped = Tables.Get<BoonTable>().Boons;
        Tables.Set(
            new BoonTable([
                .. shipped.Select(boon =>
                    boon.Type switch
                    {
                        CriticalChance or LifeSteal or RefundChance => boon with { BaseValue = 0, ScalingFactor = 25 },
                        AutoSpawn or LowCostLowPower => boon with { BaseValue = 25, ScalingFactor = -5 },
                        _ => boon,
                    }
                ),
            ])
        );
    }

    /// <summary>
    /// The level is raised before the boon acts, so a first take yields the value of level one, not
    /// the bare base value.
    /// </summary>
    static void Take(BoonType boon)
    {
        Levels.UpgradeBoon(boon);
        Boons.ExecuteBoon(boon);
    }

    /// <summary>
    /// Draws are random, so one draw without the boon proves nothing. Forty without it are taken to
    /// mean that it is withheld.
    /// </summary>
    static bool IsOffered(BoonType boon) => Repeat(40, Boons.GenerateRandomBoons).Contains(boon);

    static List<BoonType> Repeat(int draws, Func<List<BoonType>> draw) =>
        [.. Enumerable.Range(0, draws).SelectMany(_ => draw())];
}
