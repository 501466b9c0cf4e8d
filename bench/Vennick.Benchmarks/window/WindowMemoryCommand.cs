using System.Diagnostics;
using System.Globalization;
using Economy;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>memory-window</c>: the desktop program on a virtual screen, worked with real clicks through 500 changes of tab
/// (500 unless another number is given) and a battle played to its end after every hundred; the process's resident
/// memory every fifty changes.
/// </summary>
static class WindowMemoryCommand
{
    const int ChangesBetweenBattles = 100;
    const int ChangesBetweenSamples = 50;
    const double BattleSeconds = 300;

    /// <summary>Tabs in turn, with the screen each shows and its place on the bar.</summary>
    static readonly (string Screen, float X)[] Tabs =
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
        game.WaitForLog(Logged.HomeScreen);
        game.WaitForWindow();
        game.Focus();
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

    /// <summary>Play, every unit's button again and again until the battle is decided, and out through its end.</summary>
    static void PlayBattle(DesktopProgram game)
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
        Click(game, 0, won ? 780 : 680, until: () => game.LoggedSince(Logged.HomeScreen, ended));
    }

    static void Open(DesktopProgram game, float x, string screen)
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

    /// <summary>A player past the tutorial with every tab and unit open to them, in their second year.</summary>
    static void Seasoned(PlayerData profile)
    {
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
        profile.unlockedUnit2 = profile.unlockedUnit3 = true;
        profile.timeline = 1;
    }
}
