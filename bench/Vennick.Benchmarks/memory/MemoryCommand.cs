/*
 * Plays battles and changes tabs in one long-lived headless game, and prints samples of its memory
 * and live counts, so that growth over time shows from row to row. Each pass of the loop in Run
 * takes a sample if one is due, plays a battle while game time remains, and then opens some tabs.
 * PlayBattle begins and ends on the home screen, so the loop has to come back to the Battle tab
 * before the next one.
 */
using System.Diagnostics;
using System.Globalization;
using Economy;
using QVCore.Core.Helpers;
using Vennick.Campaign;
using Vennick.Campaign.Strategies;
using Vennick.Engine.Tweening;

namespace Vennick.Benchmarks.Memory;

/// <summary>
/// <c>memory</c>: two hours of game time, headless, of battles played to their end by the campaign's battle tactics,
/// with 500 changes of tab between them; every ten minutes of game time, the process's resident memory, the managed
/// heap after a full collection, and the game's live objects, listeners, tweens and timed tasks.
/// </summary>
static class MemoryCommand
{
    const double GameHours = 2;
    const int TabChanges = 500;
    const double SampleMinutes = 10;
    static readonly string[] Tabs = ["Upgrades tab", "Items tab", "Shop tab", "Battle tab"];

    public static int Run()
    {
        using var game = HeadlessGame.LaunchAs(Seasoned);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        var ledger = new Ledger(game);
        // With the next sample due at 0, the first row is taken before any battle, as the level to
        // compare the later ones with.
        var (changes, battles, nextSample) = (0, 0, 0.0);
        var clock = Stopwatch.StartNew();
        Console.WriteLine(
            "Game min  Battles  Tab changes  Resident MB  Heap MB  Objects  Listeners  Tweens  Timed tasks"
        );
        // Both goals must be met: if the hours pass first, the remaining passes only change tabs.
        while (game.GameSeconds < GameHours * 3600 || changes < TabChanges)
        {
            if (game.GameSeconds >= nextSample)
            {
                Sample(game, battles, changes);
                // Counted from the last due time and not from the sample itself, so lateness does
                // not add up: a battle that delays the 10-minute sample to 12 still leaves the
                // next due at 20.
                nextSample += SampleMinutes * 60;
            }
            if (game.GameSeconds < GameHours * 3600)
            {
                PlayBattle(game, ledger);
                battles++;
            }
            // Enough changes between battles that the last arrives with the last battle.
            var perBattle = game.GameSeconds < GameHours * 3600 ? 4 : Tabs.Length;
            // The running count chooses the tab, so the round goes on from one battle to the next.
            // Four changes make a full round that ends on the Battle tab.
            for (var i = 0; i < perBattle && changes < TabChanges; i++, changes++)
                Open(game, Tabs[changes % Tabs.Length]);
            // This return to the Battle tab is not counted as a change.
            if (game.CanTap(Tabs[^1]))
                Open(game, Tabs[^1]);
        }
        Sample(game, battles, changes);
        Console.WriteLine(
            string.Format(CultureInfo.InvariantCulture, "Played in {0:0} s of real time", clock.Elapsed.TotalSeconds)
        );
        return 0;
    }

    static void PlayBattle(HeadlessGame game, Ledger ledger)
    {
        // Taken before the tap, so that the wait below ends on this battle's start and not on an
        // earlier one's.
        var started = ledger.BattlesStarted;
        var tactics = new BattleStrategy(PlayerStyle.Ordinary);
        var turn = new Turn(game, ledger);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        game.Tap(Controls.Play).RunUntil(() => ledger.BattlesStarted > started, withinSeconds: 10, "the battle");
        // The ledger follows after each step, before BattleEnded is tested again.
        while (!ledger.BattleEnded)
        {
            tactics.Act(turn);
            game.Step(5);
            ledger.Follow();
        }
        game.RunUntil(() => game.CanTap(Controls.Exit), withinSeconds: 30, "the end of the battle");
        game.Tap(Controls.Exit);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen after the battle");
    }

    static void Open(HeadlessGame game, string tab)
    {
        game.RunUntil(() => game.CanTap(tab), withinSeconds: 10, $"the {tab}");
        // The steps give the tab time to open before anything else is tapped.
        game.Tap(tab).Step(30);
    }

    static void Sample(HeadlessGame game, int battles, int changes)
    {
        // The second collection frees objects that the first one could only hand to their
        // finalizers. That is why the heap figure below need not force another.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0,8:0} {1,8} {2,12} {3,12:0} {4,8:0.0} {5,8} {6,10} {7,7} {8,12}",
                game.GameSeconds / 60,
                battles,
                changes,
                process.WorkingSet64 / 1048576.0,
                GC.GetTotalMemory(forceFullCollection: false) / 1048576.0,
                game.App.Scene.Root.Tree(includeInactive: true).Count(),
                EventManager.ListenerCount,
                Tweens.Running,
                TimedTask.Running
            )
        );
    }

    /// <summary>A player past the tutorial with every tab open to them.</summary>
    static void Seasoned(PlayerData profile)
    {
        // Set before launch, so that no tutorial or locked tab stands in the way of the taps.
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
        profile.unlockedUnit2 = profile.unlockedUnit3 = true;
    }
}
