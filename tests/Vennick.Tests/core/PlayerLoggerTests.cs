/*
 * Checks the battle log across a restart: a row is begun when a battle is lost and completed when
 * the next one is logged.
 */
using Economy;
using Gameplay;

namespace Vennick.Tests.Core;

public class PlayerLoggerTests
{
    [Fact]
    public void Each_battle_gets_a_row_that_the_next_completes_even_after_a_restart()
    {
        using var game = TestGame.LaunchAs(profile => profile.age = 2);
        var file = Path.Combine(game.PlayerFolder, "battles.csv");
        // Read before the battles, because the first row must hold the price as it stood then.
        var price = game.Player.CalculateFoodProductionUpgradePrice();

        StartLogging(file);
        Lose(gold: 12);
        game.Player.UnlockUnit(1);
        game.Restart();
        StartLogging(file);
        Lose(gold: 1500);

        var lines = File.ReadAllLines(file);
        Assert.StartsWith("Round, Timeline, ", lines[0]);
        // The first row has gained the price and two flags; the second, with no battle after it,
        // still ends at its gold.
        Assert.Equal([$"1, 0, 2, 0, 12, {price}, True, False", "2, 0, 2, 0, 1.5K"], lines[1..]);
    }

    static void StartLogging(string file)
    {
        PlayerLogger.Instance.filename = file;
        PlayerLogger.Instance.Initialize();
    }

    static void Lose(int gold)
    {
        GameManager.Instance.StartGame();
        UnitManager.Instance.AddCoinToInGameWallet(FormattedValue.From(gold));
        GameManager.Instance.PlayerLost(didQuit: false);
        GameManager.Instance.CleanupGame();
    }
}
