/*
 * Runs a spin from the tap to the prize. A free spin starts the disc at once, while any other
 * first shows an advertisement and starts the disc when that is hidden. When the disc stops, the
 * prize of its segment is owed to the player and the spin is taken off the shared counter. The end
 * of the turn and the prize are kept as pending deliveries, so that retiring the wheel can
 * complete them early. The layout must have filled the internal fields before the first frame.
 */
using _Core.Scripts.Utils;
using Ads;
using Analytics;
using AudioSystem;
using Economy;
using Gameplay;
using Vennick.Economy;

namespace Vennick.Monetisation;

/// <summary>
/// The home screen's reward wheel: one free spin a day, and up to five more for an advertisement each, which come back
/// one by one. Every home screen brings a new wheel, and they all share one counter.
/// </summary>
public sealed partial class FortuneWheel : Component
{
    const float AdDelay = 0.5f;

    internal WheelBackgroundController wheelBackgroundController = null!;
    internal SceneObject uiContainer = null!;

    /// <summary>By segment.</summary>
    WheelReward[] rewards = [];

    /// <summary>The end of the spin under way. Closing the overlay or the game brings it forward.</summary>
    PendingDelivery? _outcome;

    /// <summary>The prize of the last spin, paid as its picture sets off for the top bar.</summary>
    PendingDelivery? _prize;

    static IAdsController Advertising => AdsManager.Instance.Controller;

    static ResetTimerManager Timers => ResetTimerManager.Instance;

    bool IsTurning => wheelBackgroundController.IsTurning;

    public void FortuneWheelTapped() => ShowOverlay(true);

    public void BackButtonTapped() => ShowOverlay(false);

    public void Spin()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        if (IsTurning)
            return;

        // The free spin goes first, at a counter of 6. The five others are still held behind it,
        // hence 5/5 in the tracking.
        if (IsFreeSpinAvailable)
        {
            StartTurning();
            AnalyticsManager.TrackDailySpin($"Free ({OutOfFive(MAX_HELD_SPINS)})");
        }
        else if (SpinsRemainingCount > 0)
        {
            Run(AnimationUtils.DelayedCallback(ShowAdvertisement, AdDelay));
        }
    }

    /// <summary>
    /// Gold prizes are set before OpenSlot, which makes this wheel the keeper and may handle a day
    /// reset at once. ShowState then draws the counter that OpenSlot has settled.
    /// </summary>
    protected override void OnFirstFrame()
    {
        // The position in this array must equal the segment number that the disc reports, so it
        // rests on the layout adding the segments in order.
        rewards = [.. wheelBackgroundController.Object.AllInChildren<WheelReward>(includeInactive: true)];
        SetGoldPrizes();
        OpenSlot();
        ShowState();
        if (!IsFreeSpinAvailable)
            AnalyticsManager.TrackWheelSpinButtonTapped(OutOfFive(SpinsRemainingCount));

        wheelBackgroundController.OnStoppedSpinning += HandleStoppedSpinning;
        Timers.OnDayReset += HandleDayReset;
    }

    /// <summary>
    /// Does nothing if a newer wheel has already retired this one and become the keeper.
    /// </summary>
    protected override void OnDestroyed() => Retire();

    void SetGoldPrizes()
    {
        var (age, timeline) = (PlayerManager.Instance.Age, PlayerManager.Instance.Timeline);
        var goldSegments = rewards.Where(segment => segment.CurrencyType == CurrencyType.Type1);
        // Zip pairs the gold segments, in order round the disc, with the listed prizes and stops
        // at the shorter of the two.
        foreach (var (segment, prize) in goldSegments.Zip(Tables.Get<WheelTable>().GoldPrizes))
        {
            var unit = UnitManager.Instance.GetUnitTemplate(prize.Rank, age, timeline);
            segment.UpdateReward(prize.AmountFor(unit.unitStats.goldDrop, age));
        }
    }

    void ShowOverlay(bool show)
    {
        uiContainer.Active = show;
        NavigationController.Instance.ShowToolbar(!show);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);

        // Removing the handler first leaves a single subscription even if the overlay is shown
        // twice, so one advertisement cannot be heard twice.
        Advertising.OnInterstitialHiddenEvent -= OnAdWatched;
        if (show)
            Advertising.OnInterstitialHiddenEvent += OnAdWatched;
    }

    void ShowAdvertisement()
    {
        // Half a second has passed since the tap, so the overlay may have been closed or the disc
        // set turning in the meantime.
        if (uiContainer.Active && !IsTurning)
            Advertising.ShowInterstitial("");
    }

    void OnAdWatched(object ad)
    {
        if (SpinsRemainingCount == 0)
            return;
        StartTurning();
        // The spin is still counted until the disc stops, so 3 held is tracked as 2/5.
        AnalyticsManager.TrackDailySpin(OutOfFive(SpinsRemainingCount - 1));
        Log.Info("watched ad");
    }

    void StartTurning()
    {
        if (IsTurning)
            return;
        wheelBackgroundController.Spin();
        // Owed only once the disc turns. A day reset or Retire completes it to bring the disc to
        // rest without waiting.
        _outcome = PendingDelivery.Owe(wheelBackgroundController, wheelBackgroundController.SkipToRest);
        ShowState();
    }

    void HandleStoppedSpinning()
    {
        _outcome?.Complete();
        var segment = rewards[wheelBackgroundController.Segment];
        // The prize is stored in _prize before the spin is spent, so Retire can still pay it if
        // the picture never sets off. Both the animation and Retire may call Complete, and the
        // code relies on it paying once.
        var prize = _prize = PendingDelivery.Owe(
            segment,
            () => PlayerManager.Instance.AddCurrency(segment.CurrencyType, segment.Reward)
        );
        SpendSpin();

        segment.Animate(prize.Complete);
        AudioManager.Instance.PlayEffect(AudioConstants.DailySpinRewardJingle);
    }
}
