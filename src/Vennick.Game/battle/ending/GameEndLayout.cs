using static Vennick.Screens.Widgets;

namespace Gameplay;

public static class GameEndLayout
{
    const float PlateY = -560;

    public static SceneObject Build()
    {
        var end = new GameEndVC();
        return Screen(
            end,
            Patch(Theme.Dim.WithAlpha(1))
                .Named("Dim")
                .Filling(-Display.TallestCanvas)
                .With(new PointerTarget())
                .Bind(out end.background),
            Puff("Player puff").Bind(out end.playerPoof),
            Puff("Enemy puff").Bind(out end.enemyPoof),
            ResultBanners.Victory(out end.victoryElements, out end.wings).At(Anchor.Top, y: -300).Bind(out end.victory),
            ResultBanners.Defeat().At(Anchor.Top, y: -265).Bind(out end.defeat),
            Group("Gold", GoldElements(end)).Filling()
        );
    }

    /// <summary>Placed over the fallen fort when the battle ends.</summary>
    public static SceneObject Puff(string name) =>
        Picture(Art.Sprite("Effects/puff")).Named(name).Sized(96, 80).Set<Image>(image => image.Color = Theme.Cream);

    static IEnumerable<SceneObject> GoldElements(GameEndVC end)
    {
        SceneObject[] elements =
        [
            Panel(radius: 24).Named("Gold plate").At(Anchor.Top, y: PlateY).Sized(300, 96),
            Icon(Constants.AssetAddresses.Icon.coin, 64).At(Anchor.Top, -92, PlateY),
            Text("0", Theme.Plain(44), Anchor.Left).At(Anchor.Top, 40, PlateY).Sized(180, 64).Bind(out end.coinAmount),
            DoubleButton(end).At(Anchor.Top, y: PlateY - 124),
            Button("Continue", Theme.Plum, end.GoBack, textSize: 28)
                .Named("Exit")
                .At(Anchor.Top, y: PlateY - 220)
                .Sized(240, 72)
                .Bind(out end.exitButton),
        ];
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
