/*
 * Lays out an upgrade's icon, title and current value beside a buy button that is built elsewhere
 * and handed in. Price and tutorial arrow calls are passed on to that UpgradeButton, so the row
 * keeps no price or arrow state itself.
 */
using Economy;

namespace UI;

/// <summary>A row that shows what an upgrade gives now, and sells its next level.</summary>
public sealed class UpgradeFrame : Component
{
    UpgradeButton button = null!;
    Label value = null!;
    SceneObject lockIcon = null!;

    /// <param name="buyButton">From <see cref="UpgradeButton.Build"/>.</param>
    public static SceneObject Build(string title, string icon, SceneObject buyButton)
    {
        var frame = new UpgradeFrame();
        return Widgets
            .Panel()
            .Named(title)
            .Sized(544, 116)
            .With(frame)
            .With(
                Widgets.Patch(Theme.Parchment, 12).Pinned(Anchor.Left, x: 12).Sized(92).With(Widgets.Icon(icon, 78)),
                Widgets.Text(title, Theme.Plain(22), Anchor.Left).Pinned(Anchor.Left, 120, 18).Sized(240, 30),
                Widgets
                    .Text("", Theme.Plain(24, Theme.Leaf), Anchor.Left)
                    .Pinned(Anchor.Left, 120, -18)
                    .Sized(240, 30)
                    .Bind(out frame.value),
                buyButton.Pinned(Anchor.Right, x: -16).Bind(out frame.button),
                Widgets.Icon("Icon/lock", 64).At(Anchor.Right, x: -94).Hidden().Bind(out frame.lockIcon)
            );
    }

    public void SetValue(string newValue) => value.Text = newValue;

    public void SetPrice(FormattedValue price, CurrencyType currencyType) => button.SetPrice(price, currencyType);

    /// <summary>
    /// Swaps the buy button for the lock by hiding its whole object. Calling Disable instead would
    /// not last, because the next currency event enables the button again if the price can be paid.
    /// </summary>
    public void SetLocked(bool locked)
    {
        lockIcon.Active = locked;
        button.Object.Active = !locked;
    }

    public void SetupTutorialArrow() => button.SetupTutorialArrow();

    public void ShowArrow(bool show) => button.ShowArrow(show);

    /// <summary>
    /// Reports the arrow's own flag. The arrow hangs on the buy button, so it can be true while a
    /// locked row keeps the arrow out of sight.
    /// </summary>
    public bool IsArrowVisible() => button.IsArrowVisible();

    public void DeactivateArrow() => button.DeactivateArrow();
}
