/*
 * Runs a boon draw from the tap on the buy button to the payment. BuyTapped leads after a delay to
 * OpenDraw, which has Generate fill the container with cards; a tapped card calls Choose, which
 * applies the boon and then takes the price. A re-roll asks the ads controller for an
 * advertisement, and its displayed event calls Generate again. Event listeners keep the price and
 * the buy button in step with purchases and gold. The interface fields have to be bound before the
 * lifecycle methods run, since these write to them.
 */
using _Core.Scripts.Utils;
using Ads;
using AgeUpgrades;
using Analytics;
using AudioSystem;
using Economy;
using UI;

namespace Pick3System;

/// <summary>
/// Sells boon draws. The buy button opens three cards, and the price is taken when one is chosen; two re-rolls a
/// draw can be had for an advertisement.
/// </summary>
public sealed class Pick3Panel : Component
{
    public const int AmountOfReRolls = 2;
    const float ConfirmDelay = 0.5f;

    internal SceneObject canvas = null!;
    internal SceneObject boonContainer = null!;
    internal UpgradeFrame buyButton = null!;
    internal Button reRollButton = null!;
    internal Label reRollButtonText = null!;

    readonly List<BoonCardMono> _boonCardList = [];
    IAdsController ads = null!;

    public int AmountOfAvailableReRolls
    {
        get;
        // Writes the label as well, so with one of two left it reads "Reroll (1/2)".
        set
        {
            field = value;
            reRollButtonText.Text = $"Reroll ({value}/{AmountOfReRolls})";
        }
    }

    /// <summary>
    /// Stays zero until UpdateBuyPrice first runs. Choose charges this stored value, not a newly
    /// calculated one.
    /// </summary>
    public FormattedValue CurrentPrice { get; private set; } = FormattedValue.Zero;

    /// <summary>
    /// The live list, not a copy: the next Generate empties and refills it.
    /// </summary>
    public IReadOnlyList<BoonCardMono> Cards => _boonCardList;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>
    /// The price is stored before the button is refreshed, or the button would be set to the old
    /// one.
    /// </summary>
    public void UpdateBuyPrice()
    {
        CurrentPrice = Player.CalculateRandomUpgradePrice();
        HandleGoldUpdate();
    }

    /// <summary>The buy button can be tapped exactly while the gold covers the price.</summary>
    public void HandleGoldUpdate() => buyButton.SetPrice(CurrentPrice, CurrencyType.Type1);

    public void Generate()
    {
        // Choose switches the container off when a boon is taken, so it has to be switched on
        // again for the next draw.
        boonContainer.Active = true;
        foreach (var card in _boonCardList)
            card.Dispose();
        _boonCardList.Clear();

        var boons = Pick3Manager.Instance;
        foreach (var type in boons.GenerateRandomBoons())
        {
            // A type without data gets no card, so a draw can show fewer cards than there were
            // types.
            if (boons.GetUpgradeData(type) is not { } data)
                continue;
            var card = boonContainer.Attach(BoonCardMono.Build()).Get<BoonCardMono>();
            card.Init(data, () => Choose(type));
            _boonCardList.Add(card);
        }
    }

