using _Core.Scripts.Utils;
using Analytics;
using AudioSystem;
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
    bool _skipCardPullAnimation;
    bool _cardPullAnimationDone;

    public void OnPullCardButtonPressed()
    {
        if (!Player.SubtractCurrency(_currencyType, PullPrice))
            return;
        Pull(1, then: null);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        AnalyticsManager.TrackCardPullX1();
    }

    public void OnTenPullCardButtonPressed()
    {
        if (inTenPull)
            return;
        inTenPull = true;
        if (!Player.SubtractCurrency(_currencyType, _tenPrice))
        {
            inTenPull = false;
            return;
        }
        Pull(10, then: () => inTenPull = false);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);

        if (Player.TutorialProgress > TutorialStep.OpenItems && TenPullButton.IsArrowVisible())
        {
            TenPullButton.ShowArrow(false);
            TenPullButton.DeactivateArrow();
            Log.Info("x10 Cards purchased. Arrow removed.", LogTag.Tutorial);
            Player.AdvanceTutorialProgress();
            pullButtons[0].HandleCurrencyChanged();
        }
        AnalyticsManager.TrackCardPullX10();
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
