using System.Diagnostics;

namespace Vennick.Benchmarks.Campaign;

/// <summary>
/// <c>campaign [years] [seed] [--trace]</c>: plays that many years, one by default, from a new player's start.
/// The trace lists every move on the error stream.
/// </summary>
static class CampaignCommand
{
    /// <summary>The exit code of a campaign that could get no further.</summary>
    public const int Stalled = 2;

    public static int Run(int years, int seed, bool trace)
    {
        using var game = HeadlessGame.Launch(seed);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        var player = new ScriptedPlayer(game, trace ? Console.Error : null);
        var clock = Stopwatch.StartNew();
        try
        {
            player.Play(years);
            CampaignReport.Print(Console.Out, player.Ledger.Seasons, clock.Elapsed);
            return 0;
        }
        catch (CampaignStall stall)
        {
            CampaignReport.Print(Console.Out, player.Ledger.Seasons, clock.Elapsed);
            Console.Error.WriteLine($"The campaign stalled. {stall.Message}");
            return Stalled;
        }
    }
}
