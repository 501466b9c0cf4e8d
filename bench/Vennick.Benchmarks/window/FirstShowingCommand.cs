using System.Globalization;
using Economy;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>first-showing</c>: the slowest frame when each tab is first opened, in the desktop program on a virtual screen,
/// for a player in each season of the year; a fresh launch for each season, so that every showing is a first. Before
/// the tabs, the program's first frame and the slowest of the title's; after them, the first home frames after a jump
/// to the next season with the developer panel, from three seasons of their own launches.
/// </summary>
static class FirstShowingCommand
{
    static readonly string[] Seasons = ["Spring", "Summer", "Autumn", "Winter"];

    /// <summary>The seasons jumped from, by their place in the year, with the names of the two seasons.</summary>
    static readonly (int Age, string Name)[] Jumps =
    [
        (2, "Summer to Autumn"),
        (3, "Autumn to Late Autumn"),
        (4, "Late Autumn to Winter"),
    ];

    /// <summary>How many of the home screen's frames after a jump count as its first.</summary>
    const int FirstHomeFrames = 5;

    /// <summary>Tabs in the order that they are opened, with the screen each shows and its place on the bar.</summary>
    static readonly (string Name, string Screen, float X)[] Tabs =
    [
        ("Upgrades", "AgeUpgrades", -115),
        ("Items", "PermaUpgrades", 115),
        ("Shop", "Store", 230),
        ("Battle", "Battle", 0),
        // The dungeons cover the tab bar, so they come last.
        ("Dungeons", "Dungeon", -230),
    ];

    const float TabY = -40;
    const double SettleSeconds = 2;

    public static int Run()
    {
        using var screen = new VirtualScreen();
        Console.WriteLine(
            $"Season  Program     Title      Home {string.Join(" ", Tabs.Select(tab => $"{tab.Name, 9}"))}  Resident MB   (slowest frame, ms)"
        );
        var slowest = 0.0;
        foreach (var (season, age) in Seasons.Select((season, age) => (season, age)))
        {
            using var game = new DesktopProgram(profile => InSeason(profile, age));
            game.WaitForLog(Logged.HomeScreen);
            game.WaitForWindow();
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            var home = game.LoggedAt(Logged.HomeScreen)!.Value;
            var title = game.LoggedAt(Logged.Screen("Loading"))!.Value;
            var frames = game.Frames;
            var row = new List<double>
            {
                frames[0].Total,
                // The title's first frame began before it logged its showing.
                Slowest(frames.Skip(1).Where(frame => frame.At + frame.Total >= title && frame.At < home)),
                Slowest(frames.Where(frame => frame.At >= home)),
            };
            foreach (var tab in Tabs)
            {
                var before = game.Frames.Count;
                Open(game, tab.Name, tab.X, Logged.Screen(tab.Screen));
                row.Add(Slowest(game.Frames.Skip(before)));
            }
            slowest = Math.Max(slowest, row.Max());
            var shown = string.Join(" ", row.Select(ms => ms.ToString("0", CultureInfo.InvariantCulture).PadLeft(9)));
            Console.WriteLine($"{season, -7} {shown} {game.ResidentMegabytes(), 12:0}");
        }
        Console.WriteLine();
        Console.WriteLine("Season jump              First home frame ms  (the game's frame + drawing)");
        foreach (var (age, name) in Jumps)
        {
            using var game = new DesktopProgram(profile => InSeason(profile, age), developerPanel: true);
            game.WaitUntilPlayable();
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            var asked = game.Frames[^1].At;
            WindowMemoryCommand.Developer(game, WindowMemoryCommand.SeasonUp, settleSeconds: SettleSeconds);
            var shown = game.LoggedAt(Logged.HomeScreen, asked)!.Value;
            var first = game.Frames.Where(frame => frame.At + frame.Total >= shown).Take(FirstHomeFrames);
            var worst = first.MaxBy(frame => frame.Total);
            slowest = Math.Max(slowest, worst.Total);
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0,-24} {1,19:0}  ({2:0} + {3:0})",
                    name,
                    worst.Total,
                    worst.Update,
                    worst.Draw
                )
            );
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "Slowest of all: {0:0} ms", slowest));
        return 0;
    }

    /// <summary>A player past the tutorial, with every tab open to them, in a season of their second year.</summary>
    static void InSeason(PlayerData profile, int age)
    {
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
        profile.timeline = 1;
        (profile.age, profile.maxEnemyAge, profile.currentEnemyAge) = (age, age, age);
    }

    /// <summary>Clicks the tab until its screen is shown: one that is still sliding in drops clicks.</summary>
    static void Open(DesktopProgram game, string name, float x, string shown)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.Focus();
            game.WaitForFrames(1);
            var clicked = game.Frames[^1].At;
            game.Click(x, TabY);
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            if (game.LoggedSince(shown, clicked))
                return;
        }
        throw new InvalidOperationException($"The {name} tab did not open.");
    }

    static double Slowest(IEnumerable<Frame> frames) => frames.Select(frame => frame.Total).DefaultIfEmpty().Max();
}
