/*
 * Offers charms for watching an interstitial. SetUpFoodAds takes the controller and gives the
 * button its first state. A tap waits for ConfirmDelay, then ShowFoodAd subscribes to the
 * displayed event and asks for the advertisement; the reward is paid when that event arrives.
 * CheckAdsAvailability decides whether the button shows, from a count held for this battle and a
 * count and reset date held in Preferences.
 */
using System.Globalization;
using _Core.Scripts.Utils;
using Ads;
using Analytics;
using AudioSystem;
using Economy;

namespace Vennick.Screens;

// Charms for watching an advertisement: once a battle, and a few times each UTC day.
public sealed partial class GameVC
{
    /// <summary>The reward is worth this many seconds of the player's production.</summary>
    const float CloverCoefficientForAds = 25;
    const int AdsAmountPerBattle = 1;
    const int AdsAmountPerDay = 3;
    const string AdsAmountPerDaySaveKey = "FoodAdsAmountPerDaySaveKey";
    const string AdsResetDateSaveKey = "FoodAdsResetDateSaveKey";
    const float AdsPollSeconds = 60;

    internal Button adsButton = null!;
    internal Label adsButtonText = null!;

    IAdsController ads = null!;
    int _currentAdsShownInBattle;
    TimedTask? _adsTimerProcessor;

    /// <summary>
    /// Rounded down to whole charms: a production of 1.5 gives 37.5, and so 37.
    /// </summary>
    public static int CurrentAdsWatchCloverBonus =>
        (int)MathF.Floor(PlayerManager.Instance.CalculateFoodProduction() * CloverCoefficientForAds);

    static int CurrentAdsShownPerDay
    {
        get => Preferences.GetInt(AdsAmountPerDaySaveKey);
        set => Preferences.SetInt(AdsAmountPerDaySaveKey, value);
    }

    /// <summary>
    /// Without a stored date this is the earliest possible time, so IsNewAdsDay holds at the first
    /// check and ResetAdsForNewDay then stores a real date.
    /// </summary>
    static DateTime AdsResetDate
    {
        get => DateHelpers.StoredReset(AdsResetDateSaveKey) ?? DateTime.MinValue;
        set => Preferences.SetDate(AdsResetDateSaveKey, value);
    }

    static bool IsNewAdsDay => Clock.UtcNow >= AdsResetDate;

    public void AdsButtonPressed()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        Run(AnimationUtils.DelayedCallback(ShowFoodAd, ConfirmDelay));
    }

    /// <summary>
    /// Reads ads, so SetUpFoodAds must have run before the screen is enabled.
    /// </summary>
    protected override void OnEnabled() => ads.OnInterstitialLoadedEvent += OnInterstitialAdsLoadedHandler;

    protected override void OnDisabled()
    {
        ads.OnInterstitialLoadedEvent -= OnInterstitialAdsLoadedHandler;
        ads.OnInterstitialDisplayedEvent -= OnInterstitialAdsDisplayedHandler;
        _adsTimerProcessor?.Stop();
        _adsTimerProcessor = null;
    }

    void SetUpFoodAds()
    {
        ads = AdsManager.Instance.Controller;
        adsButton.Interactable = ads.IsInterstitialLoadedAndReady;
        adsButtonText.Text = CurrentAdsWatchCloverBonus.ToString(CultureInfo.InvariantCulture);
        CheckAdsAvailability();
    }

    void CheckAdsAvailability()
    {
        if (IsNewAdsDay)
            ResetAdsForNewDay();

        var isOffered = PlayerManager.Instance.IsTutorialFinished();
        var hasViewsLeft = CurrentAdsShownPerDay < AdsAmountPerDay;
        adsButton.Object.Active = isOffered && hasViewsLeft && _currentAdsShownInBattle < AdsAmountPerBattle;
        // Only the daily limit starts the poll. After 1 view today, in this battle, the button
        // hides and no poll starts; after 3 today one does. The ??= keeps repeated checks from
        // starting a second.
        if (isOffered && !hasViewsLeft)
            _adsTimerProcessor ??= Run(AwaitNewAdsDay());
    }

    void ResetAdsForNewDay()
    {
        // The battle's count is cleared too, so a battle under way when the day turns can offer
        // the button again.
        CurrentAdsShownPerDay = _currentAdsShownInBattle = 0;
        AdsResetDate = DateHelpers.NextMidnight;
    }

    IEnumerable<Wait> AwaitNewAdsDay()
    {
        while (!IsNewAdsDay)
            yield return Wait.Seconds(AdsPollSeconds);
        // Cleared first, or the ??= in CheckAdsAvailability would hold on to this finished task
        // and start no later poll.
        _adsTimerProcessor = null;
        CheckAdsAvailability();
    }

    void ShowFoodAd()
    {
        // Charms are no use to a battle that has ended since the tap.
        if (!ads.IsInterstitialLoadedAndReady || !Battle.IsInProgress)
            return;

        // An earlier request that was never shown is still subscribed, and must not pay a second time.
        ads.OnInterstitialDisplayedEvent -= OnInterstitialAdsDisplayedHandler;
        ads.OnInterstitialDisplayedEvent += OnInterstitialAdsDisplayedHandler;
        ads.ShowInterstitial("");
    }

    void OnInterstitialAdsLoadedHandler(object param) => adsButton.Interactable = true;

    void OnInterstitialAdsDisplayedHandler(object param)
    {
        _currentAdsShownInBattle++;
        CurrentAdsShownPerDay++;
        // Reported before the charms are added, so the amount sent is the stock without the
        // reward.
        if (Battle.WaveSpawner is { } waves)
            AnalyticsManager.TrackFoodAdTapped(
                CurrentAdsWatchCloverBonus,
                (int)waves.Timer,
                Battle.foodGenerator.amount
            );
        Battle.foodGenerator.Add(CurrentAdsWatchCloverBonus);

        adsButton.Interactable = false;
        ads.OnInterstitialDisplayedEvent -= OnInterstitialAdsDisplayedHandler;
        // A reset that stands is kept: a clock set back must not bring the next day in.
        if (CurrentAdsShownPerDay >= AdsAmountPerDay)
            AdsResetDate = DateHelpers.Standing(Preferences.GetDate(AdsResetDateSaveKey));
        CheckAdsAvailability();
    }
}
