/*
 * Follows a battle from its start through its end to the clean-up, and checks what each stage
 * changes: starting food, boosts, the ladder of enemies, coins and the field. Most tests start a
 * bare battle, with no wave or a small one, and end it by a direct call or by felling a fort.
 * Winning or losing settles the result and the ladder, while gold and the next enemy's scenery
 * wait for CleanupGame; quitting pays at once.
 */
using Economy;
using Gameplay;
using Pick3System;

namespace Vennick.Tests.Battle;

public class BattleLifeCycleTests
{
    static UnitManager Units => UnitManager.Instance;

    /// <summary>
    /// The template of rank 0 in age 0, without boons, from which the expected values are worked
    /// out. It needs a launched game.
    /// </summary>
    static SOUnitStats FirstUnit => Units.GetUnitTemplate(0, 0, 0).unitStats;

    [Fact]
    public void Starting_charms_take_in_the_boons_and_a_head_start_serves_once()
    {
        using var game = TestGame.Launch();
        var plain = game.Battle.ageSetUpData[0].playerStartingMeat;
        // The boon is worth a multiple of the first unit's cost, cut down to a whole number: a
        // cost of 15 and a factor of 1.5 would give 22.
        var lasting = (int)(FirstUnit.cost * game.GiveBoon(BoonType.IncreaseStartingMeat));
        var once = (int)(FirstUnit.cost * game.GiveBoon(BoonType.HeadStart));

        game.StartBareBattle();
        Assert.Equal(plain + lasting + once, game.Battle.foodGenerator.amount);

        // The second battle shows the difference between the boons: the lasting one is added
        // again, the head start is used up.
        game.Battle.QuitGame(gainedCoins: false);
        game.StartBareBattle();
        Assert.Equal(plain + lasting, game.Battle.foodGenerator.amount);
    }

    [Theory]
    [InlineData(BoonType.RaiseAttack, 2)]
    [InlineData(BoonType.RaiseStats, 2)]
    [InlineData(BoonType.RaiseBaseHealth, 1)]
    public void Boons_for_the_whole_army_show_in_battle(BoonType boon, int levels)
    {
        using var game = TestGame.Launch();
        for (var level = 0; level < levels; level++)
        {
            Pick3Manager.Instance.BoonUpgradeManager.UpgradeBoon(boon);
            Pick3Manager.Instance.ExecuteBoon(boon);
        }
        var (attack, health) = (game.Player.PlayerAttackBoostFactor, game.Player.PlayerHealthBoostFactor);
        // The fort's health comes from the first unit's attack times the boon's coefficient, with
        // the fraction dropped.
        var fortHealth = MathF.Truncate(
            FirstUnit.attack * Pick3Manager.Instance.Coefficients[BoonType.RaiseBaseHealth].value
        );
        // Makes sure that the boon has changed something; otherwise the comparisons below could
        // pass with it doing nothing.
        Assert.True(attack > 1 || fortHealth > game.Battle.ageSetUpData[0].playerBaseHealth);

        game.StartBareBattle();
        game.Battle.Spawn(0, 0, 0, isEnemy: false);

        var unit = Units.Units.Single(unit => !unit.isEnemy).data;
        Assert.Equal(FirstUnit.attack * attack, unit.Damage, 0.001);
        Assert.Equal(FirstUnit.health * health, unit.MaxHealth, 0.001);
        // The boon's value replaces the age's own fort health only where it is greater; the two
        // are not added.
        Assert.Equal(MathF.Max(game.Battle.ageSetUpData[0].playerBaseHealth, fortHealth), game.Battle.myFort.maxHealth);
    }

    /// <summary>
    /// The multiplier applies once for each four full years: 3 years give 1, 4 give 1.2, and 8 give
    /// 1.2 times 1.2, which is 1.44.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 1.2)]
    [InlineData(8, 1.44)]
    public void Enemies_grow_stronger_every_four_years(int yearsCompleted, float factor)
    {
        using var game = TestGame.LaunchAs(profile => profile.timeline = yearsCompleted);
        // Fixes the multiplier before the battle starts, so that the expected factors do not
        // depend on the game's own table.
        Tables.Set(Tables.Get<SeasonTable>() with { EnemyTimelineRepeatedMultiplier = 1.2f });

        game.StartBareBattle();

        Assert.Equal(factor, game.Battle.EnemyAttackBoostFactor, 0.001);
        Assert.Equal(factor, game.Battle.EnemyHealthBoostFactor, 0.001);
    }

    /// <summary>
    /// Beating enemy 0 with 2 already reached moves only the current enemy, to 1. Beating the
    /// highest one raises both, from 2 to 3, unless it is level with the player's age; then neither
    /// moves and evolving becomes free. At age 5 that win also wins the year.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 1, 2, false, false)]
    [InlineData(3, 2, 2, 3, 3, false, false)]
    [InlineData(3, 3, 3, 3, 3, true, false)]
    [InlineData(5, 4, 4, 5, 5, false, false)]
    [InlineData(5, 5, 5, 5, 5, true, true)]
    public void A_win_climbs_the_ladder_of_enemies(
        int age,
        int enemy,
        int highest,
        int nextEnemy,
        int nextHighest,
        bool evolvesFree,
        bool yearWon
    )
    {
        using var game = TestGame.LaunchAs(p => (p.age, p.currentEnemyAge, p.maxEnemyAge) = (age, enemy, highest));

        game.StartBareBattle().Battle.PlayerWon();

        Assert.Equal((nextEnemy, nextHighest), (game.Player.CurrentEnemyAge, game.Player.MaxEnemyAge));
        Assert.Equal((evolvesFree, yearWon), (game.Player.CanEvolveFree, game.Player.IsLastYearBattleWon));
        // Only the win over enemy 4, which brings up the last one, marks the last battle of the
        // year as started.
        Assert.Equal(enemy == 4, game.Player.IsLastYearBattleStarted);
    }

