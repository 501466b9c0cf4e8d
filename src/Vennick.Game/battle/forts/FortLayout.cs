namespace Gameplay;

static class FortLayout
{
    /// <summary>The middle of the health bar, a little towards the field so that it clears the picture's edge.</summary>
    static readonly Vector2 BarPosition = new(14, 236);
    static readonly Vector2 BarSize = new(120, 28);

    /// <summary>A fort facing right, with its health hidden and its base at the object's origin.</summary>
    public static SceneObject Build(Sprite sprite, bool isEnemy)
    {
        var fort = new Fort { isEnemy = isEnemy };
        return Widgets
            .Group(
                isEnemy ? "Enemy fort" : "Player fort",
                Picture(sprite).Bind(out fort.picture),
                Health(isEnemy).Bind(out fort.healthbar).Bind(out fort.healthText)
            )
            .Scaled(Field.ArtScale)
            .With(new DrawLayer(Bands.Battlefield))
            .With(new YSort())
            .With(fort);
    }

    static SceneObject Picture(Sprite sprite)
    {
        var walls = Widgets.Picture(sprite, ImageFit.Natural);
        return Widgets.Group("Picture", walls).With(new FortPicture(walls));
    }

    static SceneObject Health(bool isEnemy) =>
        Healthbar
            .Build(BarSize, rim: 3, isEnemy)
            .At(Anchor.Centre, BarPosition.X, BarPosition.Y)
            .With(Widgets.Text("", Theme.Outlined(17)).Sized(BarSize.X - 12, BarSize.Y))
            .Hidden();
}
