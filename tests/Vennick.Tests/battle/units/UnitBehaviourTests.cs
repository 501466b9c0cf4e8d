/*
 * Covers the life of a single unit in the Arena: walking, choosing a target, striking, being
 * slowed, changing its look and dying. Send gives a unit that acts by itself, while Post and Dummy
 * give one that stays still, so a test can move or strike with it. A unit picks its target and
 * state during a step, so tests advance the game before reading them.
 */
using Economy;
using Gameplay;

namespace Vennick.Tests.Battle;

public sealed class UnitBehaviourTests : IDisposable
{
    readonly Arena arena = new();

    TestGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_unit_walks_up_to_the_enemy_fort_and_strikes_it_on_the_frame_of_the_blow()
    {
        var (unit, fort) = (arena.Send(0), Game.Battle.theirFort);
        var start = unit.TargetPosition;
        Game.Run(1);
        Assert.Equal(0.6f, Vector2.Distance(start, unit.TargetPosition), 0.02f);

        Game.RunUntil(() => unit.UnitController.unitState == UnitState.Attacking);
        Assert.Equal(1.3f, Vector2.Distance(unit.TargetPosition, fort.TargetPosition), 0.02f);
        // The blow lands partway through the swing: nothing has happened after 0.4 seconds, and
        // the fort has lost 10 by 0.6.
        Game.Run(0.4f);
        Assert.Equal(fort.maxHealth, fort.health);
        Game.Run(0.2f);
        Assert.Equal(fort.maxHealth - Arena.Attack, fort.health);
    }

    [Fact]
    public void The_nearest_living_enemy_is_the_target_and_the_earlier_wins_a_tie()
    {
        var unit = arena.Post(0);
        // The enemy at 2 is spawned first but is farther away, so order matters only between the
        // two at distance 0.5.
        var (_, first, second) = (arena.Dummy(2), arena.Dummy(-0.5f), arena.Dummy(0.5f));
        Game.Step();
        Assert.Equal((first, true), (unit.UnitController.Target, unit.FacesLeft));

        // The dead enemy is still on the field while it fades, and must be passed over.
        first.TakeDamage(Arena.Health);
        Game.Step();
        Assert.Equal((second, false), (unit.UnitController.Target, unit.FacesLeft));
    }

