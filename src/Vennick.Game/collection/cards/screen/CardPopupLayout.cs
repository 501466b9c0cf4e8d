/*
 * Builds the card details pop-up as a blank form: its texts start empty and its tile has no card
 * yet. The CardUIPopupElement is created first, so that the back and upgrade buttons can call its
 * methods and each Bind can store a piece in its fields. It is attached last, when those fields
 * are set. Boost lays out the lower panel and uses Stage twice, for the boost now and at the next
 * level.
 */
using UI;
using static Vennick.Screens.Widgets;

namespace CardSystem;

/// <summary>The details pop-up of a card: its tile and story, its boost now and next, and the upgrade.</summary>
static class CardPopupLayout
{
    const float Width = 480;
    const float Inset = 24;

    public static SceneObject Build()
    {
        // The tile is 156 wide and 156 * 160 / 120 = 208 tall, so from 20 below the top it ends at
        // 228, and the boost panel follows at 244. The story and the rarity pill start at 24 + 156
        // + 20 = 200; the story's width of 480 - 48 - 176 = 256 takes it to 456, one inset short
        // of the right edge.
        var details = new CardUIPopupElement();
        return PopUp(
                "Card",
                new Vector2(Width, 556),
                details.BackButtonTapped,
                CardTileLayout
                    .Build()
                    .Pinned(Anchor.TopLeft, Inset, -20)
                    .Sized(156, 156 * CardTileLayout.Aspect)
                    .Bind(out details.cardUIElement),
                Text("", Theme.Body(20, Theme.Muted), Anchor.TopLeft, TextFit.Wrap)
                    .Pinned(Anchor.TopLeft, Inset + 156 + 20, -28)
                    .Sized(Width - 2 * Inset - 176, 130)
                    .Bind(out details.flavorText),
                Panel(radius: Box.Round)
                    .Pinned(Anchor.TopLeft, Inset + 156 + 20, -168)
                    .Sized(140, 36)
                    .Bind(out details.rarityPill)
                    .With(Text("", Theme.Outlined(20)).Filling(left: 10, right: 10).Bind(out details.rarityText)),
                Boost(details).Across(Anchor.Top, 120, y: -244, margin: Inset),
                Button("Upgrade", Theme.Green, details.UpgradeTapped, textSize: 30)
                    .Pinned(Anchor.Bottom, y: 24)
                    .Sized(260, 76)
                    .Bind(out details.upgradeButton)
            )
            .Named("Card details")
            .Bind(out details.titleText)
            .With(details);
    }

    /// <summary>
    /// The stages are 160 wide and centred at -100 and 100, so they end 20 short of the middle on
    /// each side. That gap of 40 holds the arrow, which is 36 wide; widening a stage or moving it
    /// inwards would run it into the arrow.
    /// </summary>
    static SceneObject Boost(CardUIPopupElement details) =>
        Patch(Theme.Parchment, 14)
            .Named("Boost")
            .With(
                Row(
                        8,
                        Picture().Sized(34).Bind(out details.boostIcon),
                        Word("", Theme.Plain(22)).Bind(out details.boostText)
                    )
                    .Across(Anchor.Top, 36, y: -10),
                Stage("Adds now", -100).Bind(out details.currentBoost),
                Icon("Icon/arrow_right", 36).At(Anchor.Centre, y: -22),
                Stage("At the next level", 100).Bind(out details.nextBoost)
            );

    /// <summary>A boost under its caption; the boost is its first label.</summary>
    static SceneObject Stage(string caption, float x) =>
        Group(
                caption,
                Text("", Theme.Plain(30, Theme.Leaf)).Across(Anchor.Bottom, 36, y: 8),
                Text(caption, Theme.Body(17, Theme.Muted)).Across(Anchor.Bottom, 22, y: 44)
            )
            .At(Anchor.Bottom, x, 0)
            .Pivoted(Anchor.Bottom)
            .Sized(160, 70);
}
