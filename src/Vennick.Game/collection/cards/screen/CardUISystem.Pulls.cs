using _Core.Scripts.Utils;
using Analytics;
using AudioSystem;
using Economy;
using UI;

namespace CardSystem;

// Paying, drawing and the reveal that flashes the drawn cards in one by one.
public sealed partial class CardUISystem
{
    const float PullDelay = 0.5f;

    internal SceneObject pulledScreen = null!;

    /// <summary>The grid inside the reveal, which receives its tiles.</summary>
    internal SceneObject pulledGrid = null!;

    /// <summary>Tells the player what a tap on the reveal does now.</summary>
    internal Label pulledHint = null!;

    internal Vector2 cellSize;

    bool inTenPull;

    /// <summary>Set while a pull takes its price, so that the fall in gems leaves the arrow to the pull's own end.</summary>
    bool paying;
    bool _skipCardPullAnimation;
    bool _cardPullAnimationDone;

    public void OnPullCardButtonPressed()
    {
        if (!Pay(PullPrice))
            return;
        Pull(1, then: null);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        FinishTutorialPull(OnePullButton, "x1 Card purchased. Arrow removed.");
        AnalyticsManager.TrackCardPullX1();
    }

    public void OnTenPullCardButtonPressed()
    {
        if (inTenPull)
            return;
        inTenPull = true;
        if (!Pay(_tenPrice))
        {
            inTenPull = false;
            return;
        }
        Pull(10, then: () => inTenPull = false);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        FinishTutorialPull(TenPullButton, "x10 Cards purchased. Arrow removed.");
        AnalyticsManager.TrackCardPullX10();
    }

    bool Pay(FormattedValue price)
    {
        paying = true;
        try
        {
            return Player.SubtractCurrency(_currencyType, price);
        }
        finally
        {
            paying = false;
        }
    }

    /// <summary>Gems that come or go otherwise than by a pull move the card step's arrow as opening the screen does.</summary>
    void FollowGemsWithArrow()
    {
        if (!paying)
            PointTutorialAtPull();
    }

    /// <summary>
    /// Points the tutorial's card step at the ten-card pull while the player can pay for it, and otherwise at the
    /// one-card pull, which is then free to press: a player who spent part of the gift is not kept waiting for gems.
    /// </summary>
    void PointTutorialAtPull()
    {
        if (Player.TutorialProgress != TutorialStep.PullCards)
            return;
        if (!OnePullButton.IsAffordable)
        {
            // Only an older save or the developer panel leaves a player here without the gift; days of gathering gems
            // for a pull would teach nothing.
            Log.Info("No card can be paid for. Card step passed.", LogTag.Tutorial);
            Player.AdvanceTutorialProgress();
            return;
        }
        var ten = TenPullButton.IsAffordable;
        var (pull, other) = ten ? (TenPullButton, OnePullButton) : (OnePullButton, TenPullButton);
        if (other.IsArrowVisible())
            other.ShowArrow(false);
        pull.SetupTutorialArrow();
        pull.ShowArrow(true);
        Log.Info(ten ? "Arrow appears over x10 cards." : "Arrow appears over x1 card.", LogTag.Tutorial);
    }

    /// <summary>A pull made under the tutorial's arrow finishes the card step.</summary>
    void FinishTutorialPull(PullButtonUI pull, string note)
    {
        if (Player.TutorialProgress <= TutorialStep.OpenItems || !pull.IsArrowVisible())
            return;
        pull.ShowArrow(false);
        pull.DeactivateArrow();
        Log.Info(note, LogTag.Tutorial);
        Player.AdvanceTutorialProgress();
        OnePullButton.HandleCurrencyChanged();
    }

    /// <summary>Closes the reveal once every card has shown itself, and before that hurries them.</summary>
    public void OnPulledPopupTapped()
    {
        if (!_cardPullAnimationDone)
        {
            _skipCardPullAnimation = true;
            return;
        }
        CloseReveal();
    }

    protected override void OnDisabled()
    {
        // The reveal's routine has stopped with the screen, so nothing would end it. The cards are already owned, and
        // the navigation sets the bars for whatever comes next.
        inTenPull = false;
        ClearReveal();
    }

    /// <summary>The price has been taken: the cards are owed even if the player leaves during the pause.</summary>
    void Pull(int count, Action? then)
    {
        var delivery = PendingDelivery.Owe(this, () => Draw(count));
        Run(AnimationUtils.DelayedCallback(Reveal, PullDelay));

        void Reveal()
        {
            delivery.Complete();
            UpdateDisplayElements();
            ShowPulledCards();
            then?.Invoke();
        }
    }

    static void Draw(int count)
    {
        for (var i = 0; i < count; i++)
            Box.OpenLootBox();
    }

    void ShowPulledCards()
    {
        _skipCardPullAnimation = false;
        pulledScreen.Active = true;
        NavigationController.Instance.ShowNavBar(false);
        NavigationController.Instance.ShowToolbar(false);
        foreach (var design in Box.pulledCards)
        {
            var tile = pulledGrid.Attach(cardUIDisplayElementTemplate()).Get<CardUIDisplayElement>();
            tile.Object.Scale = Vector2.One;
            tile.Init(design, Cards.GetCardUserData(design.Id), null, true, cellSize, null, false);
        }
        Run(PullAnimation());
        AudioManager.Instance.PlayEffect(AudioConstants.RewardJingle);
    }

    IEnumerable<Wait> PullAnimation()
    {
        _cardPullAnimationDone = false;
        pulledHint.Text = "Tap to skip";
        foreach (var tile in pulledScreen.AllInChildren<CardUIDisplayElement>().ToList())
        {
            if (_skipCardPullAnimation)
            {
                tile.WhiteFadeIn(0.01f, 0.01f);
                yield return Wait.RealSeconds(0.01f);
            }
            else
            {
                tile.WhiteFadeIn(0.25f, 0.10f);
                yield return Wait.RealSeconds(0.15f);
            }
        }
        _cardPullAnimationDone = true;
        pulledHint.Text = "Tap to continue";
    }

    void CloseReveal()
    {
        Box.pulledCards.Clear();
        ClearReveal();
        NavigationController.Instance.ShowNavBar(true);
        NavigationController.Instance.ShowToolbar(true);
    }

    void ClearReveal()
    {
        pulledScreen.Active = false;
        foreach (var tile in pulledGrid.Children.ToList())
            tile.Destroy();
    }
}
