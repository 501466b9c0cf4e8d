/*
 * Sells something for a price in one currency. SetPrice stores the price and follows that
 * currency's event, and each event compares the balance with the price to enable or disable the
 * button. A tap, or the repeating task while the charm button is held, leads to GetUpgrade, which
 * takes the price and then raises onPurchased.
 */
using AudioSystem;
using Economy;

namespace UI;

/// <summary>A button with a price, which is enabled while the player can pay it.</summary>
public sealed class UpgradeButton : PellixButton
{
    const float FirstRepeatSeconds = 0.4f;
    const float FastestRepeatSeconds = 0.05f;

    FormattedValue _price = FormattedValue.Zero;
    CurrencyType _currencyType;
    Image currencyIcon = null!;
    Label text = null!;
    bool isFoodUpgrade;
    TimedTask? repeating;

    /// <summary>Raised once the price has been taken.</summary>
    public event Action? onPurchased;

    public event Action? onCannotAfford;

    /// <param name="isFoodUpgrade">The charm upgrade has its own sound, and buys again and again while held.</param>
    /// <param name="takesPrice">False for a button that only shows a price that is taken later: a tap then just raises
    /// <see cref="PellixButton.onClicked"/>, while the price can be paid.</param>
    public static SceneObject Build(string name, Action purchased, bool isFoodUpgrade = false, bool takesPrice = true)
    {
        var buy = new UpgradeButton { isFoodUpgrade = isFoodUpgrade };
        if (takesPrice)
            buy.onPurchased += purchased;
        else
            buy.onClicked += purchased;
        var price = Widgets.Row(
            6,
            Widgets.Picture().Sized(32).Bind(out buy.currencyIcon),
            Widgets.Word("", Theme.Outlined(22)).Bind(out buy.text)
        );

        // No tap handler is passed here, since the flags decide below which event of the button is
        // wired to which method.
        var root = Widgets.Button(name, Theme.Green, null, price.Filling()).Sized(156, 64).Bind(out Button button);
        if (isFoodUpgrade)
        {
            button.Pressed += buy.OnPointerDown;
            button.Released += buy.OnPointerUp;
        }
        else
        {
            button.Clicked += takesPrice ? buy.GetUpgrade : buy.OnClicked;
        }
        return root.With(buy);
    }

    public void SetPrice(FormattedValue price, CurrencyType currencyType)
    {
        ListenTo(currencyType);
        _price = price;
        text.Text = price.ToString();
        currencyIcon.Sprite = PlayerManager.Instance.GetCurrencyIcon(currencyType) is { } icon
            ? Art.Sprite(icon)
            : null;
        // Compared at once, after the price is stored, because the event only tells of later
        // changes.
        OnUpdatePlayerCurrency();
    }

    public void GetUpgrade()
    {
        // onClicked is raised before the price is taken, so IsEnabled is read afterwards and a
        // listener that disables the button stops the purchase.
        OnClicked();
        if (!IsEnabled)
            return;

        if (PlayerManager.Instance.SubtractCurrency(_currencyType, _price))
        {
            onPurchased?.Invoke();
            AudioManager.Instance.PlayEffect(isFoodUpgrade ? AudioConstants.FoodUpgrade : AudioConstants.UnitUnlocked);
        }
        else
        {
            onCannotAfford?.Invoke();
        }
    }

    /// <summary>
    /// Covers a button whose price has not been set yet. After SetPrice it does no harm to the
    /// subscription, as ListenTo drops the old one first.
    /// </summary>
    protected override void OnFirstFrame() => ListenTo(_currencyType);

    void OnPointerDown() => repeating = Run(BuyWhileHeld());

    void OnPointerUp() => repeating?.Stop();

    IEnumerable<Wait> BuyWhileHeld()
    {
        // Buys at once, then waits 0.4, 0.2, 0.1 and from there on 0.05 seconds. The loop has no
        // end of its own: only OnPointerUp stops it, and while the button is disabled GetUpgrade
        // just returns.
        for (var interval = FirstRepeatSeconds; ; interval = MathF.Max(interval / 2, FastestRepeatSeconds))
        {
            GetUpgrade();
            yield return Wait.RealSeconds(interval);
        }
    }

    void ListenTo(CurrencyType currencyType)
    {
        // Must come before the field changes, since the old currency is what finds the old
        // subscription.
        EventManager.StopListening(Constants.EventKeys.Currency[_currencyType], OnUpdatePlayerCurrency);
        _currencyType = currencyType;
        EventManager.StartListening(Constants.EventKeys.Currency[_currencyType], OnUpdatePlayerCurrency);
    }

    void OnUpdatePlayerCurrency()
    {
        if (PlayerManager.Instance.GetCurrencyAmount(_currencyType) < _price)
            Disable();
        else
            Enable();
    }
}
