/*
 * Checks the advertising controller against a test advertisement service: what it refuses to show,
 * which events it raises and when it loads again. The constructor starts the controller and
 * subscribes to all events of its interface, writing their names to one list in the order they are
 * raised. Requests and reports take effect as frames are stepped, so the number of steps between
 * calls is part of each test.
 */
using Ads;

namespace Vennick.Tests.Monetisation;

public sealed class AdvertisingTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<string> heard = [];
    readonly IAdsController ads;

    public AdvertisingTests()
    {
        AdsManager.Instance.Initialize();
        ads = AdsManager.Instance.Controller;
        // Turns OnRewardedAdLoadedEvent into "RewardedAdLoaded". One handler taking object fits
        // every event only while each passes a single argument of a reference type, so an event of
        // another shape would make the subscription throw.
        foreach (var each in typeof(IAdsController).GetEvents())
            each.AddEventHandler(ads, new Action<object>(_ => heard.Add(each.Name[2..^"Event".Length])));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_that_cannot_be_served_is_neither_shown_nor_counted()
    {
        // Three requests are refused for different reasons: before initialisation, before a load
        // and while another advertisement is up. The steps between them move the controller from
        // one state to the next.
        ads.ShowRewarded("too early");
        game.Step();
        ads.ShowRewarded("not loaded");
        game.Step();
        ads.ShowInterstitial("served");
        ads.ShowRewarded("another is up");

        Assert.Equal([AdKind.Interstitial], game.Ads.Shown);
        Assert.Single(game.Analytics.Events);
        Assert.Equal("Source=served", game.Analytics.Last("Ad_Watched"));
        Assert.Single(game.Log, entry => entry.Message == "ShowRewarded: IsInitializedAndReady is false");
    }

    [Theory]
    [InlineData(true, "RewardedAdDisplayed RewardedAdReceivedReward RewardedAdHidden RewardedAdLoaded")]
    [InlineData(false, "RewardedAdDisplayed RewardedAdHidden RewardedAdLoaded")]
    public void A_rewarded_advertisement_pays_only_when_watched_and_is_then_replaced(bool watched, string events)
    {
        // This checks the reward only if the event is raised; the list of names at the end proves
        // whether it was.
        ads.OnRewardedAdReceivedRewardEvent += reward => Assert.Equal(new AdReward("reward", 1), reward);
        AwaitFirstLoads();

        ads.ShowRewarded("");
        // Showing raises nothing by itself: the report arrives with the next frame.
        Assert.Empty(heard);
        game.Step();
        Assert.True(ads.IsRewardedLoadedAndReady);
        (watched ? game.Ads.Finish : (Action)game.Ads.Skip)();
        game.Step();
        // The ending uses up the loaded advertisement, and its replacement is ready one frame
        // later.
        Assert.False(ads.IsRewardedLoadedAndReady);
        game.Step();

        Assert.True(ads.IsRewardedLoadedAndReady);
        Assert.Equal(events.Split(), heard);
    }

    [Theory]
    [InlineData(AdKind.Interstitial, AdStage.Displayed, "InterstitialDisplayed")]
    [InlineData(AdKind.Interstitial, AdStage.Clicked, "InterstitialClicked")]
    [InlineData(AdKind.Interstitial, AdStage.Hidden, "InterstitialHidden InterstitialLoaded")]
    [InlineData(AdKind.Interstitial, AdStage.DisplayFailed, "InterstitialAdFailedToDisplay InterstitialLoaded")]
    [InlineData(AdKind.Rewarded, AdStage.Clicked, "RewardedAdClicked")]
    [InlineData(AdKind.Rewarded, AdStage.RevenuePaid, "RewardedAdRevenuePaid")]
    [InlineData(AdKind.Rewarded, AdStage.DisplayFailed, "RewardedAdFailedToDisplay RewardedAdLoaded")]
    public void Each_report_raises_its_event_and_an_ending_loads_anew(AdKind kind, AdStage stage, string events)
    {
        AwaitFirstLoads();

        game.Ads.Announce(kind, stage);
        // Three frames leave room for a reload after the report, so a Clicked or Displayed that
        // wrongly caused one would add a name to the list.
        game.Step(3);

        Assert.Equal(events.Split(), heard);
    }

    [Fact]
    public void A_failing_load_is_tried_again_until_it_succeeds()
    {
        game.Ads.HasInventory = false;
        // The first frame goes to initialising and each of the other three to a failed load, hence
        // three failures.
        game.Step(4);
        Assert.Equal(3, heard.Count(name => name == "RewardedAdLoadFailed"));
        Assert.False(ads.IsInterstitialLoadedAndReady || ads.IsRewardedLoadedAndReady);

        game.Ads.HasInventory = true;
        game.Step();

        Assert.True(ads.IsInterstitialLoadedAndReady && ads.IsRewardedLoadedAndReady);
    }

    /// <summary>
    /// Clears the names heard during start-up, so a test that calls this first sees only the events
    /// it causes.
    /// </summary>
    void AwaitFirstLoads()
    {
        game.RunUntil(() => ads.IsInterstitialLoadedAndReady && ads.IsRewardedLoadedAndReady);
        heard.Clear();
    }
}
