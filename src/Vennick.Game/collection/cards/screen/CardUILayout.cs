/*
 * Builds the object tree of the cards screen in code and ties it to a single CardUISystem. Build
 * makes that component first; the private builders then store their widgets in its fields through
 * Bind and pass its methods to the buttons as callbacks. Most texts start empty and stay so until
 * CardUISystem writes them. The pages and overlays are built once, and later code switches them on
 * and off.
 */
using static Vennick.Screens.Widgets;
using Icons = Vennick.Core.Constants.AssetAddresses.Icon;

namespace CardSystem;

/// <summary>The cards half of the Items screen, with the sub-tabs over both halves.</summary>
public static class CardUILayout
{
    public const string BoxPicture = "Cards/box";
    /// <summary>
    /// CardUIPopupElement holds this address and the heart's in constants of its own, so a changed
    /// address must be changed there too.
    /// </summary>
    public const string SwordIcon = "Upgrade/Icon_Sword02";
    public const string HeartIcon = "Upgrade/Icon_Heart";

    /// <summary>How far down the sub-tabs reach, and so where both halves begin.</summary>
    public const float TabsHeight = 92;

    const float Width = Display.CanvasWidth - 2 * Theme.Margin;
    /// <summary>
    /// The 70 in CellSize is five times this spacing. Four cells take Width - 70 and the three gaps
    /// between them 42, which leaves 28 units of the row free; a new spacing needs a new 70.
    /// </summary>
    const float GridSpacing = 14;
    /// <summary>
    /// Page also reserves this height below the collection: the buttons stand 12 above the bottom
    /// and end at 100, and the collection stops at 116, 16 units clear of them.
    /// </summary>
    const float PullRowHeight = 88;

    /// <summary>Four to a row, in the shape of the frames.</summary>
    static readonly Vector2 CellSize = new((Width - 70) * 0.25f, (Width - 70) * 0.25f * CardTileLayout.Aspect);

    /// <param name="skillPage">The skills half, which the skills sub-tab shows in place of the cards.</param>
    public static SceneObject Build(SceneObject skillPage)
    {
        // The component must exist before the tree, because each builder writes into its fields.
        // The skills page is only handed over, so that CardUISystem can switch it; it is not made
        // a child here.
        var cards = new CardUISystem
        {
            cardUIDisplayElementTemplate = CardTileLayout.Build,
            cellSize = CellSize,
            skillPage = skillPage,
        };
        // Arguments are evaluated in order, and that matters here: Page binds cardBoostsUI, which
        // CardBoostsLayout.Details then reads. With Details placed ahead of Page it would receive
        // null.
        return Group(
                "Cards",
                Page(cards).Filling(top: TabsHeight).Bind(out cards.cardPage),
                Row(
                        8,
                        TabBadgeButton.Build("Cards", cards.OnCardTabPressed).Bind(out cards.cardTab),
                        TabBadgeButton.Build("Skills", cards.OnSkillTabPressed).Bind(out cards.skillTab)
                    )
                    .Pinned(Anchor.Top, y: -12)
                    .Sized(Width, 68),
                CardPopupLayout.Build().Bind(out cards.cardInfoPopup),
                LootboxLevelLayout.Build().Bind(out cards.levelUIPanel),
                CardBoostsLayout.Details(cards.cardBoostsUI),
                Reveal(cards).Bind(out cards.pulledScreen)
            )
            .Filling()
            .With(cards);
    }

