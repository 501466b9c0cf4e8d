using Vennick.Campaign;
using Vennick.Campaign.Headless;

namespace Vennick.Tests.Campaign;

public class CampaignTests
{
    /// <summary>
    /// A new player who only taps gets through the whole first year with the shipped data: the scripted player stops
    /// with a stall if any screen is missing, will not come, or leaves it with nothing to do, and any exception that
    /// the game logs ends the run.
    /// </summary>
    [Fact]
    public void A_new_player_plays_the_first_year_through_with_taps_alone()
    {
        using var game = HeadlessGame.Launch(seed: 1);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        var player = new ScriptedPlayer(game);

        player.Play(years: 1);

        var seasons = CampaignReport.Played(player.Ledger.Seasons);
        Assert.Equal(1, Ledger.YearsCompleted);
        Assert.Equal([0, 1, 2, 3, 4, 5], seasons.Select(s => s.Season));
        Assert.All(seasons, s => Assert.True(s.Wins > s.Season, $"Season {s.Season} was left before it was won."));
        Assert.NotNull(player.Ledger.FirstUnitAfter);
    }
}
