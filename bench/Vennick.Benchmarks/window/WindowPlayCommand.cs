using System.Diagnostics;
using System.Globalization;
using Economy;
using Vennick.Core;
using static Vennick.Benchmarks.Window.WindowMemoryCommand;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>memory-window play</c>: three years in the desktop program as a player goes through them, with real clicks. The
/// developer panel only runs the game five times as fast and hands out gold and gems; everything else goes through
/// the game's own buttons. In each season it buys charm production in the Upgrades tab, plays battles to their end,
/// pressing Play as soon as the home screen is back, until a win pays for the next season (Winter takes many), tours
/// every tab, and then evolves with the Upgrades tab's Evolution button, buying the season when the battles allowed
/// it have not won it. In Year 2's Early Spring it also plays the dungeon once.
/// Resident memory at each season's end and at its peak so far in the year, the slowest frame of the season, of the first seconds
/// of its battles (the first pressed within a second of the evolution), and of its first home frames.
/// </summary>
static class WindowPlayCommand
{
    const int Years = 3;

    /// <summary>Battles a season allows before the panel moves on; Winter is the long one.</summary>
    const int BattlesASeason = 4;
    const int BattlesInWinter = 10;

    /// <summary>Charm production bought at the start of each season, once the units are unlocked.</summary>
    const int CharmsASeason = 50;

    /// <summary>What the developer panel hands out: gold each season, gems once.</summary>
    const string Handout = "1000000";

    /// <summary>The developer panel's currency row: its list, the list's choices, the amount and Add.</summary>
    static readonly (float X, float Y) CurrencyList = (-103, 304),
        GoldChoice = (-102, 374),
        GemsChoice = (-102, 426),
        Amount = (23, 307),
        Add = (121, 304);

    /// <summary>The Upgrades tab's two views, charm production's price, and the evolve button (bought or won).</summary>
    static readonly (float X, float Y) UpgradesView = (-141, -150),
        EvolutionView = (140, -150),
        Charm = (177, 470),
        SecondUnlock = (0, 354),
        ThirdUnlock = (185, 354),
        Evolve = (0, 611),
        ScrollContinue = (0, 784),
        NewYearButton = (0, -379),
        YearContinue = (0, -166);

