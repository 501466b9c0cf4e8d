using Economy;

namespace CardSystem;

/// <summary>A loot box's pull button, usable exactly while the player can pay its price.</summary>
public sealed class PullButtonUI : TutorialTarget
{
    Button button = null!;

    public FormattedValue Price { get; set; } = FormattedValue.Zero;

    public CurrencyType CurrencyType { get; set; }

    /// <summary>Makes the button on the same object usable or not, by the balance of its currency.</summary>
    public void HandleCurrencyChanged() =>
        button.Interactable = PlayerManager.Instance.GetCurrencyAmount(CurrencyType) >= Price;

    /// <summary>Points at the button while the tutorial asks for a ten-card pull.</summary>
    public void HandleShowTutorialArrow()
    {
        if (PlayerManager.Instance.TutorialProgress != TutorialStep.PullCards)
            return;
        SetupTutorialArrow();
        ShowArrow(true);
        Log.Info("Arrow appears over x10 cards.", LogTag.Tutorial);
    }

    protected override void OnCreated() => button = Object.Get<Button>();

    protected override void OnFirstFrame()
    {
        HandleCurrencyChanged();
        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType], HandleCurrencyChanged);
    }

    protected override void OnDestroyed() =>
        EventManager.StopListening(Constants.EventKeys.Currency[CurrencyType], HandleCurrencyChanged);
}
