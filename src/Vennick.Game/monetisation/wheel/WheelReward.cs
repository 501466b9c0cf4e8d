using Economy;

namespace Vennick.Monetisation;

/// <summary>One segment of the wheel: its prize, and the show when that is won.</summary>
public sealed class WheelReward(CurrencyType currencyType) : Component
{
    const float pulseDuration = 0.5f;
    const int pulseCount = 2;
    const float moveDuration = 1;
    const float PulseScale = 1.2f;
    const float VanishSeconds = 0.2f;
    const float CreditDelay = 0.01f;

    internal Label _textField = null!;
    internal Image icon = null!;

    public CurrencyType CurrencyType => currencyType;

    public FormattedValue Reward { get; private set; }

    /// <summary>An amount with at most one decimal, which is all that a segment has room for.</summary>
    public static string RoundDecimal(FormattedValue amount) =>
        amount.TierType == TierType.Default
            ? amount.ToString()
            : FormattableString.Invariant($"{Math.Round(amount.Value, 1)}{amount.TierType}");

    public void UpdateReward(FormattedValue reward)
    {
        Reward = reward;
        _textField.Text = RoundDecimal(reward);
    }

    /// <summary>Pulses, then sends a copy of the icon to the top bar.</summary>
    /// <param name="onDone">Called as the copy sets off, when the prize may be credited.</param>
    public void Animate(Action onDone)
    {
        var navigation = NavigationController.Instance;
        var target =
            currencyType == CurrencyType.Type1 ? navigation.CurrencyType1Position : navigation.CurrencyType2Position;
        PlatformLog.Info(FormattableString.Invariant($"({target.X:F2}, {target.Y:F2})"));

        var show = new Sequence(Object);
        for (var i = 0; i < pulseCount; i++)
            show.Then(Pulse(Object));
        show.Then(() => Fly(target)).OnComplete(() => Tweens.Call(Object, CreditDelay, onDone).RealTime());
    }

    static Sequence Pulse(SceneObject target) =>
        new Sequence(target)
            .Then(target.ScaleTo(PulseScale, pulseDuration / 2))
            .Then(target.ScaleTo(1, pulseDuration / 2).Eased(Ease.InQuad));

    void Fly(Vector2 target)
    {
        if (!Object.IsActiveInScene)
            return;

        // On a canvas of its own, so that it crosses the top bar and outlasts the overlay.
        var copy = Widgets.Picture(icon.Sprite).Sized(icon.Object.Rect.Width);
        var flight = Widgets.Canvas("Flying prize", Bands.Overlays).With(copy);
        Scene.Current.Add(flight);
        copy.WorldPosition = icon.Object.WorldPosition;

        new Sequence(flight)
            .Then(copy.MoveInWorldTo(target, moveDuration).Eased(Ease.InOutQuad))
            .Then(Pulse(copy))
            .Then(copy.FadeTo(0, VanishSeconds))
            .With(copy.ScaleTo(0.5f, VanishSeconds).Eased(Ease.InQuad))
            .OnComplete(flight.Destroy);
    }
}