    /// <summary>The Dungeons tab's first dungeon, its popup's Enter, and the end screen's Claim.</summary>
    static readonly (float X, float Y) DungeonEnter = (152, 479),
        PopupEnter = (0, 674),
        Claim = (0, 688);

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
        game.WaitUntilPlayable();
        var clock = Stopwatch.StartNew();
        RunFast(game);
        Hand(game, GemsChoice, typeAmount: true);
        Console.WriteLine(
            "Year  Season  Battles  Won  Resident MB  Year peak MB Slowest frame ms  Battle start ms  First home ms  Real minutes"
                + "  Managed heap MB  Committed MB  C heap in use MB  C heap held MB  Textures MB  Collections  Paused ms"
        );
        var seasonBegan = 0.0;
        double? evolved = null;
        for (var year = 0; year < Years; year++)
        {
            // Each year's peak is its own: the high-water mark starts again from what is resident now.
            game.ResetPeakResident();
            for (var season = 0; season <= Constants.Seasons.LastSeasonId; season++)
            {
                Hand(game, GoldChoice);
                BuyCharms(game);
                Open(game, 0, "Battle");
                var (battles, won, battleStart) = PlayUntilEvolution(game, season);
                if (won)
                    Open(game, 0, "Battle");
                if (year == 1 && season == 0)
                    PlayDungeon(game);
                foreach (var (name, x) in Tabs)
                    Open(game, x, name);
                var heaps = game.Heaps();
                Console.WriteLine(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0,4} {1,7} {2,8} {3,4} {4,12:0} {5,13:0} {6,17:0} {7,16:0} {8,14} {9,13:0.0} {10,16:0.0} {11,13:0.0} {12,17:0.0} {13,15:0.0} {14,12:0.0} {15,12:0} {16,10:0}",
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
                // A Winter not won has no way into the new year but the panel's.
                if (season == Constants.Seasons.LastSeasonId && !won)
                    Developer(game, SeasonUp, settleSeconds: 0);
                else if (season == Constants.Seasons.LastSeasonId)
                    NewYear(game);
                else
                    EvolveSeason(game);
                Thread.Sleep(TimeSpan.FromSeconds(PlayAfterSeconds));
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

    /// <summary>Hands out gold or gems from the developer panel; the amount stays in its field once typed.</summary>
    static void Hand(DesktopProgram game, (float X, float Y) currency, bool typeAmount = false)
    {
        game.Click(Wrench, thenSeconds: 1);
        game.Click(CurrencyList, thenSeconds: 0.5);
        game.Click(currency, thenSeconds: 0.5);
        if (typeAmount)
        {
            game.Click(Amount, thenSeconds: 0.5);
            game.Type(Handout);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }
        game.Click(Add, thenSeconds: 0.5);
        game.Click(PanelBack, thenSeconds: 1);
    }

    static void BuyCharms(DesktopProgram game)
    {
        Open(game, Tabs[0].X, Tabs[0].Screen);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        game.Click(UpgradesView, thenSeconds: 0.5);
        // Each season locks the second and third units again.
        foreach (var unlock in (ReadOnlySpan<(float X, float Y)>)[SecondUnlock, ThirdUnlock])
            game.Click(unlock, thenSeconds: 0.6);
        for (var charm = 0; charm < CharmsASeason; charm++)
            game.Click(Charm, thenSeconds: 0.5);
    }

    /// <summary>The Upgrades tab's evolution view; returns the time of the frame report's last frame once it shows.</summary>
    static double OpenEvolutionView(DesktopProgram game, double settleSeconds)
    {
        Open(game, Tabs[0].X, Tabs[0].Screen);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        game.Click(EvolutionView, thenSeconds: settleSeconds);
        return game.Frames[^1].At;
    }

    /// <summary>The Evolution button, and the season bought or won; the home screen of the next.</summary>
    static void EvolveSeason(DesktopProgram game)
    {
        var asked = OpenEvolutionView(game, settleSeconds: 1);
        game.Click(Evolve.X, Evolve.Y);
        // The year's scroll walks to the new season, and its Continue leads back to the tabs.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        for (var attempt = 0; attempt < 15 && !game.LoggedSince(Logged.HomeScreen, asked); attempt++)
        {
            game.Click(ScrollContinue, thenSeconds: 1);
            game.Click((0, TabY), thenSeconds: 1);
        }
        if (!game.LoggedSince(Logged.HomeScreen, asked))
            throw new InvalidOperationException("No home screen after the evolution.");
    }

    /// <summary>From a won Winter, "New year!", the traveller's walk and Continue, to Year 2's home screen.</summary>
    static void NewYear(DesktopProgram game)
    {
        var asked = OpenEvolutionView(game, settleSeconds: 1.5);
        game.Click(NewYearButton.X, NewYearButton.Y);
        Waiting.Until(() => game.LoggedSince(Logged.Screen("YearTransition"), asked), 10, "the year's transition");
        // The traveller walks for some seconds before Continue appears.
        Thread.Sleep(TimeSpan.FromSeconds(8));
        for (var attempt = 0; attempt < 15 && !game.LoggedSince(Logged.HomeScreen, asked); attempt++)
        {
            game.Click(YearContinue, thenSeconds: 2);
        }
        if (!game.LoggedSince(Logged.HomeScreen, asked))
            throw new InvalidOperationException("No home screen in the new year.");
    }

    /// <summary>The Dungeons tab's first dungeon, played to its end, and its reward claimed.</summary>
    static void PlayDungeon(DesktopProgram game)
    {
        Open(game, DungeonsTab, "Dungeon");
        var asked = game.Frames[^1].At;
        for (var attempt = 0; attempt < 10 && !game.LoggedSince(Logged.Screen("Game"), asked); attempt++)
        {
            game.Click(DungeonEnter, thenSeconds: 1.5);
            game.Click(PopupEnter, thenSeconds: 1.5);
        }
        var deadline = Stopwatch.StartNew();
        var sent = 0;
        while (!game.LoggedSince("END GAME", asked))
        {
            if (deadline.Elapsed.TotalSeconds > 300)
                throw new InvalidOperationException("The dungeon was not decided in time.");
            game.Click(DungeonUnitXs[sent++ % DungeonUnitXs.Length], -79);
            Thread.Sleep(250);
        }
        Thread.Sleep(TimeSpan.FromSeconds(3));
        for (var attempt = 0; attempt < 10 && !game.LoggedSince("CLEANUP GAME", asked); attempt++)
        {
            // A win's Claim, or a loss's button further down.
            game.Click(Claim.X, attempt % 2 == 0 ? Claim.Y : Claim.Y + 100);
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Open(game, 0, "Battle");
    }

    const float DungeonsTab = -230;
    const float TabY = -40;
    static readonly float[] DungeonUnitXs = [-165, 0, 165];

    static void RunFast(DesktopProgram game)
    {
        game.Click(Wrench, thenSeconds: 1);
        game.Click(FastestTime, thenSeconds: 1);
        game.Click(PanelBack, thenSeconds: 1);
    }

    /// <summary>The slowest of the first frames of the home screen shown after that time.</summary>
    static double FirstHomeFrames(DesktopProgram game, double since)
    {
        var shown = game.LoggedAt(Logged.HomeScreen, since) ?? since;
        return game.Frames.Where(f => f.At >= shown).Take(5).Max(f => f.Total);
    }
}