    /// <summary>Bound to the buy button, which is enabled only while the price is covered.</summary>
    public void BuyTapped()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.Pick3Button);
        Run(AnimationUtils.DelayedCallback(OpenDraw, ConfirmDelay));
    }

    public void ReRollTapped()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.Reroll);
        Run(AnimationUtils.DelayedCallback(RequestReRoll, ConfirmDelay));
    }

    protected override void OnCreated()
    {
        // Kept in a field so that OnDestroyed unsubscribes from the same object.
        ads = AdsManager.Instance.Controller;
        ads.OnRewardedAdLoadedEvent += OnRewardedLoaded;
        AmountOfAvailableReRolls = AmountOfReRolls;
    }

    protected override void OnFirstFrame()
    {
        HandleGoldUpdate();
        // Stays in place while the panel is disabled and ends in OnDestroyed, unlike the price
        // listener, which follows the enabled state.
        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type1], HandleGoldUpdate);
    }

    protected override void OnEnabled()
    {
        EventManager.StartListening(Constants.EventKeys.RandomUpgradedEvent, UpdateBuyPrice);
        // Purchases made while the panel was disabled weren't heard, so the price is worked out
        // anew.
        UpdateBuyPrice();
    }

    protected override void OnDisabled() =>
        EventManager.StopListening(Constants.EventKeys.RandomUpgradedEvent, UpdateBuyPrice);

    protected override void OnDestroyed()
    {
        ads.OnRewardedAdLoadedEvent -= OnRewardedLoaded;
        // An advertisement may still be awaited at this point. Removing a handler that isn't
        // attached does nothing.
        ads.OnRewardedAdDisplayedEvent -= OnReRollAdDisplayed;
        ads.OnRewardedAdFailedToDisplayEvent -= OnReRollAdFailed;
        EventManager.StopListening(Constants.EventKeys.Currency[CurrencyType.Type1], HandleGoldUpdate);
    }

    void OpenDraw()
    {
        Generate();
        AmountOfAvailableReRolls = AmountOfReRolls;
        canvas.Active = true;

        // Only once an advertisement is at hand, so that a tap is never lost.
        reRollButton.Interactable = ads.IsRewardedLoadedAndReady;
    }

    /// <summary>
    /// A re-roll card draws new cards and leaves the overlay open, while any other boon is applied
    /// and closes it. Both ways lead on to the payment below.
    /// </summary>
    void Choose(BoonType type)
    {
        if (type == BoonType.ReRoll)
        {
            AudioManager.Instance.PlayEffect(AudioConstants.Reroll);
            AnalyticsManager.TrackPick3ReRoll(BoonType.ReRoll, isAdReRoll: false, adCount: 0);
            Generate();
        }
        else
        {
            AudioManager.Instance.PlayEffect(AudioConstants.DailySpinRewardJingle);
            Pick3Manager.Instance.BoonUpgradeManager.UpgradeBoon(type);
            Pick3Manager.Instance.ExecuteBoon(type);
            boonContainer.Active = false;
            AnalyticsManager.TrackPick3BoonSelected(type);
            canvas.Active = false;
        }

        // What was chosen stands even if the gold no longer covers the draw; it then costs nothing.
        if (!Player.SubtractCurrency(CurrencyType.Type1, CurrentPrice))
            return;
        Player.UpgradeRandom();
        HandleGoldUpdate();
        // TopInfoPanel listens for this and rewrites its factors.
        EventManager.SendEvent(Constants.EventKeys.UpdatePick3BoostsUIEvent);
    }

    void RequestReRoll()
    {
        // Checked again because the delay since the tap may have changed either condition.
        if (AmountOfAvailableReRolls <= 0 || !ads.IsRewardedLoadedAndReady)
            return;

        // Only the advertisement asked for here re-draws the cards, not one that another screen shows.
        ads.OnRewardedAdDisplayedEvent -= OnReRollAdDisplayed;
        // Removing before adding keeps the handler attached once, even if an earlier request is
        // still waiting. Attached twice, it would draw and track twice.
        ads.OnRewardedAdDisplayedEvent += OnReRollAdDisplayed;
        ads.OnRewardedAdFailedToDisplayEvent -= OnReRollAdFailed;
        ads.OnRewardedAdFailedToDisplayEvent += OnReRollAdFailed;
        ads.ShowRewarded("");
        AmountOfAvailableReRolls--;
        if (AmountOfAvailableReRolls == 0)
            reRollButton.Interactable = false;
    }

    void OnReRollAdDisplayed(object param)
    {
        StopAwaitingAd();
        // Tracked before Generate, which disposes these cards and clears the list. With one
        // re-roll left, the count sent is 2 - 1 = 1.
        foreach (var card in _boonCardList.Where(card => card.BoonType != BoonType.ReRoll))
            AnalyticsManager.TrackPick3ReRoll(
                card.BoonType,
                isAdReRoll: true,
                AmountOfReRolls - AmountOfAvailableReRolls
            );
        Generate();
    }

    void OnReRollAdFailed(object param) => StopAwaitingAd();

    void StopAwaitingAd()
    {
        ads.OnRewardedAdDisplayedEvent -= OnReRollAdDisplayed;
        ads.OnRewardedAdFailedToDisplayEvent -= OnReRollAdFailed;
    }

    /// <summary>
    /// An advertisement that loads after the last re-roll is spent must not enable the button
    /// again.
    /// </summary>
    void OnRewardedLoaded(object param)
    {
        if (AmountOfAvailableReRolls > 0)
            reRollButton.Interactable = true;
    }
}
