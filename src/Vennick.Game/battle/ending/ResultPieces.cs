using static Vennick.Screens.Widgets;

namespace Gameplay;

/// <summary>The pieces of a result, shared by the battle's end and the dungeon's.</summary>
public static class ResultPieces
{
    /// <summary>The dimmed field behind a result, which takes every tap that nothing above it takes.</summary>
    public static SceneObject Dim() =>
        Patch(Theme.Dim.WithAlpha(1)).Named("Dim").Filling(-Display.TallestCanvas).With(new PointerTarget());

    /// <summary>Placed over the fallen fort when the fight ends.</summary>
    public static SceneObject Puff(string name) =>
        Picture(Art.Sprite("Effects/puff")).Named(name).Sized(96, 80).Set<Image>(image => image.Color = Theme.Cream);

    /// <summary>The plate that shows what the fight earned: its currency's icon and the amount beside it.</summary>
    public static SceneObject[] Plate(string name, string icon, float y, string amount, out Label amountText) =>
        [
            Panel(radius: 24).Named(name).At(Anchor.Top, y: y).Sized(300, 96),
            Icon(icon, 64).At(Anchor.Top, -92, y),
            Text(amount, Theme.Plain(44), Anchor.Left).At(Anchor.Top, 40, y).Sized(180, 64).Bind(out amountText),
        ];

    /// <summary>A winged shield under a crown, on a ribbon that says so.</summary>
    /// <param name="pieces">The glow, the crown, the shield, the sparkle, the ribbon and the sword, in that order.</param>
    /// <param name="wings">Left, then right.</param>
    public static SceneObject Victory(out IReadOnlyList<SceneObject> pieces, out IReadOnlyList<SceneObject> wings)
    {
        var glow = Icon("Effects/rays", 420).Set<Image>(image => image.Color = Theme.Gold.Face.WithAlpha(0.7f));
        var leftWing = Icon("Banner/wing", 170).At(Anchor.Centre, -112, 40);
        leftWing.Scale = new Vector2(-1, 1);
        var rightWing = Icon("Banner/wing", 170).At(Anchor.Centre, 112, 40);
        var sword = Icon("Banner/sword", 230).At(Anchor.Centre, 0, 20);
        var shield = Icon("Banner/shield", 170).At(Anchor.Centre, 0, 10);
        var crown = Icon("Banner/crown", 110).At(Anchor.Centre, 0, 112);
        var sparkle = Icon("Effects/sparkle", 44).At(Anchor.Centre, 92, 120);
        var ribbon = Picture(Art.Sprite("Banner/ribbon")).Named("Ribbon").At(Anchor.Centre, 0, -100).Sized(420, 116);

        pieces = [glow, crown, shield, sparkle, ribbon, sword];
        wings = [leftWing, rightWing];
        return Group("Victory", glow, leftWing, rightWing, sword, shield, crown, sparkle, ribbon).Sized(440, 360);
    }

    /// <summary>The drooping banner of a lost or abandoned fight.</summary>
    public static SceneObject Defeat() => Picture(Art.Sprite("Banner/defeat")).Named("Defeat").Sized(360, 245);
}
