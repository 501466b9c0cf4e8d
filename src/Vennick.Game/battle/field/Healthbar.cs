namespace Gameplay;

/// <summary>A bar of health. A white layer trails behind the coloured one and shows the damage just taken.</summary>
public sealed class Healthbar : Component
{
    const float whiteDuration = 1.3f;
    const float FadeSeconds = 1;

    readonly float width;
    readonly SceneObject red;
    readonly SceneObject white;
    Tween? whiteTween;

    Healthbar(Vector2 size)
    {
        width = size.X;
        red = Widgets.Patch(Theme.Enemy, Box.Round).Named("Health").Sized(size.X, size.Y);
        white = Widgets.Patch(Color.White, Box.Round).Named("Damage").Sized(size.X, size.Y);
    }

    /// <summary>The small bar above a unit, to be placed in world units.</summary>
    public static SceneObject ForUnit(bool isEnemy) =>
        Build(new Vector2(40, 9), rim: 2, isEnemy).Scaled(Field.ArtScale);

    /// <summary>A full bar, drawn above everything that stands on the field.</summary>
    /// <param name="size">In canvas units, with the rim.</param>
    public static SceneObject Build(Vector2 size, float rim, bool isEnemy)
    {
        var bar = new Healthbar(size - new Vector2(2 * rim));
        bar.SetSide(isEnemy);
        return Widgets
            .Group("Healthbar", Widgets.Patch(Theme.Ink, Box.Round).Sized(size.X, size.Y), bar.white, bar.red)
            .With(new DrawLayer(Bands.Battlefield, Field.HealthbarOrder))
            .With(bar);
    }

    public void SetSide(bool isEnemy) => red.Get<Box>().Color = isEnemy ? Theme.Enemy : Theme.Player;

    /// <param name="healthRatio">From 0 to 1.</param>
    public void SetHealth(float healthRatio)
    {
        whiteTween?.Stop();
        Show(red, healthRatio);

        // A refill leaves nothing to trail, and the next blow must find the white layer full.
        if (white.Rect.Width <= red.Rect.Width)
            Show(white, healthRatio);
        else
            whiteTween = Tweens
                .Number(Object, () => white.Rect.Width / width, ratio => Show(white, ratio), healthRatio, whiteDuration)
                .Eased(Ease.InOutExpo);
    }

    public void FadeOutHealthbar() => Object.FadeTo(0, FadeSeconds);

    /// <summary>Where the middle of a layer must be for its left end to stay in place.</summary>
    public float CalculateXPosition(float healthRatio) => (healthRatio - 1) * width * 0.5f;

    void Show(SceneObject layer, float ratio) =>
        (layer.X, layer.Rect.Width) = (CalculateXPosition(ratio), width * ratio);
}
