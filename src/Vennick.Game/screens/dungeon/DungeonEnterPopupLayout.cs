/*
 * Builds the dungeon pop-up, hidden, and wires it to a new DungeonEnterPopup that is handed back
 * to the caller. Each helper makes one part of the dialog and binds its labels, buttons and groups
 * to that component's fields. The texts start empty, so the component's Init has to run before the
 * pop-up is shown.
 */
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

static class DungeonEnterPopupLayout
{
    /// <summary>
    /// The component is attached to the overlay, and container is bound to that same overlay, so
    /// showing or closing it acts on the component's own object. Close is passed to the overlay as
    /// well as to the dialog.
    /// </summary>
    public static SceneObject Build(out DungeonEnterPopup popup)
    {
        var enter = popup = new DungeonEnterPopup();
        return Overlay("Dungeon pop-up", enter.Close)
            .With(enter)
            .Bind(out enter.container)
            .With(
                Dialog(
                        "",
                        new Vector2(480, 470),
                        enter.Close,
                        Text("Difficulty", Theme.Plain(22, Theme.Muted)).Across(Anchor.Top, 30, y: -20),
                        Difficulty(enter).Across(Anchor.Top, 76, y: -54, margin: 40),
                        Reward(enter).At(Anchor.Top, y: -196),
                        EnterButton(enter).Pinned(Anchor.Bottom, y: 28)
                    )
                    .Bind(out enter.titleText)
            )
            .Hidden();
    }

    /// <summary>
    /// The parchment and its text are inset by 84 on both sides: 64 for an arrow and 20 of space.
    /// The arrows are bound as whole objects, so that one can vanish at the end of the range
    /// without moving the text.
    /// </summary>
    static SceneObject Difficulty(DungeonEnterPopup enter) =>
        Group(
            "Difficulty",
            Patch(Theme.Parchment, Box.Round).Filling(left: 84, right: 84),
            Text("", Theme.Plain(40)).Filling(left: 84, right: 84).Bind(out enter.difficultyText),
            IconButton("Easier", "Icon/arrow_left", Theme.Plum, enter.OnDifficultyDecreasePressed, 64)
                .Pinned(Anchor.Left)
                .Bind(out enter.difficultyLeftButton),
            IconButton("Harder", "Icon/arrow_right", Theme.Plum, enter.OnDifficultyIncreasePressed, 64)
                .Pinned(Anchor.Right)
                .Bind(out enter.difficultyRightButton)
        );

    /// <summary>
    /// The amount is bound apart from its caption and icon, since it changes with each choice of
    /// difficulty.
    /// </summary>
    static SceneObject Reward(DungeonEnterPopup enter) =>
        Group(
                "Reward",
                Text("Reward", Theme.Plain(22, Theme.Muted)).Across(Anchor.Top, 30),
                Icon(Constants.AssetAddresses.Icon.gem, 56).At(Anchor.Bottom, -50, 30),
                Text("", Theme.Plain(40), Anchor.Left)
                    .At(Anchor.Bottom, 40, 30)
                    .Sized(120, 56)
                    .Bind(out enter.rewardText)
            )
            .Sized(260, 100);

    /// <summary>
    /// Both cost marks lie in the same spot, and Init shows one of them, by whether any keys are
    /// left. Each is bound twice: once as the object to show or hide, and once as the label inside
    /// it that carries the count.
    /// </summary>
    static SceneObject EnterButton(DungeonEnterPopup enter) =>
        Button(
                "Start run",
                Theme.Green,
                enter.OnEnterButtonPressed,
                Text("Enter", Theme.Outlined(32)).Filling(left: 24, right: 120),
                KeyMark("Icon/key").Bind(out enter.keysObject).Bind(out enter.keysText),
                KeyMark("Icon/video").Bind(out enter.adsObject).Bind(out enter.adsText)
            )
            .Sized(300, 84)
            .Bind(out enter.enterButton);

    /// <summary>What an entry costs: a key, or an advertisement once the keys are gone, with how many are left.</summary>
    static SceneObject KeyMark(string icon) =>
        Group("Cost", Icon(icon, 40).At(Anchor.Left, x: 22), Text("", Theme.Outlined(24)).Filling(left: 44))
            .Pinned(Anchor.Right, -16)
            .Sized(110, 48);
}
