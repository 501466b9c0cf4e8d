using System.Globalization;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>launch</c>: how long the desktop program takes from its start to the first frame of the home screen, on a
/// virtual screen, for a new player. Each run is a fresh process with a fresh player's folder.
/// </summary>
static class LaunchCommand
{
    const int Runs = 5;

    public static int Run()
    {
        using var screen = new VirtualScreen();
        Console.WriteLine("Run  Home screen s  Window shown s  Slowest frame before home ms");
        var launches = new List<double>();
        for (var run = 1; run <= Runs; run++)
        {
            using var game = new DesktopProgram();
            game.WaitForLog(Logged.HomeScreen);
            game.WaitForFrames(2);
            var home = game.LoggedAt(Logged.HomeScreen)!.Value;
            var frames = game.Frames;
            var drawn = frames.First(frame => frame.At >= home);
            launches.Add((drawn.At + drawn.Total) / 1000);
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0,3} {1,13:0.00} {2,15:0.00} {3,29:0}",
                    run,
                    launches[^1],
                    frames[0].At / 1000,
                    frames.Where(frame => frame.At < home).Select(frame => frame.Total).DefaultIfEmpty().Max()
                )
            );
        }
        Console.WriteLine(
            string.Format(CultureInfo.InvariantCulture, "Median: {0:0.00} s to the home screen", Median(launches))
        );
        return 0;
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}

/// <summary>What the game logs at the moments that the window benchmarks wait for.</summary>
static class Logged
{
    public const string HomeScreen = "Showing screen: Battle";

    public static string Screen(string name) => "Showing screen: " + name;
}
