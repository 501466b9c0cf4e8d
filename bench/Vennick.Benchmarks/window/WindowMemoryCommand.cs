using System.Diagnostics;
using System.Globalization;
using Economy;
using Vennick.Core;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>memory-window</c>: the desktop program on a virtual screen, worked with real clicks through 500 changes of tab
/// (500 unless another number is given) and a battle played to its end after every hundred; the process's resident
/// memory every fifty changes. With <c>year</c>, a whole year instead: in each of its six seasons, one battle against
/// that season's enemy and a tour of the tabs, the seasons and enemies moved on with the developer panel.
/// </summary>
static class WindowMemoryCommand
{
    const int ChangesBetweenBattles = 100;
    const int ChangesBetweenSamples = 50;
    const double BattleSeconds = 300;

    /// <summary>Tabs in turn, with the screen each shows and its place on the bar.</summary>
    internal static readonly (string Screen, float X)[] Tabs =
    [
        ("AgeUpgrades", -115),
        ("PermaUpgrades", 115),
        ("Store", 230),
        ("Battle", 0),
    ];

    const float TabY = -40;
    const float PlayY = -228;
    const float UnitY = -79;

    /// <summary>Across the battle bar, so that every unit's button is pressed in turn.</summary>
    static readonly float[] UnitXs = [-170, -85, 0, 85, 170];

    public static int Run(int tabChanges = 500)
    {
        using var screen = new VirtualScreen();
        using var game = new DesktopProgram(Seasoned);
        game.WaitUntilPlayable();
        var clock = Stopwatch.StartNew();
        Console.WriteLine("Tab changes  Battles  Resident MB  Real minutes");
        var battles = 0;
        Sample(game, 0, battles, clock);
        for (var changes = 1; changes <= tabChanges; changes++)
        {
            var (name, x) = Tabs[(changes - 1) % Tabs.Length];
            Open(game, x, name);
            if (changes % ChangesBetweenBattles == 0)
            {
                if (name != "Battle")
                    Open(game, 0, "Battle");
                PlayBattle(game);
                battles++;
            }
            if (changes % ChangesBetweenSamples == 0)
                Sample(game, changes, battles, clock);
        }
        return 0;
    }

    /// <summary>The developer panel's wrench, and its buttons for the next season and the next enemy.</summary>
    internal static readonly (float X, float Y) Wrench = (-254, -472),
        SeasonUp = (-68, 128),
        EnemyUp = (-68, -176),
        PanelBack = (212, 44);

    public static int RunYear()
    {
        using var screen = new VirtualScreen();
        using var game = new DesktopProgram(FirstYear, developerPanel: true);
        game.WaitUntilPlayable();
        var clock = Stopwatch.StartNew();
        Console.WriteLine("Season  Battles  Resident MB  Slowest frame ms  Real minutes");
        for (var season = 0; season <= Constants.Seasons.LastSeasonId; season++)
        {
            var first = game.Frames.Count;
            if (season > 0)
                Developer(game, SeasonUp);
            for (var enemy = 0; enemy < season; enemy++)
                Developer(game, EnemyUp);
            if (!PlayBattle(game))
                Open(game, 0, "Battle");
            for (var change = 0; change < 2 * Tabs.Length; change++)
                Open(game, Tabs[change % Tabs.Length].X, Tabs[change % Tabs.Length].Screen);
            Thread.Sleep(TimeSpan.FromSeconds(5));
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0,6} {1,8} {2,12:0} {3,17:0} {4,13:0.0}",
                    season,
                    season + 1,
                    game.ResidentMegabytes(),
                    game.Frames.Skip(first).Max(frame => frame.Total),
                    clock.Elapsed.TotalMinutes
                )
            );
        }
        return 0;
    }

    /// <summary>Opens the developer panel, presses one of its buttons, and closes it again.</summary>
    /// <param name="settleSeconds">How long the home screen is left to settle afterwards.</param>
    internal static void Developer(DesktopProgram game, (float X, float Y) button, double settleSeconds = 2)
    {
        game.Click(Wrench, thenSeconds: 1);
        game.Click(button, thenSeconds: 1);
        var closed = game.Frames[^1].At;
        game.Click(PanelBack.X, PanelBack.Y);
        // The home screen is shown again, as the root, after every change made from the panel.
        Waiting.Until(() => game.LoggedSince(Logged.HomeScreen, closed - 2000), 10, "the home screen");
        Thread.Sleep(TimeSpan.FromSeconds(settleSeconds));
    }

    /// <summary>Play, every unit's button again and again until the battle is decided, and out through its end.</summary>
    /// <returns>Whether it came out on the home screen: a win that pays for the next season leads to the evolution.</returns>
    internal static bool PlayBattle(DesktopProgram game)
    {
        var started = game.Frames[^1].At;
        Click(game, 0, PlayY, until: () => game.LoggedSince(Logged.Screen("Game"), started));
        var sent = 0;
        var deadline = Stopwatch.StartNew();
        while (!game.LoggedSince("Battle result:", started))
        {
            if (deadline.Elapsed.TotalSeconds > BattleSeconds)
                throw new InvalidOperationException("The battle was not decided in time.");
            game.Click(UnitXs[sent++ % UnitXs.Length], UnitY);
            Thread.Sleep(250);
        }
        // The result comes in; Continue sits lower under a victory banner.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var ended = game.Frames[^1].At;
        var won = game.LoggedSince("Battle result: won", started);
        Click(
            game,
            0,
            won ? 780 : 680,
            until: () =>
                game.LoggedSince(Logged.HomeScreen, ended) || game.LoggedSince(Logged.Screen("AgeUpgrades"), ended)
        );
        return game.LoggedSince(Logged.HomeScreen, ended);
    }

    internal static void Open(DesktopProgram game, float x, string screen)
    {
        var clicked = game.Frames[^1].At;
        Click(game, x, TabY, until: () => game.LoggedSince(Logged.Screen(screen), clicked));
    }

    /// <summary>Clicks until the game answers: a screen that is still sliding in drops clicks.</summary>
    static void Click(DesktopProgram game, float x, float y, Func<bool> until)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            game.Click(x, y);
            var waited = Stopwatch.StartNew();
            while (waited.Elapsed.TotalSeconds < 2)
            {
                if (until())
                    return;
                Thread.Sleep(50);
            }
        }
        throw new InvalidOperationException($"Nothing answered a click at {x}, {y}.");
    }

    static void Sample(DesktopProgram game, int changes, int battles, Stopwatch clock) =>
        Console.WriteLine(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0,11} {1,8} {2,12:0} {3,13:0.0}",
                changes,
                battles,
                game.ResidentMegabytes(),
                clock.Elapsed.TotalMinutes
            )
        );

    /// <summary>A player past the tutorial with every tab and unit open to them, at the start of their first year.</summary>
    internal static void FirstYear(PlayerData profile)
    {
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
        profile.unlockedUnit2 = profile.unlockedUnit3 = true;
    }

    /// <summary>A player past the tutorial with every tab and unit open to them, in their second year.</summary>
    static void Seasoned(PlayerData profile)
    {
        FirstYear(profile);
        profile.timeline = 1;
    }
}
