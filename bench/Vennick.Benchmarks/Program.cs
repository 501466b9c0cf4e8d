using System.Globalization;
using Vennick.Benchmarks.Campaign;
using Vennick.Benchmarks.Memory;
using Vennick.Benchmarks.Speed;
using Vennick.Benchmarks.Window;

namespace Vennick.Benchmarks;

static class Program
{
    const string Usage = """
        Usage: dotnet run --project bench/Vennick.Benchmarks -c Release -- <command>
          campaign [years] [seed] [--trace]
                                    a scripted player plays the campaign headless (1 year, seed 1 by default)
          battle-step               times one battle step with 25, 100 and 200 units a side
          headless-speed [seed]     plays an ordinary battle headless and reports it as times real time
          battle-frame              times whole frames of a crowded battle in the window, beside a bare loop
          launch                    times the desktop program from its start to the home screen
          first-showing             the slowest frame of each tab's first showing, in each season
          memory                    two hours of game time headless: memory, live objects, listeners, tweens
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
            ("launch", LaunchCommand.Run),
            ("first-showing", FirstShowingCommand.Run),
            ("battle-frame", BattleFrameCommand.Run),
            ("minimised", MinimisedCommand.Run),
        ];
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
        var trace = args.Contains("--trace");
        var words = args.Where(arg => arg != "--trace").ToArray();
        int Number(int index, int otherwise) =>
            words.Length > index ? int.Parse(words[index], CultureInfo.InvariantCulture) : otherwise;

        switch (words.FirstOrDefault())
        {
            case "campaign":
                return CampaignCommand.Run(years: Number(1, 1), seed: Number(2, 1), trace);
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
            case "minimised":
                return MinimisedCommand.Run();
            case "all":
                return All();
            default:
                Console.Error.WriteLine(Usage);
                return 1;
        }
    }
}
