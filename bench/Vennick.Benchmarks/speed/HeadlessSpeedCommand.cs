/*
 * Plays whole battles without drawing and compares the game time that passed with the real time
 * spent. Run goes through the rows of Players, plays each several times through PlayOne, prints a
 * line per battle and ends with a ratio over them all. PlayOne launches a game of its own for each
 * battle, so nothing carries over but the profile setup and the seed. It waits for the battle to
 * begin before it starts its clocks, then lets the tactics act and the game step in turn until the
 * ledger says that the battle has ended.
 */
using System.Diagnostics;
using System.Globalization;
using Economy;
using Vennick.Campaign;
using Vennick.Campaign.Strategies;

namespace Vennick.Benchmarks.Speed;

/// <summary>
/// <c>headless-speed [seed]</c>: ordinary battles, played from Play to their end by the scripted player's battle
/// tactics, timed against the game time that they took. Nothing is drawn.
/// </summary>
static class HeadlessSpeedCommand
{
    const int BattlesEach = 3;

    /// <summary>Game time after which a battle is given up as endless.</summary>
    const float LongestBattleSeconds = 15 * 60;

    static readonly (string name, Action<PlayerData> progress)[] Players =
    [
        ("a new player's first battle", _ => { }),
        ("Summer, 3 units, 8 upgrades, vs Spring", Seasoned),
    ];

    public static int Run(int seed)
    {
        Console.WriteLine("Player                                   Result  Game s   Real s  Times real time");
        var (allGame, allReal) = (0.0, 0.0);
        foreach (var (name, progress) in Players)
        {
            for (var battle = 0; battle < BattlesEach; battle++)
            {
                // Both players meet the same seeds: with a seed of 7, each plays battles 7, 8 and
                // 9.
                var (won, gameSeconds, realSeconds) = PlayOne(progress, seed + battle);
                (allGame, allReal) = (allGame + gameSeconds, allReal + realSeconds);
                Console.WriteLine(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0,-40} {1,-6} {2,7:0.0} {3,8:0.00} {4,16:0}",
                        name,
                        won ? "won" : "lost",
                        gameSeconds,
                        realSeconds,
                        gameSeconds / realSeconds
                    )
                );
            }
        }
        // Divides the sums instead of averaging the ratios, so long battles weigh more: 100 s in 1
        // s and 300 s in 2 s make 133, not 125.
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "All: {0:0} times real time", allGame / allReal));
        return 0;
    }

    static void Seasoned(PlayerData profile)
    {
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
        (profile.age, profile.maxEnemyAge, profile.currentEnemyAge) = (2, 2, 1);
        profile.unlockedUnit2 = profile.unlockedUnit3 = true;
        profile.foodProductionUpgrades = 8;
    }

    static (bool won, double gameSeconds, double realSeconds) PlayOne(Action<PlayerData> progress, int seed)
    {
        using var game = HeadlessGame.LaunchAs(progress, seed);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        var ledger = new Ledger(game);
        var tactics = new BattleStrategy(PlayerStyle.Ordinary);
        var turn = new Turn(game, ledger);
        game.Tap(Controls.Play).RunUntil(() => ledger.BattlesStarted > 0, withinSeconds: 10, "the battle");

        // Both clocks start only here, which keeps the launch and the way to the battle out of the
        // ratio.
        var startSeconds = game.GameSeconds;
        var clock = Stopwatch.StartNew();
        while (!ledger.BattleEnded)
        {
            // The limit is in game time, so a slow machine does not trip it. It is checked once a
            // turn, before the tactics act.
            if (game.GameSeconds - startSeconds > LongestBattleSeconds)
                throw new TimeoutException($"The battle lasted over {LongestBattleSeconds / 60} minutes.");
            // Runs while the stopwatch does, so the tactics' own cost counts as real time.
            tactics.Act(turn);
            game.Step(5);
        }
        clock.Stop();
        return (ledger.Seasons.Sum(s => s.Wins) > 0, game.GameSeconds - startSeconds, clock.Elapsed.TotalSeconds);
    }
}
