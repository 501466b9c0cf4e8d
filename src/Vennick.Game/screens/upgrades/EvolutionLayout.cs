/*
 * Builds the scene objects of the season panel, the year panel, the season road overlay and the
 * new year overlay for one AgeUpgradesVC. The four public builders wire the controller's handlers
 * to their buttons and write the parts that change later into its fields, through Bind or out
 * parameters. Each root is handed back hidden, so the controller decides what is seen and when. A
 * tap on the two seasons in SeasonView asks the controller for the road that SeasonRoad builds.
 * The bound fields are set while a tree is being built, so code that uses them has to run
 * afterwards.
 */
using AgeUpgrades;
using UI;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

// The evolution view in its two forms, the road of the seasons and the panel of a new year.
static class EvolutionLayout
{
    /// <summary>
    /// Shared by SeasonView and YearView, so that one can stand in for the other at the same
    /// height.
    /// </summary>
    const float ViewHeight = 560;
    /// <summary>
    /// Side of the square season picture. The sizes of the season group and of the pressable strip
    /// are reckoned from it, so they grow along with it.
    /// </summary>
    const float SeasonPicture = 176;
    /// <summary>
    /// Height of both the road and its panel. The text beneath is placed from it too: the panel
    /// starts 88 down and ends at 408, and the text begins at 420.
    /// </summary>
    const float RoadHeight = 320;
    const float RoadCardHeight = 680;

    public static SceneObject SeasonView(AgeUpgradesVC vc)
    {
        var seasons = Row(
            12,
            Season("Now", out vc.currentSeasonImage, out vc.currentSeasonText),
            Icon("Icon/arrow_right", 56),
            Season("Next", out vc.nextSeasonImage, out vc.nextSeasonText)
        );
        // This button and the free one are pinned to the same spot, 74 above the bottom. Neither
        // is hidden here, so the code that holds the two fields has to choose which one shows.
        var evolve = UpgradeButton
            .Build("Evolve", vc.OnEvolutionBought)
            .Sized(280, 80)
            .Bind(out vc.evolveButton)
            .Pinned(Anchor.Bottom, y: 74);
        var free = Button("Evolve for free", Theme.Gold, vc.OnFreeEvolution, textSize: 28)
            .Pinned(Anchor.Bottom, y: 74)
            .Sized(320, 80)
            .Bind(out vc.freeEvolveButton);
        // Offsets from the top are negative and those from the bottom positive. The strip of
        // seasons starts 100 down and is 224 tall, so it ends at 324, just above the hint at 330.
        // The line about the cost is fixed text with its 9 written in, and doesn't follow a change
        // in the reward.
        return AgeUpgradesLayout
            .InView(Panel().Named("Season evolution"), ViewHeight)
            .With(
                Text("The next season", Theme.Plain(30)).Across(Anchor.Top, 40, y: -18),
                Text("Stronger units await, and a tougher enemy.", Theme.Body(19, Theme.Muted))
                    .Across(Anchor.Top, 26, y: -58, margin: 20),
                Pressable("Season road", vc.ShowSeasonRoad, seasons.Filling())
                    .Pinned(Anchor.Top, y: -100)
                    .Sized(500, SeasonPicture + 48),
                Text("Tap the seasons to see the whole year", Theme.Plain(16, Theme.Muted))
                    .Across(Anchor.Top, 22, y: -330),
                Text("Evolving takes all your gold and gives 9 star seeds.", Theme.Body(18))
                    .Across(Anchor.Bottom, 26, y: 168, margin: 20),
                evolve,
                free,
                Text("", Theme.Plain(22, Theme.Muted))
                    .Across(Anchor.Bottom, 30, y: 30)
                    .Bind(out vc.evolveButtonDescriptionText)
            )
            .Hidden()
            .Bind(out vc.seasonEvolutionScreen);
    }

    /// <summary>
    /// The battle prompt with its button and the "Advance year" group overlap at the bottom, and
    /// both start active within the view, so the controller has to switch between them. The field
    /// advanceYearButton holds the whole group, so hiding it takes the line of text away with the
    /// button.
    /// </summary>
    public static SceneObject YearView(AgeUpgradesVC vc) =>
        AgeUpgradesLayout
            .InView(Panel().Named("Year evolution"), ViewHeight)
            .With(
                Text("", Theme.Plain(34)).Across(Anchor.Top, 46, y: -20).Bind(out vc.yearEvolutionText),
                Picture(Art.Sprite("Transition/traveller")).Pinned(Anchor.Top, y: -80).Sized(300, 250),
                Text("Win the battle against Winter to finish the year.", Theme.Body(21), fit: TextFit.Wrap)
                    .Across(Anchor.Bottom, 60, y: 120, margin: 40)
                    .Bind(out vc.newYearPrompt),
                Button("To battle", Theme.Plum, vc.OnNewYearPromptClicked)
                    .Pinned(Anchor.Bottom, y: 28)
                    .Sized(280, 76)
                    .Bind(out vc.newYearButton),
                Group(
                        "Advance year",
                        Text("Winter is won. The new year awaits!", Theme.Plain(22, Theme.Leaf)).Across(Anchor.Top, 30),
                        Button("New year!", Theme.Gold, vc.OnAdvanceYearClicked, textSize: 32)
                            .Pinned(Anchor.Bottom)
                            .Sized(320, 88)
                    )
                    .Across(Anchor.Bottom, 150, y: 36, margin: 20)
                    .Bind(out vc.advanceYearButton)
            )
            .Hidden()
            .Bind(out vc.yearEvolutionScreen);

