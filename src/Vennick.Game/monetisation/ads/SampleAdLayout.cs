/*
 * Builds the scene tree for a sample advertisement and ties it to its card. Each Bind stores a
 * finished part in a field of the card, whose Refresh then switches and updates those parts as
 * time passes.
 */
using static Vennick.Screens.Widgets;

namespace Ads;

static class SampleAdLayout
{
    /// <summary>
    /// Shared by the countdown and the done button, which can overlap because the card shows one
    /// only while the other is hidden.
    /// </summary>
    const float FooterY = -386;

    /// <summary>
    /// The card's Refresh uses the bound parts without a null check, so every Bind must have run
    /// before the card's OnCreated.
    /// </summary>
    public static SceneObject Build(SampleAdCard card) =>
        Canvas("Sample advertisement", Bands.System)
            .With(card)
            .With(
                Backdrop(),
                Header(card).Across(Anchor.Top, 92),
                Poster().At(Anchor.Centre, y: 86).Scaled(1.08f),
                Text("This is only a sample. Nothing here is for sale.", Theme.Body(19, Theme.Lavender))
                    .At(Anchor.Centre, y: -266)
                    .Sized(528, 28),
                Countdown(card).At(Anchor.Centre, y: FooterY).Bind(out card.countdown),
                Button(card.IsRewarded ? "Collect" : "Continue", Theme.Gold, card.Close, textSize: 34)
                    .At(Anchor.Centre, y: FooterY)
                    .Sized(280, 88)
                    .With(new PopIn())
                    .Bind(out card.doneButton)
            );

    /// <summary>
    /// The negative insets push the bar past the group's left, top and right edges, but not its
    /// bottom.
    /// </summary>
    static SceneObject Header(SampleAdCard card) =>
        Group(
            "Header",
            Panel(Theme.Bar).Filling(left: -Theme.Corner, top: -Theme.Corner, right: -Theme.Corner),
            Text("Sample advertisement", Theme.Outlined(28)).Filling(left: 84, right: 84),
            CloseButton(card.Close).Pinned(Anchor.Right, x: -Theme.Margin).Bind(out card.closeButton)
        );

    /// <summary>
    /// The panel is 12 larger than the picture each way, which leaves a frame 6 wide around it.
    /// </summary>
    static SceneObject Poster() =>
        Panel(Theme.Ink, radius: 12)
            .Sized(492, 572)
            .With(
                Picture(Art.Sprite("Advert/sample")).Sized(480, 560),
                Text("The Baker's Stall", Theme.Outlined(48)).Across(Anchor.Top, 72, y: -58, margin: 32),
                Text("Warm from the oven!", Theme.Outlined(30)).Across(Anchor.Bottom, 44, y: 34, margin: 32)
            );

    /// <summary>
    /// The text starts empty and Refresh fills it: with 5 seconds to run and 1.2 elapsed, a
    /// rewarded card reads "Reward in 4" and the meter stands at 0.24.
    /// </summary>
    static SceneObject Countdown(SampleAdCard card) =>
        Group(
            "Countdown",
            Text("", Theme.Outlined(30)).At(Anchor.Centre, y: 44).Sized(400, 40).Bind(out card.countdownText),
            Meter(Theme.Gold.Face).Sized(400, 28).Bind(out card.progress),
            Text(card.IsRewarded ? "Close it early and there is no reward." : "", Theme.Body(19, Theme.Cream))
                .At(Anchor.Centre, y: -40)
                .Sized(528, 28)
        );
}
