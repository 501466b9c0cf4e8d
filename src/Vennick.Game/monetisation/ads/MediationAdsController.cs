/*
 * Drives the base controller from the host's advertising network. The constructor starts the SDK,
 * and its answer subscribes to reports and loads one advertisement of each kind. From then on each
 * report is matched to a base handler by kind and stage, and the base calls the load overrides
 * again after a close or failure. Showing is separate: it asks the network itself whether the unit
 * is ready.
 */
using Analytics;

namespace Ads;

/// <summary>Connects the game to the host's advertising network, and keeps one advertisement of each kind loaded.</summary>
public sealed class MediationAdsController : AdsControllerBase
{
    readonly IAdvertising network = Application.Current.Host.Advertising;
    readonly string _interstitialId = Constants.MediationAdsKeys.AndroidInterstitialId;
    readonly string _rewardedId = Constants.MediationAdsKeys.AndroidRewardedId;

    /// <summary>
    /// Field initializers run before this body, so the network and both unit ids are already set
    /// when InitializeSdk uses them.
    /// </summary>
    public MediationAdsController() => InitializeSdk();

    public override void ShowInterstitial(string source)
    {
        base.ShowInterstitial(source);
        ShowIfReady(AdKind.Interstitial, _interstitialId, source);
    }

    public override void ShowRewarded(string source)
    {
        base.ShowRewarded(source);
        ShowIfReady(AdKind.Rewarded, _rewardedId, source);
    }

    protected override void InitializeSdk()
    {
        // Subscribed before Initialize, so an answer given during that call is not missed.
        network.Initialized += OnSdkInitialized;
        network.Initialize(Constants.MediationAdsKeys.SdkKey);
    }

    protected override void OnSdkInitialized(object configuration)
    {
        // The base call comes first because both loads return early until it has set
        // IsInitializedAndReady. Reports are subscribed before the loads for the same reason as
        // above: a load may answer at once.
        base.OnSdkInitialized(configuration);
        network.Reported += report => HandlerFor(report)?.Invoke(report);
        LoadInterstitial();
        LoadRewarded();
    }

    protected override void LoadInterstitial()
    {
        // Checked before the base call, so a refused load neither logs nor clears the ready flag.
        if (!IsInitializedAndReady)
            return;
        base.LoadInterstitial();
        network.Load(AdKind.Interstitial, _interstitialId);
    }

    protected override void LoadRewarded()
    {
        if (!IsInitializedAndReady)
            return;
        base.LoadRewarded();
        network.Load(AdKind.Rewarded, _rewardedId);
    }

    /// <summary>
    /// An unready unit ends here without a callback. The view is tracked when the show is
    /// requested, not when the advertisement has been watched.
    /// </summary>
    void ShowIfReady(AdKind kind, string unitId, string source)
    {
        if (!IsInitializedAndReady || !network.IsReady(kind, unitId))
            return;
        network.Show(kind, unitId);
        AnalyticsManager.TrackAdWatched(source);
    }

    /// <summary>
    /// The handlers take object, so subscribers receive the AdReport itself. Pairs without a
    /// handler, such as an interstitial with RewardReceived, give null and the report is dropped.
    /// </summary>
    Action<AdReport>? HandlerFor(AdReport report) =>
        (report.Kind, report.Stage) switch
        {
            (AdKind.Interstitial, AdStage.Loaded) => OnInterstitialLoaded,
            (AdKind.Interstitial, AdStage.LoadFailed) => OnInterstitialLoadFailed,
            (AdKind.Interstitial, AdStage.Displayed) => OnInterstitialDisplayed,
            (AdKind.Interstitial, AdStage.Clicked) => OnInterstitialClicked,
            (AdKind.Interstitial, AdStage.Hidden) => OnInterstitialHidden,
            (AdKind.Interstitial, AdStage.DisplayFailed) => OnInterstitialAdFailedToDisplay,
            (AdKind.Rewarded, AdStage.Loaded) => OnRewardedAdLoaded,
            (AdKind.Rewarded, AdStage.LoadFailed) => OnRewardedAdLoadFailed,
            (AdKind.Rewarded, AdStage.Displayed) => OnRewardedAdDisplayed,
            (AdKind.Rewarded, AdStage.Clicked) => OnRewardedAdClicked,
            (AdKind.Rewarded, AdStage.RevenuePaid) => OnRewardedAdRevenuePaid,
            (AdKind.Rewarded, AdStage.Hidden) => OnRewardedAdHidden,
            (AdKind.Rewarded, AdStage.DisplayFailed) => OnRewardedAdFailedToDisplay,
            (AdKind.Rewarded, AdStage.RewardReceived) => PassOnReward,
            _ => null,
        };

    /// <summary>
    /// Unwraps the report, because subscribers of the reward event expect an AdReward.
    /// </summary>
    void PassOnReward(AdReport report) =>
        OnRewardedAdReceivedReward(new AdReward(report.RewardLabel, report.RewardAmount));
}
