using Economy;

namespace CardSystem;

/// <summary>
/// Buys draws from a loot box. It can be pressed exactly while the player holds its price, and it can carry the
/// tutorial's arrow to the card pull. Its screen gives it its price and currency.
/// </summary>
public sealed class PullButtonUI : TutorialTarget
{
    Button button = null!;
    Label? priceText;
    Image? currencyIcon;
    FormattedValue _price = FormattedValue.Zero;
    CurrencyType _currencyType;
    string? listeningTo;
    bool started;
    PullButtonUI? waitsFor;

    /// <summary>Never affordable until it is set.</summary>
    public FormattedValue Price
    {
        get => _price;
        set
        {
            _price = value;
            priceText?.Text = value.ToString();
            Recheck();
        }
    }

    public CurrencyType CurrencyType
    {
        get => _currencyType;
        set
        {
            _currencyType = value;
            currencyIcon?.Sprite = PlayerManager.Instance.GetCurrencyIcon(value) is { } icon ? Art.Sprite(icon) : null;
            Recheck();
        }
    }

    /// <summary>
    /// Set on the one-card pull to the ten-card pull: during the tutorial's card step it cannot be pressed while the
    /// player can pay for ten, so that the gift of gems still pays for the pull that the arrow shows. With less, it is
    /// the pull that the arrow shows.
    /// </summary>
    public PullButtonUI? WaitsFor
    {
        get => waitsFor;
        set
        {
            waitsFor = value;
            Recheck();
        }
    }

    public bool IsAffordable => PlayerManager.Instance.GetCurrencyAmount(_currencyType) >= _price;

    /// <summary>A green button that reads its caption over the price. Give it a size.</summary>
    public static SceneObject Build(string name, string caption, Action tapped)
    {
        var price = Widgets.Row(
            6,
            Widgets.Picture().Sized(28).Bind(out Image icon),
            Widgets.Word("", Theme.Outlined(22)).Bind(out Label text)
        );
        var pull = new PullButtonUI { currencyIcon = icon, priceText = text };
        return Widgets
            .Button(
                name,
                Theme.Green,
                tapped,
                Widgets.Text(caption, Theme.Outlined(24)).Across(Anchor.Top, 30, y: -8, margin: 10),
                price.Across(Anchor.Bottom, 28, y: 10)
            )
            .With(pull);
    }

    /// <summary>Enables the button while the balance covers the price.</summary>
    public void HandleCurrencyChanged()
    {
        var waiting =
            waitsFor?.IsAffordable == true && PlayerManager.Instance.TutorialProgress == TutorialStep.PullCards;
        button.Interactable = !waiting && IsAffordable;
    }

    protected override void OnCreated() => button = Object.Get<Button>();

    protected override void OnFirstFrame()
    {
        started = true;
        Recheck();
    }

    protected override void OnDestroyed() => StopListening();

    /// <summary>Runs from the first frame on, so that a screen can set price and currency before that in any order.</summary>
    void Recheck()
    {
        if (!started)
            return;
        var key = Constants.EventKeys.Currency[_currencyType];
        if (key != listeningTo)
        {
            StopListening();
            EventManager.StartListening(key, HandleCurrencyChanged);
            listeningTo = key;
        }
        HandleCurrencyChanged();
    }

    void StopListening()
    {
        if (listeningTo is not null)
            EventManager.StopListening(listeningTo, HandleCurrencyChanged);
        listeningTo = null;
    }
}
