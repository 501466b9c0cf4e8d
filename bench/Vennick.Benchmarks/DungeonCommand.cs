/*
 * Plays a dungeon run on each of several consecutive seeds and prints the result and game time of
 * each. Every run has a fresh headless game whose profile NewInYearTwo prepares; PlayOne then taps
 * its way from the home screen into the dungeon and lets the battle tactics play until the run is
 * over.
 */
using System.Globalization;
using Economy;
using Gameplay;
using Vennick.Campaign;
using Vennick.Campaign.Strategies;

namespace Vennick.Benchmarks;

using Vennick.Screens;

/// <summary>
/// <c>dungeon [seed] [--sends-nothing]</c>: the first dungeon run of a player who has just reached Year 2, played
/// with the battle tactics of the scripted player, on five seeds from the one given.
/// </summary>
static class DungeonCommand
{
    const int Runs = 5;

    /// <summary>Game time after which a run is given up as endless.</summary>
    const float LongestRunSeconds = 15 * 60;

    public static int Run(int seed, PlayerStyle style)
    {
        Console.WriteLine("Seed  Result  Game s");
        var won = 0;
        // Seed 3 plays seeds 3 to 7.
        for (var run = 0; run < Runs; run++)
        {
            var (win, seconds) = PlayOne(seed + run, style);
            won += win ? 1 : 0;
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0,4}  {1,-6} {2,6:0}",
                    seed + run,
                    win ? "won" : "lost",
                    seconds
                )
            );
        }
        Console.WriteLine($"Won {won} of {Runs}.");
        // Lost runs are a result and not a failure, so the exit code does not depend on them.
        return 0;
    }

    static void NewInYearTwo(PlayerData profile)
    {
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
        profile.timeline = 1;
        (profile.dungeonStage, profile.dungeonSubstage, profile.dungeonKeys) = (1, 1, 2);
    }

    static (bool won, double seconds) PlayOne(int seed, PlayerStyle style)
    {
        using var game = HeadlessGame.LaunchAs(NewInYearTwo, seed);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        var turn = new Turn(game, new Ledger(game));
        // Each tap waits until its control can be tapped, so the order of these steps follows the
        // screens that open one another.
        game.RunUntil(() => game.CanTap("Dungeons tab"), 5, "the Dungeons tab").Run(1);
        game.Tap("Dungeons tab").RunUntil(() => game.CanTap("Enter"), 5, "the dungeon's card");
        game.Tap("Enter").RunUntil(() => game.CanTap("Start run"), 5, "the start of a run");
        game.Tap("Start run").WaitFor(Screens.Game);

        var tactics = new BattleStrategy(style);
        var start = game.GameSeconds;
        // The run is over when the game screen is no longer on top or when its reward can be
        // claimed, whichever comes first.
        while (game.TopScreen == Screens.Game && !game.CanTap("Claim"))
        {
            // Without this limit a run that neither side wins would never leave the loop. Run does
            // not catch the exception, so it ends the remaining seeds too.
            if (game.GameSeconds - start > LongestRunSeconds)
                throw new TimeoutException($"The run lasted over {LongestRunSeconds / 60} minutes.");
            tactics.Act(turn);
            game.Step(5);
        }
        // The result is read before the game is disposed on leaving the method.
        return (DungeonManager.Instance.didWin, game.GameSeconds - start);
    }
}
