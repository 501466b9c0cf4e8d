/*
 * Builds the pop-up's tree and fills the fields of its EquipPopup through Bind as the parts are
 * made. The texts and the icon start blank and get their content when EquipPopup.Show is called.
 * Both Equip and Remove are built here, and EquipPopup.Init then leaves one of them active,
 * depending on whether the skill is equipped.
 */
using static Vennick.Screens.Widgets;

namespace Skills.UI;

/// <summary>A skill's pop-up, which dims the page and closes by its cross or a tap outside it.</summary>
static class EquipPopupLayout
{
    public static SceneObject Build()
    {
        // Made before the tree, because the button handlers and the bindings below refer to it.
        var popup = new EquipPopup();
        var dialog = Dialog(
                "",
                new Vector2(480, 560),
                popup.Close,
                Patch(Theme.Parchment, 20)
                    .At(Anchor.Top, y: -88)
                    .Sized(140)
                    .With(Picture().Filling(10).Bind(out popup.iconImage)),
                Text("", Theme.Plain(24)).Across(Anchor.Top, 32, y: -172, margin: 32).Bind(out popup.levelText),
                Meter(Theme.Charm)
                    .Across(Anchor.Top, 34, y: -212, margin: 72)
                    .Bind(out popup.progressSlider)
                    .With(Text("", Theme.Outlined(19)).Filling(left: 8, right: 8).Bind(out popup.progressText)),
                Patch(Theme.Parchment, 14)
                    .Across(Anchor.Top, 104, y: -262, margin: 28)
                    .With(
                        Text("", Theme.Plain(21), fit: TextFit.Wrap)
                            .Filling(16, 10, 16, 10)
                            .Bind(out popup.descriptionText)
                    ),
                Row(
                        Theme.Margin,
                        Button("Equip", Theme.Gold, popup.EquipTapped).Sized(196, 72).Bind(out popup.equipButton),
                        Button("Remove", Theme.Plum, popup.RemoveTapped).Sized(196, 72).Bind(out popup.removeButton),
                        Button("Upgrade", Theme.Green, popup.UpgradeTapped).Sized(196, 72).Bind(out popup.upgradeButton)
                    )
                    .Across(Anchor.Bottom, 72, y: 24)
            )
            .Bind(out popup.titleText);
        // The component sits on the overlay and not on the dialog, so Close, which destroys the
        // component's object, takes the dimmed backdrop away together with the dialog.
        return Overlay("Skill pop-up", popup.Close).With(dialog).With(popup);
    }
}