    [Fact]
    public void Choosing_a_target_allocates_nothing()
    {
        var (unit, ally) = (arena.Post(0), arena.Post(-1));
        // A fallen enemy nearer than the living ones makes the search skip a candidate as well as
        // compare distances.
        arena.Dummy(1).TakeDamage(Arena.Health);
        var near = arena.Dummy(1.5f);
        arena.Dummy(3);
        Game.Step();

        Assert.Equal(0, AllocatedBy(() => unit.UnitController.FindClosestEnemy()));
        Assert.Equal(0, AllocatedBy(() => unit.AIUpdate(Clock.FixedStep)));
        Assert.Equal((near, near), (unit.UnitController.Target, ally.UnitController.FindClosestEnemy()));

        static long AllocatedBy(Action decide)
        {
            // One call before measuring keeps first-use allocations out of the count.
            decide();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
                decide();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void An_attack_begins_within_reach_and_then_forgives_a_tenth_more()
    {
        var (unit, enemy) = (arena.Post(0), arena.Dummy(2));

        // The order matters because each state depends on the one before. At a reach of 1, 1.05 is
        // too far to begin, 0.99 begins, 1.09 is within the forgiven 1.1, and 1.11 breaks off.
        UnitState[] states = [StateAt(1.05f), StateAt(0.99f), StateAt(1.09f), StateAt(1.11f)];
        // The unit is out of reach again, so this blow must do nothing.
        unit.Attack();

        Assert.Equal([UnitState.Walking, UnitState.Attacking, UnitState.Attacking, UnitState.Walking], states);
        Assert.Equal([0], Arena.Wounds(enemy));

        UnitState StateAt(float x)
        {
            enemy.RigidBody.Position = enemy.RigidBody.Position with { X = x };
            Game.Step();
            return unit.UnitController.unitState;
        }
    }

    /// <summary>
    /// The 7 gold is the Arena unit's goldDrop; a hypnotised enemy pays nothing and does not count
    /// as a defeat.
    /// </summary>
    [Theory]
    [InlineData(false, 7, 1)]
    [InlineData(true, 0, 0)]
    public void An_enemy_dies_once_pays_unless_hypnotised_and_is_gone_after_its_fade(
        bool hypnotised,
        int gold,
        int defeats
    )
    {
        var defeated = 0;
        arena.Field.EnemyDefeated += (_, _) => defeated++;
        var enemy = arena.Dummy(1);
        enemy.isEnemy = !hypnotised;

        enemy.TakeDamage(Arena.Health);
        // Neither another hit nor healing may touch the dead: a second payment would make 14 gold,
        // and health must stay at 0.
        enemy.TakeDamage(1);
        enemy.Heal(50);
        Game.Run(2);
        Assert.Equal(
            (FormattedValue.From(gold), defeats, 0f),
            (arena.Field.coinCollected, defeated, enemy.data.Health)
        );
        // The body is still listed after 2 seconds and gone by 2.3.
        Assert.Single(arena.Field.Units);

        Game.Run(0.3f);
        Assert.Empty(arena.Field.Units);
        Assert.True(enemy.IsDestroyed);
    }

    [Fact]
    public void A_pause_holds_a_swing_and_the_blow_lands_after_it()
    {
        var enemy = arena.Dummy(0.9f);
        arena.Send(0);
        Game.Run(0.4f).Battle.Pause();
        // The pause is far longer than the rest of the swing, so a swing that kept running would
        // have landed its blow by now.
        Game.Run(2.7f);
        Assert.Equal([0], Arena.Wounds(enemy));

        Game.Battle.Resume();
        Game.Run(0.2f);
        Assert.Equal([Arena.Attack], Arena.Wounds(enemy));
    }

    [Fact]
    public void Slows_do_not_add_up_never_turn_a_unit_back_and_end_with_the_latest()
    {
        var unit = arena.Send(-3);
        unit.ApplySlow(0.1f, 1);
        Game.Run(0.6f);
        unit.ApplySlow(0.1f, 1);
        Game.Run(0.6f);
        // At 1.2 seconds the first slow would have run out, but the second lasts until 1.6, so
        // speed is still 0.3 - 0.1.
        Assert.Equal(0.2f, unit.data.Speed, 0.001f);

        Game.Run(0.5f);
        Assert.Equal(0.3f, unit.data.Speed, 0.001f);

        // A slow larger than the speed itself stops at zero instead of going negative.
        unit.ApplySlow(5, 1);
        Assert.Equal(0, unit.data.Speed);
    }

    [Fact]
    public void A_cookie_that_was_gilded_turns_back_into_a_cookie()
    {
        var enemy = arena.Dummy(0);
        enemy.SetCookieShader();
        var baked = Worn();

        enemy.SetGoldShader();
        Assert.NotSame(baked, Worn());
        enemy.SetNormalShader();
        enemy.TakeDamage(1);
        // The hit changes the look briefly, so the sprite is compared after a short wait.
        Game.Run(0.2f);
        Assert.Same(baked, Worn());

        // Looks the sprite up afresh on each call, so the comparisons see what the body wears at
        // that moment.
        Sprite? Worn() => enemy.Object.Tree().First(node => node.Name == "body").FindInChildren<Image>()!.Sprite;
    }

    [Fact]
    public void Templates_wrap_around_and_wear_their_years_hat()
    {
        // The cast has three ages and two timelines, so age 8 wraps to 2 and timeline 5 to 1,
        // giving the very same template object.
        Assert.Same(arena.Field.GetUnitTemplate(1, 2, 1), arena.Field.GetUnitTemplate(1, 8, 5));
        Assert.Equal(UnitHatType.Crown, arena.Field.GetUnitTemplate(0, 0, 1).hatType);
        // A jester keeps its own hat even in the year of the crown.
        Assert.Equal(UnitHatType.JesterHat, arena.Field.GetUnitTemplate(2, 0, 1).hatType);
        // Rank does not wrap: with three ranks, 3 is refused.
        Assert.Throws<ArgumentException>(() => arena.Field.GetUnitTemplate(3, 0, 0));
    }
}
