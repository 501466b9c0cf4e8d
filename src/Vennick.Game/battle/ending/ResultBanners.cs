using static Vennick.Screens.Widgets;

namespace Gameplay;

/// <summary>The banners of a result, shared by the battle's end and the dungeon's.</summary>
public static class ResultBanners
{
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
