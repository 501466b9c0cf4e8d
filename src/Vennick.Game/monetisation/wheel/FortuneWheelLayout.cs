/*
 * Builds the scene objects of the reward wheel and wires them to a new FortuneWheel. Each builder
 * takes that component and binds its labels, buttons and disc to the component's fields while the
 * tree is put together. The component joins the tree last, when those fields are filled. Gem
 * prizes are written here, while gold prizes are left blank for the component to work out on its
 * first frame.
 */
using Economy;
using Vennick.Engine.Physics;
using static Vennick.Screens.Widgets;

namespace Vennick.Monetisation;

public static class FortuneWheelLayout
{
    /// <summary>
    /// Distance of each prize from the centre of the disc, before its segment is turned.
    /// </summary>
    const float PrizeRadius = 136;

    /// <summary>Covers the home screen with the small wheel that opens the overlay, and the overlay itself.</summary>
    /// <param name="button">The small wheel, pinned to the upper left corner. The home screen sets its height.</param>
    public static SceneObject Build(out SceneObject button)
    {
        // Created before the tree because the builders below need its fields and its tap handlers.
        var wheel = new FortuneWheel();
        return Group(
                "Fortune wheel",
                BetweenBars(HomeButton(wheel).Pinned(Anchor.TopLeft, x: 8).Bind(out button)),
                WheelOverlay(wheel).Hidden().Bind(out wheel.uiContainer)
            )
            .Filling()
            .With(wheel);
    }

    static SceneObject HomeButton(FortuneWheel wheel)
    {
        // Starts disabled because enabling it animates the icon and the label, which are bound
        // only in the lines that follow. ShowState enables it when a free spin waits.
        var beckon = wheel.beckon = new FreeSpinBeckon { Enabled = false };
        var body = Group(
            "Body",
            Icon("Wheel/button", 80).At(Anchor.Top, y: -40).Bind(out beckon.wheelButtonIcon),
            Text("", Theme.Outlined(19))
                .At(Anchor.Top, y: -86)
                .Sized(104, 26)
                .Bind(out beckon.wheelButtonText)
                .Bind(out wheel.IconAdCooldownText)
        );
        return Pressable("FortuneWheelButton", wheel.FortuneWheelTapped, body).Sized(104, 100).With(beckon);
    }

    // Beneath the top bar, so that the player sees the prize arrive there.
    static SceneObject WheelOverlay(FortuneWheel wheel) =>
        Group("Wheel overlay")
            .Filling()
            .With(new DrawLayer(Bands.Bars, order: -1))
            .With(
                Backdrop(),
                Picture(Art.Sprite("Effects/rays"))
                    .At(Anchor.Centre, y: 48)
                    .Sized(860)
                    .Set<Image>(rays => rays.Color = Theme.Cream.WithAlpha(0.6f)),
                Text("Lucky Wheel", Theme.Outlined(48, Theme.Gold.Face)).At(Anchor.Centre, y: 368).Sized(520, 64),
                Wheel(wheel).At(Anchor.Centre, y: 48).With(new PopIn()),
                Text("", Theme.Outlined(25)).At(Anchor.Centre, y: -238).Sized(400, 34).Bind(out wheel.AdCooldownText),
                SpinButton(wheel).At(Anchor.Centre, y: -314).Sized(340, 96).Bind(out wheel.spinButton),
                Button("Back", Theme.Plum, wheel.BackButtonTapped).At(Anchor.Centre, y: -418)
            );

    /// <summary>
    /// The row holds the contents for both states. ShowState shows either the video mark with the
    /// count, or the free spin text, and hides the other.
    /// </summary>
    static SceneObject SpinButton(FortuneWheel wheel) =>
        Button(
            "Spin",
            Theme.Gold,
            wheel.Spin,
            Row(
                    12,
                    Icon("Icon/video", 52).Bind(out wheel.adMark),
                    Word("", Theme.Outlined(36)).Bind(out wheel.AdSpinsText),
                    Word("Free spin!", Theme.Outlined(40)).Bind(out wheel.FreeSpinText)
                )
                .Filling()
        );

    /// <summary>
    /// The disc must stay ahead of the pointer in this list: arguments are evaluated in order, and
    /// WheelPointer is given the controller that Bind stores while the disc is built. Rim, hub and
    /// pointer are siblings of the disc and not its children, so they stay still while it turns.
    /// </summary>
    static SceneObject Wheel(FortuneWheel wheel) =>
        Group(
            "Wheel",
            Disc(Tables.Get<WheelTable>()).Bind(out wheel.wheelBackgroundController),
            Part("rim"),
            Part("hub"),
            Part("pointer").At(Anchor.Centre, y: 242).With(new WheelPointer(wheel.wheelBackgroundController))
        );

    /// <summary>
    /// The segments are children of the face and turn with it. They are added from index 0 upwards,
    /// the order in which FortuneWheel collects its rewards.
    /// </summary>
    static SceneObject Disc(WheelTable table) =>
        Part("face")
            .With(new SpinningBody(table.Inertia))
            .With(new WheelBackgroundController())
            .With(Enumerable.Range(0, WheelTable.Segments).Select(index => Segment(index, table)));

    // Clockwise from the top, since the disc turns the other way.
    static SceneObject Segment(int index, WheelTable table)
    {
        // Even segments hold gold and odd ones gems, so the two alternate round the disc.
        var isGold = index % 2 == 0;
        var reward = new WheelReward(isGold ? CurrencyType.Type1 : CurrencyType.Type2);
        var prize = Group(
            "Prize",
            Icon(PlayerManager.Instance.GetCurrencyIcon(reward.CurrencyType)!, 56)
                .At(Anchor.Centre, y: 16)
                .Bind(out reward.icon),
            Text("", Theme.Outlined(26)).At(Anchor.Centre, y: -32).Sized(66, 32).Bind(out reward._textField)
        );
        // Halving the odd index gives the place in the gem list: segments 1, 3 and 5 take prizes
        // 0, 1 and 2. The list needs an entry for each odd segment.
        if (!isGold)
            reward.UpdateReward(FormattedValue.From(table.GemPrizes[index / 2]));
        // The prize sits straight above the centre of its group, and turning the group swings it
        // to its place. Segment 0 stays at the top, and segment 2 is turned by two segment widths.
        return Group($"Segment {index}", prize.At(Anchor.Centre, y: PrizeRadius).With(reward))
            .At(Anchor.Centre)
            .Turned(-index * WheelTable.SegmentDegrees);
    }

    static SceneObject Part(string name) =>
        Picture(Art.Sprite("Wheel/" + name), ImageFit.Natural).Named(name).At(Anchor.Centre);
}