    /// <summary>
    /// The six seasons side by side in a window one season wide, to slide through, on a card with the year and its
    /// difficulty.
    /// </summary>
    public static SceneObject SeasonRoad(AgeUpgradesVC vc)
    {
        // Built from Winter back, so that each season's bar lies beneath the picture of the season it leads from.
        var seasons = Constants.Seasons.SeasonDictionary.OrderByDescending(season => season.Key);
        // The width is zero and every icon starts at the left edge, on top of the others.
        // Spreading them out is left to the holder of scrollArea, which also meets the last season
        // as the first child.
        var road = Group(
                "Seasons",
                seasons.Select(season => ScrollSeasonIcon.Build(season.Key, season.Value).At(Anchor.Left))
            )
            .Sized(0, RoadHeight)
            .Bind(out vc.scrollArea);
        // The upper label is for the year and the lower for its difficulty. Neither is bound on
        // its own, so whoever fills them has to find them inside the group.
        var year = Group(
            "Year",
            Text("", Theme.Plain(28)).Across(Anchor.Top, 36),
            Text("", Theme.Plain(20, Theme.Muted)).Across(Anchor.Bottom, 28)
        );
        // Adds to the list rather than replacing it, so a second call for the same controller
        // would leave two groups there.
        vc.ageTexts.Add(year);
        // The dialog gets no close action of its own. A close button is attached afterwards
        // instead, so that it can be bound and kept hidden, as the continue button is, until the
        // controller allows the player to leave.
        var card = Dialog(
                "The year's seasons",
                new Vector2(AgeUpgradesLayout.Width, RoadCardHeight),
                close: null,
                year.Across(Anchor.Top, 64, y: -12),
                Panel(Theme.Parchment, 20)
                    .Named("Road")
                    .Across(Anchor.Top, RoadHeight, y: -88, margin: Theme.Margin)
                    .With(Scroller(road, Axis.Horizontal).Filling(Theme.InkLine.Width).Bind(out vc.scrollView)),
                Text(
                        "Each season brings a new army and a stronger enemy. After Winter, a new year begins.",
                        Theme.Body(19),
                        fit: TextFit.Wrap
                    )
                    .Across(Anchor.Top, 52, y: -(100 + RoadHeight), margin: 28),
                Button(
                        "Continue",
                        Theme.Gold,
                        () =>
                        {
                            // One tap runs both handlers in this order, and the second isn't
                            // reached if the first throws.
                            vc.OnScrollContinue();
                            vc.OnEvolutionScrollButtonClick();
                        },
                        textSize: 30
                    )
                    .Pinned(Anchor.Bottom, y: 24)
                    .Sized(280, 80)
                    .Hidden()
                    .Bind(out vc.ageEvolutionScrollContinueButton)
            )
            .With(
                CloseButton(vc.HideEvolutionScroll)
                    .At(Anchor.TopRight, -18, -14)
                    .Hidden()
                    .Bind(out vc.ageEvolutionScrollCloseButton)
            );
        // The backdrop is added before the card so that it lies beneath it.
        return Overlay("Season road").With(Backdrop(), card).Hidden().Bind(out vc.ageEvolutionScroll);
    }

    /// <summary>Shown when a season advance has begun a new year.</summary>
    public static SceneObject NewYear(AgeUpgradesVC vc) =>
        Overlay("New year")
            .With(
                Dialog(
                    "A new year!",
                    new Vector2(480, 520),
                    close: null,
                    Picture(Art.Sprite("Transition/traveller")).Pinned(Anchor.Top, y: -10).Sized(260, 220),
                    Text("", Theme.Plain(40)).Across(Anchor.Top, 50, y: -236).Bind(out vc.newYearText),
                    Text(
                            "The seasons begin again, and every enemy has grown stronger.",
                            Theme.Body(19),
                            fit: TextFit.Wrap
                        )
                        .Across(Anchor.Top, 54, y: -292, margin: 30),
                    Button("Continue", Theme.Gold, vc.OnTimelineContinue).Pinned(Anchor.Bottom, y: 24).Sized(240, 72)
                )
            )
            .Hidden()
            .Bind(out vc.timelineEvolution);

    /// <summary>
    /// The picture has no sprite and the title no text until the holder of the out parameters sets
    /// them. The group is 220 tall: 176 for the picture and 34 for the title leave 10 between them.
    /// </summary>
    static SceneObject Season(string name, out Image picture, out Label title) =>
        Group(
                name,
                Panel(Theme.Sky, 24)
                    .Pinned(Anchor.Top)
                    .Sized(SeasonPicture)
                    .With(Picture().Filling(8).Bind(out picture)),
                Text("", Theme.Plain(22)).Across(Anchor.Bottom, 34).Bind(out title)
            )
            .Sized(SeasonPicture + 20, SeasonPicture + 44);
}
