/*
 * Checks how boons change units in battle. Grant writes a value straight into the shared
 * Pick3Manager coefficients, and the tests do so before they spawn units in the Arena. The
 * expected numbers start from its plain unit: 100 health, 10 attack and a cost of 10.
 */
using Gameplay;
using Pick3System;

namespace Vennick.Tests.Battle;

public sealed class BattleBoonTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Most values are percentages: LowCostLowPower at 20 leaves 80 health and 8 damage, at 100 it
    /// stops at 0.5 instead of zero, and a negative value changes nothing. Scope adds to range,
    /// which counts 0.4 each towards reach, so 3 becomes 3.8. A boon for another rank leaves the
    /// unit plain, as WalkingWall does for rank 2.
    /// </summary>
    [Theory]
    [InlineData(BoonType.WalkingWall, 100, 0, 200, 10, 1, 1)]
    [InlineData(BoonType.WalkingWall, 115, 0, 215, 5, 1, 1)]
    [InlineData(BoonType.WalkingWall, 115, 2, 100, 10, 2, 1)]
    [InlineData(BoonType.LowCostLowPower, 20, 0, 80, 8, 1, 1)]
    [InlineData(BoonType.LowCostLowPower, 100, 0, 0.5f, 0.5f, 1, 1)]
    [InlineData(BoonType.LowCostLowPower, -5, 0, 100, 10, 1, 1)]
    [InlineData(BoonType.StrengthInNumbers, 2, 0, 100, 12, 1, 1)]
    [InlineData(BoonType.MultiShot, 3, 1, 100, 2.5f, 3, 1)]
    [InlineData(BoonType.Scope, 2, 1, 100, 10, 3.8f, 1)]
    [InlineData(BoonType.IncreaseCostAndStat, 2, 2, 300, 30, 2, 1)]
    [InlineData(BoonType.LoneWarrior, 500, 2, 100, 15, 2, 1)]
    [InlineData(BoonType.IncreaseAttackSpeed, 0.5f, 1, 100, 10, 3, 1.5f)]
    public void A_boon_changes_its_rank_and_never_an_enemy_even_one_won_over(
        BoonType boon,
        float value,
        int rank,
        float health,
        float damage,
        float reach,
        float pace
    )
    {
        Grant(boon, value);
        var (own, enemy) = (arena.Send(-2, rank).data, arena.Send(2, rank, isEnemy: true));

        Assert.Equal(
            [health, damage, reach, pace],
            [own.Health, own.Damage, own.AttackRange, own.AttackSpeed],
            (a, b) => MathF.Abs(a - b) < 0.001f
        );

        // Changing sides must not bring the player's boons with it.
        enemy.isEnemy = false;
        Assert.Equal(
            (Arena.Health, Arena.Attack, 1f),
            (enemy.data.MaxHealth, enemy.data.Damage, enemy.data.AttackSpeed)
        );
    }

    [Fact]
    public void The_fallen_count_towards_numbers_but_leave_a_warrior_alone()
    {
        Grant(BoonType.StrengthInNumbers, 1);
        Grant(BoonType.LoneWarrior, 500);
        var (warrior, footman) = (arena.Post(0, rank: 2), arena.Post(1));
        Assert.Equal((10, 12), (warrior.data.Damage, footman.data.Damage));

        // The warrior is now alone and gains half its damage, while the footman still counts
        // itself among the two units, keeping 10 + 2.
        footman.TakeDamage(Arena.Health);
        Assert.Equal((15, 12), (warrior.data.Damage, footman.data.Damage));
    }

    [Fact]
    public void Extra_shots_go_to_other_enemies_in_reach_and_then_to_the_target_again()
    {
        Grant(BoonType.MultiShot, 3);
        // The target is the nearest, though spawned second, and 3.5 lies beyond the shooter's
        // reach of 3. Three shots of 2.5 go to the target, the other, and the target again.
        var (other, target, far) = (arena.Dummy(2), arena.Dummy(1), arena.Dummy(3.5f));

        arena.Strike(arena.Post(0, rank: 1));

        Assert.Equal([5, 2.5f, 0], Arena.Wounds(target, other, far));
    }

    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(1, 0.2f)]
    public void A_critical_hit_doubles_and_steals_life_and_only_a_shot_slows(int rank, float enemySpeed)
    {
        Grant(BoonType.CriticalChance, 100);
        Grant(BoonType.LifeSteal, 25);
        Grant(BoonType.SlowingAttack, 0.1f);
        var (unit, enemy) = (arena.Post(0, rank), arena.Dummy(0.9f));
        // The unit is hurt first so that healing can show: a critical blow deals 20, a quarter of
        // it is 5, and 50 wounds become 45.
        unit.TakeDamage(50);

        arena.Strike(unit);

        // A posted unit's speed is multiplied by zero, so the slow can be read only after that
        // multiplier is reset.
        enemy.ResetTempSkillMultiplier();
        Assert.Equal([45, 20], Arena.Wounds(unit, enemy));
        Assert.Equal(enemySpeed, enemy.data.Speed, 0.001f);
    }

    /// <summary>
    /// Chances of 100 and 0 take the luck out of the test; a refund is the unit's full cost of 10.
    /// </summary>
    [Theory]
    [InlineData(100, 10)]
    [InlineData(0, 0)]
    public void A_fallen_unit_may_give_its_charms_back(float chance, int refund)
    {
        Grant(BoonType.RefundChance, chance);
        var before = arena.Game.Battle.foodGenerator.amount;

        arena.Post(0).TakeDamage(Arena.Health);

        Assert.Equal(before + refund, arena.Game.Battle.foodGenerator.amount);
    }

    [Fact]
    public void The_barricade_holds_the_enemy_up_while_the_players_units_walk_round_it()
    {
        Grant(BoonType.SpawnBarricade, 3);
        var barricade = arena.Field.SpawnBarricade();
        var place = barricade.TargetPosition;
        var friend = arena.Field.Spawn(0, 0, 0, isEnemy: false);
        arena.Game.RunUntil(() => friend.TargetPosition.X > place.X + 0.2f);
        // The friend has proved it can pass, and is removed so that the barricade is left to face
        // the enemy alone.
        friend.TakeDamage(Arena.Health);

        var enemy = arena.Send(0, isEnemy: true);
        arena.Game.Run(3);

        Assert.Equal((300, place), (barricade.data.MaxHealth, barricade.TargetPosition));
        Assert.Equal([30, 0], Arena.Wounds(barricade, enemy));
    }

    /// <summary>Sets a boon's value outright, whatever the designer's levels give.</summary>
    static void Grant(BoonType boon, float value) =>
        ((IDictionary<BoonType, (bool, float)>)Pick3Manager.Instance.Coefficients)[boon] = (true, value);
}
