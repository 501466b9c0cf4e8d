/*
 * Checks what Invincible, Hypnosis and Raise Morale do to units, how long it lasts and how the
 * three overlap. Each test gets its own game, since xUnit builds a new instance for every case:
 * the field launches a bare battle, the constructor adds a card of every skill, and Dispose ends
 * the game. Tests place units with Send or Post, use a skill, let game time run and read the
 * result through Wounds, Sides or Marks. Each effect lasts 10 seconds, so runs of 10.1 go just
 * past its end.
 */
using Gameplay;
using Skills;

namespace Vennick.Tests.Collection;

/// <summary>The skills' effects on a field without waves, with units that stand where they are put.</summary>
public sealed class SkillEffectTests : IDisposable
{
    readonly TestGame game = SkillFixture.Launch(years: 2).Run(2).StartBareBattle();

    /// <summary>
    /// The field initializer has launched the game by now, so SkillManager.Instance belongs to this
    /// test's game.
    /// </summary>
    public SkillEffectTests()
    {
        foreach (var type in Skills.SkillTypes)
            Skills.AddCard(type);
    }

    static SkillManager Skills => SkillManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The effect goes to units on the field at the moment of use. The latecomer is therefore hurt
    /// like the enemy, and the soldier is hurt only after the timer has ended.
    /// </summary>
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
        // This enemy stands nearest to the player's side but is dead. If it counted, it would use
        // up one of the two places and the enemy at 2 would stay hostile.
        var fallen = Post(0.5f, isEnemy: true);
        fallen.TakeDamage(float.MaxValue);
        var (second, front, last) = (Post(2, isEnemy: true), Post(1, isEnemy: true), Post(3, isEnemy: true));

        Skills.Use(SkillType.Hypnosis);

        // Enemies come from the right, so the smaller x is further forward. Those at 1 and 2
        // change sides, and the one at 3 is left over.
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

    /// <summary>Each skill lasts 10 s: Hypnosis from the start, Invincible and Raise Morale from the moment used.</summary>
    [Theory]
    // Used while the enemy fights for the player, they reach it too.
    [InlineData(5, 6, false, "player spared gilded hurried", "player spared gilded hurried")]
    // Hypnosis ends first: the enemy goes home as it came, and the army keeps what it was given.
    [InlineData(9.5f, 10.1f, false, "enemy", "player spared gilded hurried")]
    // A quit ends all three at once.
    [InlineData(9.5f, 9.8f, true, "enemy", "player")]
    public void The_army_s_skills_follow_a_hypnotised_enemy_only_while_it_fights_for_the_player(
        float usedAt,
        float lookedAt,
        bool quit,
        string enemyHas,
        string soldierHas
    )
    {
        // Both times count from the use of Hypnosis. In the second case it ends at 10, while the
        // skills used at 9.5 run until 19.5, so a look at 10.1 finds the enemy back home and the
        // soldier still under both.
        var (soldier, enemy) = (Post(-1), Post(1, isEnemy: true));
        Skills.Use(SkillType.Hypnosis);
        game.Run(usedAt);
        Skills.Use(SkillType.Invincible);
        Skills.Use(SkillType.RaiseMorale);
        game.Run(lookedAt - usedAt);
        if (quit)
            EventManager.SendEvent(Constants.EventKeys.EndBattleEvent);

        Assert.Equal((enemyHas, soldierHas), (Marks(enemy), Marks(soldier)));
    }

    /// <summary>
    /// Changing sides does not pass on effects that are already running. The army's skills end at
    /// 10 and Hypnosis, used at 0.5, at 10.5, which is where the last run stops.
    /// </summary>
    [Fact]
    public void An_enemy_hypnotised_after_the_army_s_skills_were_used_gets_none_of_them()
    {
        var (soldier, enemy) = (Post(-1), Post(1, isEnemy: true));
        Skills.Use(SkillType.Invincible);
        Skills.Use(SkillType.RaiseMorale);
        game.Run(0.5f);
        Skills.Use(SkillType.Hypnosis);

        Assert.Equal(("player", "player spared gilded hurried"), (Marks(enemy), Marks(soldier)));
        game.Run(10);
        Assert.Equal(("enemy", "player"), (Marks(enemy), Marks(soldier)));
    }

    [Fact]
    public void Raise_morale_hurries_the_army_by_its_share_and_then_lets_it_be()
    {
        // Send is needed here, since Post sets the speed multipliers to 0 and a rise of 1.2 times
        // would not show.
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
        // With the scale at 0, a run of 20 seconds, twice the skill's length, must not move the
        // timer. The 5 seconds before it and the 5.1 after it then add up to just over 10, and the
        // end is reported once.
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
        // Five seconds are only half of the effect's time, so if it were gone here, the win would
        // have ended it.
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
        // Both multipliers at 0 keep the unit where it was put and stop it from striking, so
        // wounds come only from Hit and the order by x stays as set.
        unit.ApplyTempSkillMultiplier(0, 0);
        return unit;
    }

    static void Hit(params Unit[] units)
    {
        foreach (var unit in units)
            unit.TakeDamage(1);
    }

    /// <summary>
    /// A new unit has 0, and each Hit that gets through adds 1.
    /// </summary>
    static float[] Wounds(params Unit[] units) => [.. units.Select(unit => unit.data.MaxHealth - unit.data.Health)];

    /// <summary>The side that a unit fights for, and what the player's skills have left on it as it shows.</summary>
    static string Marks(Unit unit) =>
        string.Join(
            ' ',
            new[]
            {
                unit.isEnemy ? "enemy" : "player",
                unit.canTakeDamage ? null : "spared",
                unit.sparkles.Active ? "gilded" : null,
                unit.speedLines.Active ? "hurried" : null,
            }.OfType<string>()
        );

    static bool[] Sides(params Unit[] units) => [.. units.Select(unit => unit.isEnemy)];
}
