/*
 * Turns the command line into one call of a benchmark command and passes that command's result on
 * as the exit code. Main separates the flags from the plain words: the first word chooses the
 * command, and later words are its numbers or its mode. The "all" command goes through All, which
 * runs a fixed list of measures in turn and folds their results into one exit code.
 */
using System.Globalization;
using Vennick.Benchmarks.Memory;
using Vennick.Benchmarks.Speed;
using Vennick.Benchmarks.Window;
using Vennick.Campaign;

namespace Vennick.Benchmarks;

static class Program
{
    const string Usage = """
        Usage: dotnet run --project bench/Vennick.Benchmarks -c Release -- <command>
          campaign [years] [seed] [--trace] [--sends-nothing | --never-upgrades | --first-rank-only | --no-items]
                                    a scripted player plays the campaign headless (1 year, seed 1 by default);
                                    a flag leaves out sending units, upgrades, every rank but the first, or the
                                    cards, skills and boons
          balance [years] [seeds]   the campaign on seeds 1 to 5, or as many as given, by the ordinary player
                                    (1 year by default) and by each style above (at most 2 years), summed up
          dungeon [seed] [--sends-nothing]
                                    the first dungeon run of a player new to Year 2, on five seeds
          battle-step               times one battle step with 25, 100 and 200 units a side
          headless-speed [seed]     plays an ordinary battle headless and reports it as times real time
          battle-frame              times whole frames of a crowded battle in the window, beside a bare loop
          launch                    times the desktop program from its start to the home screen
          first-showing             the slowest first frames: the program's, the title's, each tab's first
                                    showing in each season, and the home screen's after a season jump
          memory                    two hours of game time headless: memory, live objects, listeners, tweens
          memory-window             500 tab changes and 5 battles in the window: the resident memory
          memory-window year        a year in the window, a battle in each season: the resident memory
          memory-window play        three years in the window as a player plays them: the resident memory
          year-turn [folder]        the first home frames of Year 2, reached through the year's own screens
          battle-start [launches]   the first frames of a battle started at once after a change of scenery
          minimised                 the processor time of the desktop program while minimised
          all                       every one of these but the campaign, one after another
        """;

    /// <summary>The measures, headless first. The campaign is a player rather than a measure, so it is left out.</summary>
    static int All()
    {
        (string Name, Func<int> Run)[] measures =
        [
            ("battle-step", BattleStepCommand.Run),
            ("headless-speed", () => HeadlessSpeedCommand.Run(seed: 1)),
            ("memory", MemoryCommand.Run),
            ("memory-window", () => WindowMemoryCommand.Run()),
            ("launch", LaunchCommand.Run),
            ("first-showing", FirstShowingCommand.Run),
            ("battle-frame", BattleFrameCommand.Run),
            ("minimised", MinimisedCommand.Run),
        ];
        // A measure that returns a failure does not stop those after it. Their own codes are not
        // kept: one failure or several, the result is 1.
        var failed = 0;
        foreach (var (name, run) in measures)
        {
            Console.WriteLine($"\n== {name}");
            if (run() != 0)
                failed++;
        }
        return failed == 0 ? 0 : 1;
    }

    static int Main(string[] args)
    {
        // Flags are looked for among all the arguments, so they may stand before, between or after
        // the plain words.
        var trace = args.Contains("--trace");
        // An argument that is no style flag gives null and is passed over. Styles do not combine:
        // with "--no-items --never-upgrades" the last one, never upgrading, is the one played.
        // With no style flag this stays null, and the commands that take a style fall back to the
        // ordinary player.
        var style = args.Select(arg => PlayerStyle.Flags.GetValueOrDefault(arg)).LastOrDefault(s => s is not null);
        // Without the flags the positions are steady: "campaign --trace 2 7" and "campaign 2 7
        // --trace" both give campaign, 2, 7. Only a double dash marks a flag, so a negative number
        // remains a word.
        var words = args.Where(arg => !arg.StartsWith("--", StringComparison.Ordinal)).ToArray();
        // Index 0 is the command itself, so a command's own numbers start at 1. A missing word
        // gives the default, but a word that is not a whole number makes Parse throw.
        int Number(int index, int otherwise) =>
            words.Length > index ? int.Parse(words[index], CultureInfo.InvariantCulture) : otherwise;

        switch (words.FirstOrDefault())
        {
            case "campaign":
                return CampaignCommand.Run(
                    years: Number(1, 1),
                    seed: Number(2, 1),
                    trace,
                    style ?? PlayerStyle.Ordinary
                );
            // The style flag is not passed on, since this command plays every style itself.
            case "balance":
                return BalanceCommand.Run(years: Number(1, 1), seeds: Number(2, 5));
            case "dungeon":
                return DungeonCommand.Run(seed: Number(1, 1), style ?? PlayerStyle.Ordinary);
            case "battle-step":
                return BattleStepCommand.Run();
            case "headless-speed":
                return HeadlessSpeedCommand.Run(seed: Number(1, 1));
            case "battle-frame":
                return BattleFrameCommand.Run();
            case "launch":
                return LaunchCommand.Run();
            case "first-showing":
                return FirstShowingCommand.Run();
            case "memory":
                return MemoryCommand.Run();
            // The second word is either a mode or a number. "memory-window year" and
            // "memory-window play" choose other runs, and anything else goes to Number, so
            // "memory-window 200" runs with 200 and the bare command with 500.
            case "memory-window":
                return words.ElementAtOrDefault(1) switch
                {
                    "year" => WindowMemoryCommand.RunYear(),
                    "play" => WindowPlayCommand.Run(),
                    _ => WindowMemoryCommand.Run(Number(1, 500)),
                };
            case "battle-start":
                return BattleStartCommand.Run(launches: Number(1, 3));
            // The word is handed over as text, or as null when none was given.
            case "year-turn":
                return YearTurnCommand.Run(words.ElementAtOrDefault(1));
            case "minimised":
                return MinimisedCommand.Run();
            case "all":
                return All();
            // An empty command line ends here too, since the first word is then null.
            default:
                Console.Error.WriteLine(Usage);
                return 1;
        }
    }
}
