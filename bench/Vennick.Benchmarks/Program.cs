using System.Globalization;
using Vennick.Benchmarks.Campaign;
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
          launch                    times the desktop program from its start to the home screen
          first-showing             the slowest frame of each tab's first showing, in each season
          minimised                 the processor time of the desktop program while minimised
        """;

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
            case "launch":
                return LaunchCommand.Run();
            case "first-showing":
                return FirstShowingCommand.Run();
            case "minimised":
                return MinimisedCommand.Run();
            default:
                Console.Error.WriteLine(Usage);
                return 1;
        }
    }
}
