using System.Diagnostics;
using System.Globalization;
using Vennick.Benchmarks.Campaign;
using Vennick.Benchmarks.Campaign.Strategies;

namespace Vennick.Benchmarks.Speed;

/// <summary>
/// <c>headless-speed [seed]</c>: a new player's first battles, played by the scripted player's battle tactics from
/// Play to the end, timed against the game time that they took.
/// </summary>
static class HeadlessSpeedCommand
{
    const int Battles = 3;

    /// <summary>Game time after which a battle is given up as endless.</summary>
    const float LongestBattleSeconds = 15 * 60;

    public static int Run(int seed)
    {
        Console.WriteLine("Battle  Result  Game s   Real s  Times real time  Frames");
        var (allGame, allReal) = (0.0, 0.0);
        for (var battle = 1; battle <= Battles; battle++)
        {
            var (won, gameSeconds, realSeconds, frames) = PlayOne(seed + battle - 1);
            (allGame, allReal) = (allGame + gameSeconds, allReal + realSeconds);
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0,6}  {1,-6} {2,7:0.0} {3,8:0.00} {4,16:0} {5,7}",
                    battle,
                    won ? "won" : "lost",
                    gameSeconds,
                    realSeconds,
                    gameSeconds / realSeconds,
                    frames
                )
            );
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "All: {0:0} times real time", allGame / allReal));
        return 0;
    }

    static (bool won, double gameSeconds, double realSeconds, long frames) PlayOne(int seed)
    {
        using var game = HeadlessGame.Launch(seed);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        var ledger = new Ledger(game);
        var tactics = new BattleStrategy();
        var turn = new Turn(game, ledger);
        game.Tap(Controls.Play).RunUntil(() => ledger.BattlesStarted > 0, withinSeconds: 10, "the battle");

        var (startFrame, startSeconds) = (game.Frames, game.GameSeconds);
        var clock = Stopwatch.StartNew();
        while (!ledger.BattleEnded)
        {
            if (game.GameSeconds - startSeconds > LongestBattleSeconds)
                throw new TimeoutException($"The battle lasted over {LongestBattleSeconds / 60} minutes.");
            tactics.Act(turn);
            game.Step(5);
        }
        clock.Stop();
        return (
            ledger.Seasons.Sum(s => s.Wins) > 0,
            game.GameSeconds - startSeconds,
            clock.Elapsed.TotalSeconds,
            game.Frames - startFrame
        );
    }
}