    [Fact]
    public void The_next_enemy_appears_at_the_clean_up_and_not_at_the_win()
    {
        // At age 1 the player has room for a second enemy, so this win has a next one to show.
        using var game = TestGame.LaunchAs(profile => profile.age = 1).StartBareBattle();

        game.Battle.PlayerWon();
        Assert.Same(Scenery.Field(0, 0), Background());

        game.Battle.CleanupGame();
        Assert.Same(Scenery.Field(1, 0), Background());
        Assert.Equal(game.Battle.ageSetUpData[1].enemyBaseHealth, game.Battle.theirFort.health);

        static Sprite? Background() => BattlegroundManager.Instance.currBackground!.Get<Image>().Sprite;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_fort_to_fall_decides_the_battle_and_nothing_later_counts(bool enemyFirst)
    {
        using var game = TestGame.Launch().StartBareBattle();
        var battle = game.Battle;
        Fort[] forts = enemyFirst ? [battle.theirFort, battle.myFort] : [battle.myFort, battle.theirFort];

        foreach (var fort in forts)
            fort.TakeDamage(fort.maxHealth);
        // Taken before the quits and the resume below, so the gold at the end shows that they
        // neither added to it nor lost it.
        var wallet = Units.coinCollected;
        battle.QuitGame(gainedCoins: true);
        battle.QuitGame(gainedCoins: false);
        battle.Resume();

        Assert.Equal((enemyFirst, false), (battle.DidWin, battle.DidQuit));
        // The second fort took a blow of its full health and still stands, as damage no longer
        // counts once the battle is decided.
        Assert.True(forts[1].isAlive);
        Assert.False(battle.IsFighting);
        Assert.Equal(1, game.Player.BattlesPlayedInAge);
        Assert.Equal(FormattedValue.Zero, game.Gold);

        battle.CleanupGame();
        Assert.Equal(wallet, game.Gold);
    }

    [Fact]
    public void An_enemy_that_falls_after_the_end_drops_no_coin_to_hang_over_the_result()
    {
        using var game = TestGame.Launch().StartBareBattle(new WaveData(0, 1)).Run(0.1f);
        var enemy = Assert.Single(Units.Units, unit => unit.isEnemy);

        game.Battle.theirFort.TakeDamage(game.Battle.theirFort.maxHealth);
        var wallet = Units.coinCollected;
        enemy.TakeDamage(float.MaxValue);

        Assert.False(enemy.isAlive);
        // Holds with no coins at all as well as with coins that are already done; what it rules
        // out is one still waiting to be collected.
        Assert.All(Units.coinDrops, coin => Assert.True(coin.isReadyForRemoval));
        game.Battle.CleanupGame();
        Assert.Equal(wallet, game.Gold);
    }

    /// <summary>
    /// A loss against the first enemy is pitied, a quit in the same place is not, and neither is a
    /// loss once enemy 1 has been reached.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void Only_a_beginner_who_fought_to_the_end_for_nothing_is_pitied(int highestEnemy, bool quits, bool pitied)
    {
        using var game = TestGame.LaunchAs(profile => profile.age = profile.maxEnemyAge = highestEnemy);
        game.StartBareBattle();

        if (quits)
        {
            game.Battle.QuitGame(gainedCoins: false);
        }
        else
        {
            game.Battle.PlayerLost(didQuit: false);
            game.Battle.CleanupGame();
        }

        Assert.Equal(pitied, game.Gold > FormattedValue.Zero);
    }

    [Fact]
    public void A_quit_empties_the_field_and_still_pays_the_coins_in_flight()
    {
        using var game = TestGame.Launch().StartBareBattle(new WaveData(0, 2)).Run(0.5f);
        // This coin is still in flight when the battle is quit, so it has not been collected in
        // the usual way.
        game.Battle.theirFort.SpawnCoinDrop(FormattedValue.From(7));

        game.Battle.QuitGame(gainedCoins: false);

        Assert.Equal(FormattedValue.From(7), game.Gold);
        Assert.Empty(Units.Units);
        Assert.Equal(FormattedValue.Zero, Units.coinCollected);
    }

    [Fact]
    public void No_blow_lands_while_the_battle_is_held()
    {
        using var game = TestGame.Launch().StartBareBattle(new WaveData(0, 1));
        var fort = game.Battle.myFort;
        game.RunUntil(() => fort.health < fort.maxHealth, withinSeconds: 30);
        var health = fort.health;

        game.Battle.Pause();
        // Five seconds is longer than the three in which the next blow must land after the resume,
        // so a battle that was not held would show it here.
        game.Run(5);
        Assert.Equal(health, fort.health);

        game.Battle.Resume();
        game.RunUntil(() => fort.health < health, withinSeconds: 3);
    }

    [Fact]
    public void A_new_player_who_sends_nothing_loses_and_can_afford_the_first_upgrade()
    {
        using var game = TestGame.Launch().WaitForHome();
        game.Battle.StartGame();
        // The player could pay for a unit from the start, so the loss comes from sending nothing
        // and not from lack of food.
        Assert.True(game.Battle.foodGenerator.amount >= FirstUnit.cost);

        // The enemy has to win by itself within two minutes; the clean-up then pays the gold that
        // is compared with the upgrade's price.
        game.RunUntil(() => !game.Battle.IsInProgress, withinSeconds: 120).Battle.CleanupGame();

        Assert.False(game.Battle.DidWin);
        Assert.True(game.Gold >= game.Player.CalculateFoodProductionUpgradePrice());
    }
}
