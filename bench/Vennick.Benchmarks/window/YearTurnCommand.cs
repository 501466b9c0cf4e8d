using System.Diagnostics;
using System.Globalization;
using Economy;
using static Vennick.Benchmarks.Window.WindowMemoryCommand;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>year-turn</c>: the way into Year 2 through the game's own screens, for a player who has just won Winter's
/// battle: the Upgrades tab, its evolution view, "New year!", the traveller's walk and Continue. Then the first frames
/// of Year 2's home screen, slowest first, and the slowest frame of its first seconds.
/// </summary>
static class YearTurnCommand
{
    static readonly (float X, float Y) EvolutionView = (140, -150),
        NewYear = (0, -379),
        Continue = (0, -166);

    public static int Run(string? screenshots = null)
    {
        using var screen = new VirtualScreen();
        using var game = new DesktopProgram(WinterWon);
        game.WaitUntilPlayable();
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Open(game, Tabs[0].X, Tabs[0].Screen);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Shoot(screenshots, "1-upgrades");
        game.Click(EvolutionView, thenSeconds: 2);
        Shoot(screenshots, "2-evolution");
        var asked = game.Frames[^1].At;
        game.Click(NewYear.X, NewYear.Y);
        Waiting.Until(() => game.LoggedSince(Logged.Screen("YearTransition"), asked), 10, "the year's transition");
        // The traveller walks for some seconds before Continue appears.
        Thread.Sleep(TimeSpan.FromSeconds(12));
        Shoot(screenshots, "3-transition");
        var walked = game.Frames[^1].At;
        for (var attempt = 0; attempt < 10 && !game.LoggedSince(Logged.HomeScreen, walked); attempt++)
            game.Click(Continue, thenSeconds: 2);
        var shown = game.LoggedAt(Logged.HomeScreen, walked) ?? throw new InvalidOperationException("No Year 2.");
        Thread.Sleep(TimeSpan.FromSeconds(4));
        Shoot(screenshots, "4-year-2");
        var first = game.Frames.Where(frame => frame.At >= shown).Take(5).ToList();
        Console.WriteLine(
            string.Format(
                CultureInfo.InvariantCulture,
                "First home frames of Year 2 ms (game's frame + drawing): {0}; slowest of its first 3 s: {1:0}",
                string.Join(
                    ", ",
                    first.Select(frame => FormattableString.Invariant($"{frame.Update:0}+{frame.Draw:0}"))
                ),
                game.Frames.Where(frame => frame.At >= shown && frame.At < shown + 3000).Max(frame => frame.Total)
            )
        );
        return 0;
    }

    static void Shoot(string? folder, string name)
    {
        if (folder is null)
            return;
        using var import = Process.Start("import", ["-window", "root", Path.Combine(folder, name + ".png")]);
        import.WaitForExit();
    }

    /// <summary>Winter of Year 1, its last battle won, so that the new year is open.</summary>
    static void WinterWon(PlayerData profile)
    {
        FirstYear(profile);
        profile.age = profile.maxEnemyAge = profile.currentEnemyAge = 5;
        profile.isLastYearBattleWon = true;
    }
}
