/*
 * Lays out the shop as one scrolling column from the StoreTable: multipliers at full width, then a
 * shelf of gems, then the gift and gold shelves side by side. StoreTileLayout builds the tiles,
 * and their sizes are set here.
 */
using Store;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

public static class StoreLayout
{
    const float Width = Display.CanvasWidth - 2 * Theme.Margin;
    const float Gap = 10;
    const float HeadingHeight = 30;
    /// <summary>
    /// Three tiles and the two gaps between them fill Width: at 500, a tile is (500 - 20) / 3 =
    /// 160.
    /// </summary>
    const float TileWidth = (Width - 2 * Gap) / 3;
    const float TileHeight = 220;

    public static SceneObject Build()
    {
        var stock = Tables.Get<StoreTable>();
        var shelves = Column(
                Gap,
                [
                    Heading("Gold boosts", Width),
                    .. stock.Multipliers.Select(config => StoreTileLayout.Multiplier(config).Sized(Width, 108)),
                    Shelf("Gems", [.. stock.GemPacks.Select(StoreTileLayout.GemPack)]),
                    Row(
                            Gap,
                            Shelf("Daily gift", [StoreTileLayout.FreeGems(stock.FreeGems)]),
                            Shelf("Gold", [.. stock.GoldForGems.Select(StoreTileLayout.GoldForGems)])
                        )
                        .Sized(Width, HeadingHeight + Gap + TileHeight),
                ]
            )
            .Set<StackLayout>(column => column.Padding = new Vector2(0, 14));
        return Screen(new StoreVC(), Backdrop(), BetweenBars(Scroller(shelves).Filling()));
    }

    /// <summary>
    /// The gift's single tile leaves room beside it for two gold tiles: 160 + 10 + 330 = 500.
    /// </summary>
    static SceneObject Shelf(string heading, IReadOnlyList<SceneObject> tiles)
    {
        // The last tile has no gap after it: two tiles of 160 take 2 * 170 - 10 = 330.
        var width = tiles.Count * (TileWidth + Gap) - Gap;
        var row = Row(Gap, tiles.Select(tile => tile.Sized(TileWidth, TileHeight))).Sized(width, TileHeight);
        return Column(Gap, Heading(heading, width), row).Sized(width, HeadingHeight + Gap + TileHeight);
    }

    static SceneObject Heading(string text, float width) =>
        Patch(Theme.Bar, Box.Round).Sized(width, HeadingHeight).With(Text(text, Theme.Outlined(21)).Filling());
}
