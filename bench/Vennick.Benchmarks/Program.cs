using System.Globalization;
using Vennick.Benchmarks.Speed;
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
        """;

    static int Main(string[] args)
    {
        var trace = args.Contains("--trace");
        var style = args.Select(arg => PlayerStyle.Flags.GetValueOrDefault(arg)).LastOrDefault(s => s is not null);
        var words = args.Where(arg => !arg.StartsWith("--", StringComparison.Ordinal)).ToArray();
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
            case "balance":
                return BalanceCommand.Run(years: Number(1, 1), seeds: Number(2, 5));
            case "dungeon":
                return DungeonCommand.Run(seed: Number(1, 1), style ?? PlayerStyle.Ordinary);
            case "battle-step":
                return BattleStepCommand.Run();
            case "headless-speed":
                return HeadlessSpeedCommand.Run(seed: Number(1, 1));
            default:
                Console.Error.WriteLine(Usage);
                return 1;
        }
    }
}
