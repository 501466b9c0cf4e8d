/*
 * Builds the battle result's widgets and wires them to a new GameEndVC, whose element fields stay
 * null or empty until Bind and the out arguments fill them. Build makes the controller first,
 * because the buttons take its methods as handlers. GoldElements then supplies the gold plate and
 * both buttons.
 */
using static Vennick.Screens.Widgets;

namespace Gameplay;

public static class GameEndLayout
{
    /// <summary>
    /// The buttons hang from this too: Double lands at -560 - 124 = -684, Continue at -780.
    /// </summary>
    const float PlateY = -560;

    public static SceneObject Build()
    {
        var end = new GameEndVC();
        return Screen(
            end,
            ResultPieces.Dim().Bind(out end.background),
            ResultPieces.Puff("Player puff").Bind(out end.playerPoof),
            ResultPieces.Puff("Enemy puff").Bind(out end.enemyPoof),
            ResultPieces.Victory(out end.victoryElements, out end.wings).At(Anchor.Top, y: -300).Bind(out end.victory),
            ResultPieces.Defeat().At(Anchor.Top, y: -265).Bind(out end.defeat),
            Group("Gold", GoldElements(end)).Filling()
        );
    }

    static IEnumerable<SceneObject> GoldElements(GameEndVC end)
    {
        SceneObject[] elements =
        [
            .. ResultPieces.Plate("Gold plate", Constants.AssetAddresses.Icon.coin, PlateY, "0", out end.coinAmount),
            DoubleButton(end).At(Anchor.Top, y: PlateY - 124),
            Button("Continue", Theme.Plum, end.GoBack, textSize: 28)
                .Named("Exit")
                .At(Anchor.Top, y: PlateY - 220)
                .Sized(240, 72)
                .Bind(out end.exitButton),
        ];
        // A finished array, not a lazy sequence, so the controller holds the very objects that the
        // group shows, each built and bound once.
        end.coinRelatedObjects = elements;
        return elements;
    }

    static SceneObject DoubleButton(GameEndVC end) =>
        Button(
                "Double",
                Theme.Gold,
                end.WatchAd,
                Icon("Icon/video", 44).At(Anchor.Left, x: 36),
                Text("Double", Theme.Outlined(30)).Filling(left: 64, right: 84),
                Text("x2", Theme.Outlined(30, Theme.Charm)).At(Anchor.Right, x: -44).Sized(60, 44)
            )
            .Sized(300, 84)
            .Bind(out end.watchAdButton);
}
