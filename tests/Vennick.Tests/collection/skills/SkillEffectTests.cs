using Gameplay;
using Skills;

namespace Vennick.Tests.Collection;

/// <summary>The skills' effects on a field without waves, with units that stand where they are put.</summary>
public sealed class SkillEffectTests : IDisposable
{
    readonly TestGame game = SkillFixture.Launch(years: 2).Run(2).StartBareBattle();

    public SkillEffectTests()
    {
        foreach (var type in Skills.SkillTypes)
            Skills.AddCard(type);
    }

    static SkillManager Skills => SkillManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Invincible_turns_the_army_gold_and_unhurt_until_its_timer_ends()
    {
        var (soldier, enemy) = (Post(-1), Post(2, isEnemy: true));

        Skills.Use(SkillType.Invincible);
        var latecomer = Post(-2);
        Hit(soldier, enemy, latecomer);

        Assert.Equal([0, 1, 1], Wounds(soldier, enemy, latecomer));
        Assert.True(soldier.sparkles.Active);
        Assert.False(latecomer.sparkles.Active);

        game.Run(10.1f);
        Hit(soldier);
        Assert.Equal(1, Wounds(soldier)[0]);
        Assert.False(soldier.sparkles.Active);
    }

    [Fact]
    public void Hypnosis_takes_the_frontmost_living_enemies_and_gives_them_back_when_it_ends()
    {
        var fallen = Post(0.5f, isEnemy: true);
        fallen.TakeDamage(float.MaxValue);
        var (second, front, last) = (Post(2, isEnemy: true), Post(1, isEnemy: true), Post(3, isEnemy: true));

        Skills.Use(SkillType.Hypnosis);

        Assert.Equal([false, false, true, true], Sides(front, second, last, fallen));
        Assert.True(front.swirl.Active && second.swirl.Active);
        Assert.False(front.FacesLeft);

        game.Run(10.1f);
        Assert.Equal([true, true, true], Sides(front, second, last));
        Assert.False(front.swirl.Active || second.swirl.Active);
    }

    [Fact]
    public void Hypnosis_with_fewer_enemies_than_it_may_take_converts_them_all()
    {
        var only = Post(2, isEnemy: true);
        Skills.Use(SkillType.Hypnosis);
        Assert.Equal([false], Sides(only));
    }

    [Fact]
    public void A_hypnotised_enemy_made_invincible_goes_home_as_mortal_as_it_came()
    {
        var enemy = Post(1, isEnemy: true);
        Skills.Use(SkillType.Hypnosis);
        game.Run(5);
        Skills.Use(SkillType.Invincible);
        Hit(enemy);
        Assert.Equal(0, Wounds(enemy)[0]);

        game.Run(5.5f);
        Assert.True(enemy.isEnemy);
        game.Run(5);

        Hit(enemy);
        Assert.Equal(1, Wounds(enemy)[0]);
        Assert.False(enemy.sparkles.Active);
    }

    [Fact]
    public void Raise_morale_hurries_the_army_by_its_share_and_then_lets_it_be()
    {
        var (soldier, enemy) = (Send(-1), Send(2, isEnemy: true));
        var before = (soldier.data.Speed, soldier.data.AttackSpeed, enemy.data.Speed);

        Skills.Use(SkillType.RaiseMorale);
        Assert.Equal(
            (before.Item1 * 1.2f, before.Item2 * 1.2f, before.Item3),
            (soldier.data.Speed, soldier.data.AttackSpeed, enemy.data.Speed)
        );

        game.Run(10.1f);
        Assert.Equal((before.Item1, before.Item2), (soldier.data.Speed, soldier.data.AttackSpeed));
    }

    [Fact]
    public void The_timer_counts_game_time_and_stands_still_while_time_does()
    {
        var controller = Skills.Use(SkillType.Invincible)!;
        float left = 1;
        var ends = 0;
        controller.OnTimerUpdatedEvent += (share, _) => left = share;
        controller.OnTimerEndEvent += () => ends++;

        game.Run(5);
        Assert.InRange(left, 0.49f, 0.51f);
        Clock.Scale = 0;
        game.Run(20);
        Assert.InRange(left, 0.49f, 0.51f);
        Clock.Scale = 1;
        game.Run(5.1f);

        Assert.Equal((0f, 1), (left, ends));
    }

    [Fact]
    public void A_quit_ends_every_effect_at_once_and_a_win_ends_none()
    {
        var soldier = Post(-1);
        Skills.Use(SkillType.Invincible);
        game.Battle.PlayerWon();
        game.Run(5);
        Assert.True(soldier.sparkles.Active);

        EventManager.SendEvent(Constants.EventKeys.EndBattleEvent);
        Assert.False(soldier.sparkles.Active);
        Assert.True(soldier.canTakeDamage);
    }

    Unit Send(float x, bool isEnemy = false)
    {
        var unit = UnitManager.Instance.Spawn(0, 0, 0, isEnemy);
        unit.RigidBody.Position = new(x, -1.5f);
        return unit;
    }

    /// <summary>A unit that neither walks nor strikes.</summary>
    Unit Post(float x, bool isEnemy = false)
    {
        var unit = Send(x, isEnemy);
        unit.ApplyTempSkillMultiplier(0, 0);
        return unit;
    }

    static void Hit(params Unit[] units)
    {
        foreach (var unit in units)
            unit.TakeDamage(1);
    }

    static float[] Wounds(params Unit[] units) => [.. units.Select(unit => unit.data.MaxHealth - unit.data.Health)];

    static bool[] Sides(params Unit[] units) => [.. units.Select(unit => unit.isEnemy)];
}
