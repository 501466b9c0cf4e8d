/*
 * Uses the button's Interactable flag as the only record of which tab is open, and recolours the
 * skin's disabled tone so that this state looks chosen. The badge is independent of it.
 */
namespace Vennick.Screens;

/// <summary>A sub-tab. The open one is the one that is not interactable, and is shown in gold.</summary>
public sealed class TabBadgeButton : TutorialTarget
{
    SceneObject badge = null!;
    Button button = null!;

    public static SceneObject Build(string caption, Action tapped)
    {
        var tab = new TabBadgeButton();
        return Widgets
            .Button(caption, Theme.Plum, tapped, textSize: 24)
            .Named($"{caption} tab")
            .Sized(268, 68)
            .Bind(out tab.button)
            .Set<ButtonSkin>(skin => skin.DisabledTone = Theme.Gold)
            .With(Widgets.Badge().At(Anchor.TopRight, -10, -6).Hidden().Bind(out tab.badge))
            .With(tab);
    }

    public void ShowBadge(bool show) => badge.Active = show;

    /// <summary>
    /// Pass false to mark this tab as open. Other tabs are not touched, so the caller must set them
    /// back to true.
    /// </summary>
    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    public bool IsInteractable() => button.Interactable;
}
