/*
 * Turns the callbacks of an advertising network into events and keeps the three readiness flags in
 * step with them. A subclass calls the protected On methods as the network reports. Each goes
 * through Raise, which logs the step, tells the subscribers and then, after a close or a failure,
 * runs the matching load method. Loading clears that kind's flag and a finished load sets it
 * again. The show and load methods here only log and touch flags, so a subclass overrides them to
 * reach the network and calls the base for the bookkeeping.
 */
using System.Runtime.CompilerServices;

namespace Ads;

/// <summary>
/// The rules that hold for any advertising network: readiness, passing events on, and loading the next advertisement
/// as soon as one has closed or failed. Every step writes its own name to the log.
/// </summary>
public abstract class AdsControllerBase : IAdsController
{
    const int DefaultRetryDelay = 3000;

    public event Action<object>? OnSdkInitializedEvent;
    public event Action<object>? OnInterstitialLoadedEvent;
    public event Action<object>? OnInterstitialLoadFailedEvent;
    public event Action<object>? OnInterstitialDisplayedEvent;
    public event Action<object>? OnInterstitialClickedEvent;
    public event Action<object>? OnInterstitialHiddenEvent;
    public event Action<object>? OnInterstitialAdFailedToDisplayEvent;
    public event Action<object>? OnRewardedAdLoadedEvent;
    public event Action<object>? OnRewardedAdLoadFailedEvent;
    public event Action<object>? OnRewardedAdDisplayedEvent;
    public event Action<object>? OnRewardedAdClickedEvent;
    public event Action<object>? OnRewardedAdRevenuePaidEvent;
    public event Action<object>? OnRewardedAdHiddenEvent;
    public event Action<object>? OnRewardedAdFailedToDisplayEvent;
    public event Action<object>? OnRewardedAdReceivedRewardEvent;

    /// <summary>
    /// The setters are private, so a subclass moves these flags only by calling the base versions
    /// of the load and On methods.
    /// </summary>
    public bool IsInitializedAndReady { get; private set; }
    public bool IsInterstitialLoadedAndReady { get; private set; }
    public bool IsRewardedLoadedAndReady { get; private set; }

    /// <summary>In milliseconds, for a network that wants a pause between attempts. Ours retries at once.</summary>
    public virtual int InterstitialLoadRetryDelay => DefaultRetryDelay;

    /// <inheritdoc cref="InterstitialLoadRetryDelay"/>
    public virtual int RewardedLoadRetryDelay => DefaultRetryDelay;

    public virtual void ShowInterstitial(string source) => TraceShow();

    public virtual void ShowRewarded(string source) => TraceShow();

    protected virtual void InitializeSdk() => Trace();

    /// <summary>
    /// Clears the flag as the load starts, so it reads false until OnInterstitialLoaded runs. An
    /// override has to call this before it asks the network, or a quick answer could be wiped out.
    /// </summary>
    protected virtual void LoadInterstitial()
    {
        Trace();
        IsInterstitialLoadedAndReady = false;
    }

    protected virtual void LoadRewarded()
    {
        Trace();
        IsRewardedLoadedAndReady = false;
    }

    protected virtual void OnSdkInitialized(object configuration)
    {
        // Set before the event is raised, so a subscriber already sees the controller as ready.
        IsInitializedAndReady = true;
        Raise(OnSdkInitializedEvent, configuration);
    }

    protected void OnInterstitialLoaded(object ad)
    {
        IsInterstitialLoadedAndReady = true;
        Raise(OnInterstitialLoadedEvent, ad);
    }

    /// <summary>
    /// LoadInterstitial is virtual, so the method handed over here is the subclass's override,
    /// which asks the network again.
    /// </summary>
    protected void OnInterstitialLoadFailed(object error) =>
        Raise(OnInterstitialLoadFailedEvent, error, then: LoadInterstitial);

    protected void OnInterstitialDisplayed(object ad) => Raise(OnInterstitialDisplayedEvent, ad);

    protected void OnInterstitialClicked(object ad) => Raise(OnInterstitialClickedEvent, ad);

    /// <summary>
    /// Subscribers run before the new load, so during this event IsInterstitialLoadedAndReady still
    /// holds its value from the advertisement that has just closed.
    /// </summary>
    protected void OnInterstitialHidden(object ad) => Raise(OnInterstitialHiddenEvent, ad, then: LoadInterstitial);

    protected void OnInterstitialAdFailedToDisplay(object error) =>
        Raise(OnInterstitialAdFailedToDisplayEvent, error, then: LoadInterstitial);

    protected void OnRewardedAdLoaded(object ad)
    {
        IsRewardedLoadedAndReady = true;
        Raise(OnRewardedAdLoadedEvent, ad);
    }

    protected void OnRewardedAdLoadFailed(object error) =>
        Raise(OnRewardedAdLoadFailedEvent, error, then: LoadRewarded);

    protected void OnRewardedAdDisplayed(object ad) => Raise(OnRewardedAdDisplayedEvent, ad);

    protected void OnRewardedAdClicked(object ad) => Raise(OnRewardedAdClickedEvent, ad);

    protected void OnRewardedAdRevenuePaid(object ad) => Raise(OnRewardedAdRevenuePaidEvent, ad);

    protected void OnRewardedAdHidden(object ad) => Raise(OnRewardedAdHiddenEvent, ad, then: LoadRewarded);

    protected void OnRewardedAdFailedToDisplay(object error) =>
        Raise(OnRewardedAdFailedToDisplayEvent, error, then: LoadRewarded);

    /// <summary>
    /// Starts no load, since the advertisement may still be on screen; OnRewardedAdHidden does that
    /// once it closes.
    /// </summary>
    protected void OnRewardedAdReceivedReward(object reward) => Raise(OnRewardedAdReceivedRewardEvent, reward);

    /// <summary>
    /// Only reports that the SDK is not up. It does not stop the caller, so an override must make
    /// its own check before showing.
    /// </summary>
    void TraceShow([CallerMemberName] string step = "")
    {
        Trace(step);
        if (!IsInitializedAndReady)
            Trace($"{step}: IsInitializedAndReady is false");
    }

    /// <summary>
    /// The compiler fills step with the calling method's name, for example "OnRewardedAdHidden". An
    /// exception from a subscriber still reaches the caller after then has run, and the subscribers
    /// behind it in the list are not called.
    /// </summary>
    static void Raise(
        Action<object>? subscribers,
        object argument,
        Action? then = null,
        [CallerMemberName] string step = ""
    )
    {
        Trace(step);
        try
        {
            subscribers?.Invoke(argument);
        }
        finally
        {
            // A failing subscriber must not leave the game without advertisements for the rest of the run.
            then?.Invoke();
        }
    }

    static void Trace([CallerMemberName] string step = "") => PlatformLog.Info(step);
}
