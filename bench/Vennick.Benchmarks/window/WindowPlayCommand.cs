using System.Diagnostics;
using System.Globalization;
using Economy;
using Vennick.Core;
using static Vennick.Benchmarks.Window.WindowMemoryCommand;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>memory-window play</c>: two years in the desktop program as a player goes through them, with real clicks. In
/// each season it plays battles to their end, pressing Play as soon as the home screen is back, until a win pays for
/// the next season (Winter takes many), tours every tab, and then evolves. The developer panel only runs the
/// game five times as fast and, when the battles allowed a season have not won it, moves on to the next season.
/// Resident memory at each season's end and at its peak so far, the slowest frame of the season, of the first seconds
/// of its battles (the first pressed within a second of the evolution), and of its first home frames.
/// </summary>
static class WindowPlayCommand
{
    const int Years = 2;

    /// <summary>Battles a season allows before the panel moves on; Winter is the long one.</summary>
    const int BattlesASeason = 4;
    const int BattlesInWinter = 16;

    /// <summary>How long after Play is pressed a battle counts as starting: its first frames.</summary>
    const double StartMilliseconds = 3000;

    /// <summary>How soon after the new season's home screen is asked for Play is pressed.</summary>
    const double PlayAfterSeconds = 0.3;

    /// <summary>The developer panel's time scale, at its right end: five times as fast.</summary>
    static readonly (float X, float Y) FastestTime = (128, 668);

    public static int Run()
    {
        using var screen = new VirtualScreen();
        using var game = new DesktopProgram(FirstYear, developerPanel: true);
        game.WaitForLog(Logged.HomeScreen);
        game.WaitForWindow();
        game.Focus();
        var clock = Stopwatch.StartNew();
        RunFast(game);
        Console.WriteLine(
            "Year  Season  Battles  Won  Resident MB  Peak MB  Slowest frame ms  Battle start ms  First home ms  Real minutes"
                + "  Managed heap MB  Committed MB  C heap in use MB  C heap held MB  Textures MB  Collections  Paused ms"
        );
        var seasonBegan = 0.0;
        double? evolved = null;
        for (var year = 0; year < Years; year++)
        {
            for (var season = 0; season <= Constants.Seasons.LastSeasonId; season++)
            {
                var (battles, won, battleStart) = PlayUntilEvolution(game, season);
                if (won)
                    Open(game, 0, "Battle");
                foreach (var (name, x) in Tabs)
                    Open(game, x, name);
                var heaps = game.Heaps();
                Console.WriteLine(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0,4} {1,7} {2,8} {3,4} {4,12:0} {5,8:0} {6,17:0} {7,16:0} {8,14} {9,13:0.0} {10,16:0.0} {11,13:0.0} {12,17:0.0} {13,15:0.0} {14,12:0.0} {15,12:0} {16,10:0}",
                        year + 1,
                        season,
                        battles,
                        won ? "yes" : "no",
                        game.ResidentMegabytes(),
                        game.PeakResidentMegabytes(),
                        game.Frames.Where(frame => frame.At >= seasonBegan).Max(frame => frame.Total),
                        battleStart,
                        evolved is { } at ? FirstHomeFrames(game, at).ToString("0", CultureInfo.InvariantCulture) : "-",
                        clock.Elapsed.TotalMinutes,
                        heaps.Managed,
                        heaps.Committed,
                        heaps.NativeInUse,
                        heaps.NativeHeld,
                        heaps.Textures,
                        heaps.Collections,
                        heaps.Paused
                    )
                );

                // Play is pressed as soon as the new season's home screen takes it.
                seasonBegan = (evolved = game.Frames[^1].At).Value;
                Developer(game, SeasonUp, settleSeconds: PlayAfterSeconds);
            }
        }
        return 0;
    }

    /// <summary>Battles until one is won against the player's own season, which leads to the evolution.</summary>
    /// <returns>How many, whether the last won the season, and the slowest frame of their first seconds.</returns>
    static (int Battles, bool Won, double SlowestStart) PlayUntilEvolution(DesktopProgram game, int season)
    {
        var allowed = season == Constants.Seasons.LastSeasonId ? BattlesInWinter : BattlesASeason;
        var slowest = 0.0;
        for (var battle = 1; battle <= allowed; battle++)
        {
            var pressed = game.Frames[^1].At;
            var home = PlayBattle(game);
            slowest = Math.Max(
                slowest,
                game.Frames.Where(f => f.At >= pressed && f.At < pressed + StartMilliseconds).Max(f => f.Total)
            );
            if (!home)
                return (battle, true, slowest);
        }
        return (allowed, false, slowest);
    }

    static void RunFast(DesktopProgram game)
    {
        game.Click(Wrench.X, Wrench.Y);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Click(FastestTime.X, FastestTime.Y);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Click(PanelBack.X, PanelBack.Y);
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    /// <summary>The slowest of the first frames of the home screen shown after that time.</summary>
    static double FirstHomeFrames(DesktopProgram game, double since)
    {
        var shown = game.LoggedAt(Logged.HomeScreen, since) ?? since;
        return game.Frames.Where(f => f.At >= shown).Take(5).Max(f => f.Total);
    }
}
