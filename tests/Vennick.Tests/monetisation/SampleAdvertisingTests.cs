/*
 * Drives the sample advertisement network inside an empty game and checks the stages it reports
 * and what can be tapped meanwhile. The constructor sets the countdowns to 1 second for an
 * interstitial and 2 for a rewarded card. Show then puts an advertisement up and gathers its
 * stages in heard, which the tests compare in order.
 */
using Ads;

namespace Vennick.Tests.Monetisation;

public sealed class SampleAdvertisingTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly SampleAdvertising network = new();
    readonly List<AdStage> heard = [];

    public SampleAdvertisingTests() => Tables.Set(new SampleAdTable(InterstitialSeconds: 1, RewardedSeconds: 2));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1.9f, "Close", false)]
    [InlineData(2.1f, "Close", true)]
    [InlineData(2.5f, "Collect", true)]
    public void A_rewarded_card_pays_only_after_its_countdown(float watched, string button, bool pays)
    {
        Show(AdKind.Rewarded);

        // At 1.9 seconds the 2-second countdown still runs, so Close brings no reward; at 2.1 even
        // Close pays.
        game.Run(watched).Tap(button);

        Assert.Equal(
            pays ? [AdStage.Displayed, AdStage.RewardReceived, AdStage.Hidden] : [AdStage.Displayed, AdStage.Hidden],
            heard
        );
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void The_game_stands_still_and_out_of_reach_until_an_interstitial_is_over()
    {
        game.App.Scene.Add(Widgets.Canvas("Game", Bands.Overlays).With(Widgets.Button("Play", Theme.Gold, null)));
        Show(AdKind.Interstitial);
        var shownAt = Clock.Time;

        game.Run(0.9f);
        Assert.Contains("Continue in 1", game.Texts);
        Assert.DoesNotContain(["Play", "Close", "Continue"], game.CanTap);
        // Now 1.9 seconds have run, past the 1-second countdown, yet Clock.Time has not moved.
        game.Run(1);
        Assert.Equal(shownAt, Clock.Time);
        game.Tap("Continue");

        Assert.Equal([AdStage.Displayed, AdStage.Hidden], heard);
        Assert.True(Clock.Time > shownAt && game.CanTap("Play"));
    }

    void Show(AdKind kind)
    {
        network.Load(kind, "unit");
        game.Step();
        // Subscribing after the load keeps any stage reported during loading out of heard.
        network.Reported += report => heard.Add(report.Stage);
        network.Show(kind, "unit");
    }
}
