namespace Ads;

/// <summary>
/// Shows advertisements and tells what becomes of them. Every subscriber of an event hears every advertisement of that
/// kind, whoever asked for it, and grants its own reward. A request that cannot be served calls nobody back.
/// </summary>
public interface IAdsController
{
    bool IsInitializedAndReady { get; }

    /// <summary>True from a finished load until the next one starts, which is after the advertisement closes.</summary>
    bool IsInterstitialLoadedAndReady { get; }

    /// <inheritdoc cref="IsInterstitialLoadedAndReady"/>
    bool IsRewardedLoadedAndReady { get; }

    event Action<object>? OnSdkInitializedEvent;
    event Action<object>? OnInterstitialLoadedEvent;
    event Action<object>? OnInterstitialLoadFailedEvent;
    event Action<object>? OnInterstitialDisplayedEvent;
    event Action<object>? OnInterstitialClickedEvent;
    event Action<object>? OnInterstitialHiddenEvent;
    event Action<object>? OnInterstitialAdFailedToDisplayEvent;
    event Action<object>? OnRewardedAdLoadedEvent;
    event Action<object>? OnRewardedAdLoadFailedEvent;
    event Action<object>? OnRewardedAdDisplayedEvent;
    event Action<object>? OnRewardedAdClickedEvent;
    event Action<object>? OnRewardedAdRevenuePaidEvent;
    event Action<object>? OnRewardedAdHiddenEvent;
    event Action<object>? OnRewardedAdFailedToDisplayEvent;

    /// <summary>A rewarded advertisement was watched to its end. The argument is an <see cref="AdReward"/>.</summary>
    event Action<object>? OnRewardedAdReceivedRewardEvent;

    /// <param name="source">Who asks, for analytics.</param>
    void ShowInterstitial(string source);

    /// <inheritdoc cref="ShowInterstitial"/>
    void ShowRewarded(string source);
}

public sealed record AdReward(string Label, int Amount);
