using System.Diagnostics;
using Vennick.Campaign;

namespace Vennick.Benchmarks;

/// <summary>
/// <c>campaign [years] [seed] [--trace] [style]</c>: plays that many years, one by default, from a new player's start.
/// The trace lists every move on the error stream; a style flag leaves one part of play out.
/// </summary>
static class CampaignCommand
{
    /// <summary>The exit code of a campaign that could get no further.</summary>
    public const int Stalled = 2;

    public static int Run(int years, int seed, bool trace, PlayerStyle style)
    {
        using var game = HeadlessGame.Launch(seed);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        var player = new ScriptedPlayer(game, style, trace ? Console.Error : null);
        var clock = Stopwatch.StartNew();
        try
        {
            player.Play(years);
            CampaignReport.Print(Console.Out, player.Ledger, clock.Elapsed);
            return 0;
        }
        catch (CampaignStall stall)
        {
            CampaignReport.Print(Console.Out, player.Ledger, clock.Elapsed);
            Console.Error.WriteLine($"The campaign stalled. {stall.Message}");
            return Stalled;
        }
    }
}