    /// <summary>
    /// The one-card button must come before the ten-card button, since CardUISystem gathers them in
    /// tree order and gives index 0 the single price and index 1 the price for ten. From the top,
    /// the level panel ends at 68, the boosts run from 80 to 132 and the collection starts at 144,
    /// so 12 units part each from the next.
    /// </summary>
    static SceneObject Page(CardUISystem cards) =>
        Group(
            "Cards page",
            LevelPanel(cards).Pinned(Anchor.Top).Sized(Width, 68),
            CardBoostsLayout.Summary().Pinned(Anchor.Top, y: -80).Sized(Width, 52).Bind(out cards.cardBoostsUI),
            Collection(cards).Filling(top: 144, bottom: PullRowHeight + 28),
            Row(
                    16,
                    PullButtonUI
                        .Build("Pull 1 card", "1 Card", cards.OnPullCardButtonPressed)
                        .Sized((Width - 16) / 2, PullRowHeight),
                    PullButtonUI
                        .Build("Pull 10 cards", "10 Cards", cards.OnTenPullCardButtonPressed)
                        .Sized((Width - 16) / 2, PullRowHeight)
                )
                .Pinned(Anchor.Bottom, y: 12)
                .Sized(Width, PullRowHeight)
        );

    /// <summary>
    /// The bar starts at 104 and gives up another 64 on the right, which keeps it clear of the info
    /// button.
    /// </summary>
    static SceneObject LevelPanel(CardUISystem cards) =>
        Panel()
            .Named("Card box")
            .With(
                Icon(BoxPicture, 64).At(Anchor.Left, x: 44, y: 2),
                Panel(Theme.Gold.Face, Box.Round)
                    .At(Anchor.Left, x: 76, y: -16)
                    .Sized(34)
                    .With(Text("", Theme.Outlined(18)).Filling(4).Bind(out cards.lootboxLevelText)),
                Text("Card box", Theme.Plain(20), Anchor.Left).Pinned(Anchor.Left, 104, 14).Sized(200, 26),
                ProgressBar
                    .Build(Theme.Gem, textSize: 16)
                    .Pinned(Anchor.Left, 104, -14)
                    .Sized(Width - 104 - 64, 26)
                    .Bind(out cards.lootboxExpProgressBar),
                InfoButton("Drop rates", cards.OnLevelInfoPressed).At(Anchor.Right, x: -30)
            );

    static SceneObject Collection(CardUISystem cards)
    {
        var grid = Group("Collection")
            .With(new GridLayout(4, CellSize) { Spacing = GridSpacing, Padding = new Vector2(0, 8) })
            .Bind(out cards.cardDisplayContentContainer);
        // The scroller and the message fill the same area. The scroller stays active, while
        // UpdateDisplayElements shows the message only when there are no tiles.
        return Group(
            "Collection view",
            Scroller(grid).Filling(),
            Group(
                    "Empty collection",
                    Picture(Art.Sprite("Cards/back")).At(Anchor.Centre, y: 70).Sized(CellSize.X, CellSize.Y),
                    Text(
                            "No cards yet! Pull cards with your gems below. Every card makes all of your units stronger.",
                            Theme.Outlined(21),
                            fit: TextFit.Wrap
                        )
                        .At(Anchor.Centre, y: -76)
                        .Sized(Width - 64, 84)
                )
                .Filling()
                .Bind(out cards.emptyCollection)
        );
    }

    /// <summary>
    /// Stays hidden until ShowPulledCards turns it on and attaches the tiles to the grid. Ten cards
    /// fall into rows of four, four and two, and the last two are centred. The shade's negative
    /// inset carries it past the overlay's own edges.
    /// </summary>
    static SceneObject Reveal(CardUISystem cards) =>
        Overlay("Pulled cards", cards.OnPulledPopupTapped)
            .With(
                // Darker than a pop-up's dim, so that the collection beneath does not show between the new cards.
                Patch(Theme.Well.WithAlpha(0.9f)).Named("Shade").Filling(-Display.TallestCanvas),
                Text("New cards!", Theme.Outlined(36, Theme.Gold.Face)).At(Anchor.Top, y: -96).Sized(Width, 48),
                Group("Pulled grid")
                    .With(new GridLayout(4, CellSize) { Spacing = GridSpacing, CentresLastRow = true })
                    .At(Anchor.Centre, y: 8)
                    .Sized(Width, 0)
                    .Bind(out cards.pulledGrid),
                Text("", Theme.Outlined(22)).At(Anchor.Bottom, y: 96).Sized(Width, 32).Bind(out cards.pulledHint)
            )
            .Hidden();
}
