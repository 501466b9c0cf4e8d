/*
 * Lays out the end of a dungeon run around one DungeonEndVC, whose fields are filled as the pieces
 * are built. The pieces for a win and for a defeat are all made here, and the controller picks
 * among them in WillAppear. The defeat group comes last, and its dark patch reaches past the
 * screen's edges and takes the pointer.
 */
using Gameplay;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

public static class DungeonEndLayout
{
    /// <summary>
    /// Shared by the reward plate and the Claim button, which sits 130 below it at -690, so that
    /// the two move together.
    /// </summary>
    const float PlateY = -560;

    public static SceneObject Build()
    {
        var end = new DungeonEndVC();
        return Screen(
            end,
            ResultPieces.Dim().Bind(out end._background),
            ResultPieces.Puff("Player puff").Bind(out end._playerPoof),
            ResultPieces
                .Victory(out end._victoryElements, out end._wings)
                .At(Anchor.Top, y: -300)
                .Bind(out end._victory),
            Group("Gems", GemElements(end)).Filling().Bind(out end.gems),
            DefeatBackground().Bind(out end._dungeonDefeatBG)
        );
    }

    /// <summary>
    /// Runs while the "Gems" group is being built. The reward's text is left empty for WillAppear
    /// to set.
    /// </summary>
    static IEnumerable<SceneObject> GemElements(DungeonEndVC end)
    {
        SceneObject[] elements =
        [
            .. ResultPieces.Plate("Gem plate", Constants.AssetAddresses.Icon.gem, PlateY, "", out end._rewardText),
            Button("Claim", Theme.Green, end.RewardPressed, textSize: 32)
                .At(Anchor.Top, y: PlateY - 130)
                .Sized(260, 84),
        ];
        // The collection expression has already made an array, so the controller, which passes
        // these on to the end animation, holds the very objects that go into the scene.
        end._gemRelatedObjects = elements;
        return elements;
    }

    /// <summary>What a lost or abandoned run fades to: the kitchen goes dark under a drooping banner.</summary>
    static SceneObject DefeatBackground() =>
        Group(
                "Run lost",
                Patch(Theme.Ink.WithAlpha(0.86f)).Filling(-Display.TallestCanvas).With(new PointerTarget()),
                ResultPieces.Defeat().At(Anchor.Top, y: -330),
                Text("The cookies hold the kitchen.", Theme.Outlined(26, Theme.Cream))
                    .Across(Anchor.Top, 40, y: -480, margin: 40),
                Text("Your key is safe.", Theme.Outlined(21, Theme.Lavender))
                    .Across(Anchor.Top, 30, y: -530, margin: 40)
            )
            .Filling();
}
