/*
 * Builds the drop rates pop-up and ties its widgets to a LootboxLevelUI, which fills them and
 * turns the pages. The column starts with one row because UpdateUI writes the common rarity into
 * the first row without making it; rows for other rarities come from the same Row method, used as
 * a template.
 */
using static Vennick.Screens.Widgets;

namespace CardSystem;

/// <summary>The pages of drop rates: a level between two arrows, over one row per rarity that can drop.</summary>
static class LootboxLevelLayout
{
    const float RowWidth = 400;

    /// <summary>Where the middle of the rows lies below the middle of the dialog's contents.</summary>
    const float RowsY = -30;

    public static SceneObject Build()
    {
        var pages = new LootboxLevelUI { rarityPercentageTemplate = Row };
        // The header's 116 and the row pitch are repeated in LootboxLevelUI, where a row's 56 and
        // the column's gap of 9 make 65. With three rows, the header rises by half of the two
        // added pitches, 65, to 181. Change these sizes together.
        return PopUp(
                "Drop rates",
                new Vector2(464, 500),
                pages.OnBackButtonTapped,
                Group(
                        "Rates",
                        Header(pages).At(Anchor.Centre, y: 116).Bind(out pages.header_RT),
                        Column(9, Row())
                            .Set<StackLayout>(column => column.FitsContent = true)
                            .At(Anchor.Centre)
                            .Sized(RowWidth, 0)
                            .Bind(out pages.raritiesInfoList)
                    )
                    .At(Anchor.Centre, y: RowsY)
                    .Sized(RowWidth, 0),
                Text("", Theme.Body(20, Theme.Muted)).Across(Anchor.Bottom, 30, y: 22).Bind(out pages.ownLevel)
            )
            .With(pages);
    }

    /// <summary>
    /// Each arrow is 56 wide and centred 28 from its side, so the level's inset of 64 leaves 8
    /// units between them.
    /// </summary>
    static SceneObject Header(LootboxLevelUI pages) =>
        Group(
                "Page",
                IconButton("Previous level", "Icon/arrow_left", Theme.Plum, pages.OnLastButtonTapped, 56)
                    .At(Anchor.TopLeft, x: 28, y: -30)
                    .Bind(out pages.lastButton),
                Text("", Theme.Plain(30)).Filling(left: 64, right: 64, bottom: 40).Bind(out pages.level),
                IconButton("Next level", "Icon/arrow_right", Theme.Plum, pages.OnNextButtonTapped, 56)
                    .At(Anchor.TopRight, x: -28, y: -30)
                    .Bind(out pages.nextButton),
                Text("The chance of each rarity, card by card", Theme.Body(18, Theme.Muted)).Across(Anchor.Bottom, 24)
            )
            .Sized(RowWidth, 100);

    /// <summary>
    /// Each call makes a new row with its own component, so rows share no state. Its texts are
    /// empty and its block white until UpdateUI sets them.
    /// </summary>
    static SceneObject Row()
    {
        var row = new LootboxRarityPercentageUI();
        return Panel(Theme.Bar, radius: 14)
            .Named("Rarity")
            .Sized(RowWidth, 56)
            .With(row)
            .With(
                Panel(Color.White, radius: 8).At(Anchor.Left, x: 34).Sized(32).Bind(out row.colourBlock),
                Text("", Theme.Outlined(24), Anchor.Left)
                    .Pinned(Anchor.Left, 64)
                    .Sized(160, 32)
                    .Bind(out row.rarityName),
                Text("", Theme.Outlined(24), Anchor.Right)
                    .Pinned(Anchor.Right, -20)
                    .Sized(160, 32)
                    .Bind(out row.rarityPercentage)
            );
    }
}
