/*
 * Maps a fraction of time to eased progress. The In curves and the bounce have formulas of their
 * own; At settles both ends and leaves the rest to Curve, which derives the Out and InOut curves
 * from the In ones through Reversed and Mirrored.
 */
namespace Vennick.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Hangs back, then arrives with a snap.</summary>
    InFlash,
}

public static class Easing
{
    /// <summary>The progress at a fraction of the time; 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : Curve(ease, t);

    /// <summary>
    /// InExpo gives about 0.001 at 0, which At hides by answering the ends itself. InBack is
    /// negative until t passes about 0.63, so progress can leave 0 to 1.
    /// </summary>
    static float Curve(Ease ease, float t) =>
        ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad or Ease.InFlash => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * (2.7f * t - 1.7f),
            Ease.OutSine => Reversed(Ease.InSine, t),
            Ease.OutQuad => Reversed(Ease.InQuad, t),
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.OutQuart => Reversed(Ease.InQuart, t),
            Ease.OutExpo => Reversed(Ease.InExpo, t),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.InOutSine => Mirrored(Ease.InSine, t),
            Ease.InOutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutQuart => Mirrored(Ease.InQuart, t),
            Ease.InOutExpo => Mirrored(Ease.InExpo, t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Reversed(Ease ease, float t) => 1 - Curve(ease, 1 - t);

    /// <summary>
    /// InOutQuad at 0.75 takes the second branch: 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    static float Mirrored(Ease ease, float t) => t < 0.5f ? Curve(ease, 2 * t) / 2 : 1 - Curve(ease, 2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each half as long and a quarter as high as the one before.</summary>
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        // At t = 0.5 the time is 1.375, so the second arc applies: 1 - 0.25 + 0.125 * 0.125, about
        // 0.766.
        var (apex, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
