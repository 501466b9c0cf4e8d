using Vennick.Engine.Animation;

namespace Gameplay;

/// <summary>The small pictures of the battle that decide nothing: bursts, puffs, shadows and markers.</summary>
static class Effects
{
    /// <summary>The one joint of an effect's clip.</summary>
    public const string Joint = "picture";

    public const string Blow = "Hits/blow";
    public const string Splash = "Hits/splash";
    public const string Puff = "Effects/puff";
    public const string Dust = "Effects/dust";
    public const string Swirl = "Effects/swirl";
    public const string Sparkle = "Effects/sparkle";
    public const string Speed = "Effects/speed";
    public const string Slow = "Effects/slow";
    const string SoftShadow = "Effects/shadow";

    public static void Prepare()
    {
        foreach (var address in (string[])[Blow, Splash, Puff, Dust, Swirl, Sparkle, Speed, Slow, SoftShadow])
            Art.Sprite(address).Prepare();
    }

    /// <summary>A drawing about its own origin, as the joint of an effect's clip.</summary>
    public static SceneObject Picture(string address) =>
        new SceneObject(Joint).With(new Image(Art.Sprite(address), ImageFit.Natural));

    /// <param name="width">In canvas units, up to where it has half faded.</param>
    public static SceneObject Shadow(float width) =>
        Picture(SoftShadow).Named("Shadow").Scaled(1.2f * width / Art.Get(SoftShadow).Bounds.Size.X);

    /// <summary>A drawing that plays one clip.</summary>
    public static SceneObject Animated(string address, string clip, Vector2 position, float scale)
    {
        var picture = Picture(address);
        return new SceneObject(address) { Position = position }
            .Scaled(scale)
            .With(new Animator([picture], new AnimationState(ClipTable.Get(clip))))
            .With(picture);
    }

    /// <summary>Bursts once at a world point, over everything on the field.</summary>
    public static void Burst(string address, Vector2 point, float scale = 1) =>
        PlayOnce(address, "burst", point, scale);

    /// <summary>Swells, rises and thins away at a world point.</summary>
    public static void Billow(string address, Vector2 point, float scale = 1) =>
        PlayOnce(address, "puff", point, scale);

    static void PlayOnce(string address, string clip, Vector2 point, float scale)
    {
        var effect = Animated(address, clip, point, scale * Field.ArtScale);
        effect.Get<Animator>().Reached += _ => effect.Destroy();
        UnitManager.Instance.effectsParent.Attach(effect);
    }
}
