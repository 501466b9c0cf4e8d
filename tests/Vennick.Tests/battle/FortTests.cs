/*
 * Checks the gold, sounds and health text that come from damaging the enemy fort.
 * BattleAgainstFortOf500 makes a fort whose health and gold are both 500, so one point of damage
 * is worth one gold. A hit drops a coin into Units.coinDrops, and its value reaches coinCollected
 * when it lands or the battle ends. CleanupGame then moves the sum to the player's gold.
 */
using AudioSystem;
using Economy;
using Gameplay;

namespace Vennick.Tests.Battle;

public class FortTests
{
    static UnitManager Units => UnitManager.Instance;

    /// <summary>
    /// Rounding comes before the boost: 10.5 becomes 11, then 33 at factor 3, where the other order
    /// would give 32. Damage beyond the fort's 500 health is still paid in full, but an infinite
    /// hit pays the fort's whole 500, here doubled.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, 1)]
    [InlineData(10.5f, 3, 33)]
    [InlineData(640, 1, 640)]
    [InlineData(12_345_678, 1, 12_345_678)]
    [InlineData(float.PositiveInfinity, 2, 1000)]
    public void A_hit_on_the_enemy_pays_its_share_of_the_gold_rounded_up(float damage, int goldFactor, int gold)
    {
        using var game = BattleAgainstFortOf500();
        game.Player.SetGoldBoostFactor(goldFactor, multiply: false);

        game.Battle.theirFort.TakeDamage(damage);
        // The coin needs time to fly before its gold counts as collected.
        game.Run(0.6f);

        Assert.Equal(FormattedValue.From(gold), Units.coinCollected);
    }

    [Fact]
    public void A_huge_killing_blow_pays_for_its_damage_without_overflowing()
    {
        using var game = BattleAgainstFortOf500();
        var fort = game.Battle.theirFort;

        fort.TakeDamage(450);
        // The pause lets the killing blow drop a coin of its own instead of waiting behind the
        // first.
        game.Run(0.12f);
        fort.TakeDamage(1e30f);
        game.Run(0.6f);

        Assert.Equal(FormattedValue.From(450) + FormattedValue.FromExact(1e30f), Units.coinCollected);
    }

    [Fact]
    public void A_fort_falls_with_a_crash_even_while_the_blow_before_the_last_still_sounds()
    {
        using var game = BattleAgainstFortOf500();
        var fort = game.Battle.theirFort;

        fort.TakeDamage(100);
        game.Step(2);
        // 100 and 400 add up to exactly 500, so this blow fells the fort two steps after the
        // first, while that hit is still playing.
        fort.TakeDamage(400);
        game.Step();

        var sounds = AudioManager.Instance.Playing.Select(sound => sound.Id).ToList();
        Assert.Equal(2, sounds.Count(sound => sound == AudioConstants.BuildingHit));
        Assert.Contains(AudioConstants.BuildingDestroy, sounds);
    }

    [Fact]
    public void Gold_from_hits_in_quick_succession_rides_with_the_next_coin()
    {
        using var game = BattleAgainstFortOf500();
        var fort = game.Battle.theirFort;

        fort.TakeDamage(1);
        // This hit comes too soon for its own coin, so its 2 gold waits and joins the 4 of the
        // next: two coins worth 1 and 6.
        fort.TakeDamage(2);
        game.Run(0.12f);
        fort.TakeDamage(4);

        Assert.Equal(2, Units.coinDrops.Count);
        game.Run(0.6f);
        Assert.Equal(FormattedValue.From(7), Units.coinCollected);
    }

    [Theory]
    [InlineData("win")]
    [InlineData("loss")]
    [InlineData("quit")]
    public void Gold_still_waiting_for_its_coin_is_paid_when_the_battle_ends(string end)
    {
        using var game = BattleAgainstFortOf500();
        var fort = game.Battle.theirFort;

        fort.TakeDamage(1);
        game.Step();
        // The second hit follows one step after the first, so its gold is still waiting when the
        // battle ends. The winning blow is paid beyond the fort's health, making 801.
        fort.TakeDamage(end == "win" ? 800 : 2);
        if (end == "loss")
            game.Battle.myFort.TakeDamage(float.PositiveInfinity);
        else if (end == "quit")
            game.Battle.QuitGame(gainedCoins: true);

        var earned = FormattedValue.From(end == "win" ? 801 : 3);
        Assert.Equal(earned, Units.coinCollected);
        game.Battle.CleanupGame();
        Assert.Equal(earned, game.Gold);

        // Paid once: the next battle's first hit pays only for itself.
        game.Run(0.2f).Battle.StartGame();
        game.Battle.theirFort.TakeDamage(1);
        game.Run(0.6f);
        Assert.Equal(FormattedValue.From(1), Units.coinCollected);
    }

    [Fact]
    public void A_coin_lands_on_the_counter_and_is_paid_once()
    {
        using var game = BattleAgainstFortOf500();
        Units.coinDropTarget = new Vector2(-3.5f, 5.5f);
        game.Battle.theirFort.TakeDamage(5);
        var coin = Assert.Single(Units.coinDrops);

        // Half a second brings the coin to its target and pays it; EndGame must then not pay the
        // same 5 again.
        coin.CoinUpdate(0.5f);
        game.Battle.EndGame();

        Assert.Equal(0, Vector2.Distance(Units.coinDropTarget, coin.Object.WorldPosition), 0.01);
        Assert.Equal(FormattedValue.From(5), Units.coinCollected);
    }

    /// <summary>
    /// 500 - 150.5 is 349.5, shown as 350, and 500 - 151.5 is 348.5, shown as 348. Rounding halves
    /// up would show 349 for the second.
    /// </summary>
    [Theory]
    [InlineData(150.5f, "350/500")]
    [InlineData(151.5f, "348/500")]
    public void The_health_text_rounds_halves_to_even(float damage, string text)
    {
        using var game = BattleAgainstFortOf500();

        game.Battle.theirFort.TakeDamage(damage);

        Assert.Equal(text, game.Battle.theirFort.Object.FindInChildren<Label>()!.Text);
    }

    /// <summary>
    /// The table is replaced before the battle starts, and in each season, so the fort has these
    /// values whichever age the player is in.
    /// </summary>
    static TestGame BattleAgainstFortOf500()
    {
        var game = TestGame.Launch();
        var rules = Tables.Get<SeasonTable>();
        Tables.Set(
            rules with
            {
                Seasons = [.. rules.Seasons.Select(age => age with { enemyBaseHealth = 500, enemyBaseGold = 500 })],
            }
        );
        return game.StartBareBattle();
    }
}
