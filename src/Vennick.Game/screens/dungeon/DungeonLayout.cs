/*
 * Lays out the Dungeons screen: a backdrop, an empty container for the cards, a note with the
 * developer buttons, and the entry pop-up. Build makes no cards; it gives DungeonVC the Card
 * method as a template, along with the container. The pop-up is built last, so it comes after the
 * cards in the screen's order.
 */
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

public static class DungeonLayout
{
    /// <summary>
    /// The canvas less one margin at each side.
    /// </summary>
    const float CardWidth = Display.CanvasWidth - 2 * Theme.Margin;
    /// <summary>
    /// Has no slack below the texts: the description ends 244 + 62 + 28 = 334 from the top, which
    /// is where the Enter button begins, at 420 - 18 - 68.
    /// </summary>
    const float CardHeight = 420;
    /// <summary>
    /// The title and description are placed from this, 20 and 62 below it, so taller art pushes
    /// both down. Raise CardHeight by as much, or the description runs into the button.
    /// </summary>
    const float ArtHeight = 244;

    public static SceneObject Build()
    {
        // Card is passed as a method and not called, so that each call yields a new card with a
        // DungeonButton of its own.
        var dungeons = new DungeonVC { m_buttonTemplate = Card };
        return Screen(
            dungeons,
            Backdrop(),
            Group("Cards").Filling().Bind(out dungeons.m_buttonContainer),
            BetweenBars(
                Text(
                        "Every win costs a key. Keys come back each day at midnight (UTC).",
                        Theme.Outlined(18, Theme.Lavender),
                        fit: TextFit.Wrap
                    )
                    .Across(Anchor.Bottom, 56, y: 96, margin: 40),
                DeveloperButtons(dungeons)
            ),
            DungeonEnterPopupLayout.Build(out dungeons.enterPopup)
        );
    }

    /// <summary>A card, pinned by its top edge; the screen sets its height on the list.</summary>
    static SceneObject Card()
    {
        // The key and advertisement counters share one corner because Initialize shows one at a
        // time. Each is bound both as an object, to be switched, and as a label, for its count.
        var card = new DungeonButton();
        return Panel(radius: 24)
            .Named("Dungeon card")
            .Pinned(Anchor.Top)
            .Sized(CardWidth, CardHeight)
            .With(card)
            .With(
                Picture(Art.Sprite("Dungeon/card"), ImageFit.Cover)
                    .Named("Kitchen")
                    .Across(Anchor.Top, ArtHeight, y: -10, margin: 10)
                    .With(new Clip()),
                Text("", Theme.Plain(30), Anchor.Left)
                    .Across(Anchor.Top, 40, y: -ArtHeight - 20, margin: 24)
                    .Bind(out card.m_titleLabel),
                Text("", Theme.Body(19, Theme.Muted), Anchor.Left)
                    .Across(Anchor.Top, 28, y: -ArtHeight - 62, margin: 24)
                    .Bind(out card.m_descriptionLabel),
                Counter("Icon/key", "", width: 130)
                    .Pinned(Anchor.BottomLeft, 20, 22)
                    .Bind(out card.keysObject)
                    .Bind(out card.m_keyLabel),
                Counter("Icon/video", "", width: 130)
                    .Pinned(Anchor.BottomLeft, 20, 22)
                    .Bind(out card.adsObject)
                    .Bind(out card.adsCountText),
                Button("Enter", Theme.Gold, card.OnButtonPressed, textSize: 30)
                    .Pinned(Anchor.BottomRight, -20, 18)
                    .Sized(200, 68)
                    .Bind(out card.enterButton)
            );
    }

    /// <summary>
    /// The row is built whatever the setting says, and merely left inactive when developer buttons
    /// are off. Its three buttons and two gaps take 3 x 160 + 2 x 10 = 500.
    /// </summary>
    static SceneObject DeveloperButtons(DungeonVC dungeons)
    {
        var row = Row(
                10,
                Button("Reset keys", Theme.Plum, dungeons.ResetKeysDebug, textSize: 18).Sized(160, 48),
                Button("Reset progress", Theme.Plum, dungeons.ResetProgressDebug, textSize: 18).Sized(160, 48),
                Button("Advance", Theme.Plum, dungeons.AdvanceDungeonDebug, textSize: 18).Sized(160, 48)
            )
            .Named("Developer buttons")
            .Across(Anchor.Bottom, 48, y: 30);
        row.Active = GameSettings.Current.DeveloperButtons;
        return row;
    }
}
