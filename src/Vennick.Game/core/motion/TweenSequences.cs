namespace _Core.Scripts.Utils;

/// <summary>
/// Entrances and exits, to be played as they are or placed on a larger timeline. Each puts its element into the
/// starting state at once, and fades it together with everything on it.
/// </summary>
public static class TweenSequences
{
    public static Sequence FadeIn(SceneObject element, float duration, float fadeTarget) =>
        Unseen(element).Then(element.FadeTo(fadeTarget, duration).Eased(Ease.InSine));

    /// <summary>Swells, then shrinks to <paramref name="shrinkTarget"/> while fading away.</summary>
    public static Sequence Pop(
        SceneObject button,
        float growDuration,
        float shrinkDuration,
        float growTarget,
        float shrinkTarget
    ) =>
        new Sequence(button)
            .Then(button.ScaleTo(growTarget, growDuration).Eased(Ease.InSine))
            .Then(button.ScaleTo(shrinkTarget, shrinkDuration).Eased(Ease.OutSine))
            .With(button.FadeTo(0, shrinkDuration).Eased(Ease.OutSine));

    public static Sequence FadeInGrow(SceneObject element, float duration, float fadeTarget, float growTarget) =>
        Unseen(element.Scaled(0))
            .Then(element.ScaleTo(growTarget, duration).Eased(Ease.OutSine))
            .With(element.FadeTo(fadeTarget, duration).Eased(Ease.InSine));

    /// <summary>Hops up, then drops to <paramref name="offScreenPos"/>; both are measured from where it stands now.</summary>
    public static Sequence ExitBottom(
        SceneObject element,
        float offScreenPos,
        float upDuration,
        float downDuration,
        float upOffset
    ) =>
        new Sequence(element)
            .Then(element.MoveYTo(element.Y + upOffset, upDuration).Eased(Ease.OutSine))
            .Then(element.MoveYTo(element.Y + offScreenPos, downDuration).Eased(Ease.InSine));

    public static Sequence FadeInMove(
        SceneObject element,
        float startingOffset,
        float duration,
        float fadeTarget,
        float endOffset = 0
    )
    {
        var end = element.Y + endOffset;
        element.Y = end + startingOffset;
        return Unseen(element)
            .Then(element.MoveYTo(end, duration).Eased(Ease.OutSine))
            .With(element.FadeTo(fadeTarget, duration).Eased(Ease.OutSine));
    }

    /// <summary>Sinks half of the way while it appears, then slams into place.</summary>
    public static Sequence FadeSlam(SceneObject element, float startingOffset, float duration, float fadeDuration)
    {
        var end = element.Y;
        element.Y += startingOffset;
        return Unseen(element)
            .Then(element.FadeTo(1, fadeDuration).Eased(Ease.InSine))
            .With(element.MoveYTo(end + startingOffset / 2, duration).Eased(Ease.InFlash))
            .Then(element.MoveYTo(end, 0.05f).Eased(Ease.InSine));
    }

    /// <summary>Swings in, by the shortest way, from <paramref name="startingOffset"/> degrees off its angle.</summary>
    public static Sequence FadeRotate(SceneObject element, float startingOffset, float duration, float fadeDuration)
    {
        var end = element.Rotation;
        element.Rotation += MathF.IEEERemainder(startingOffset, 360);
        return Unseen(element)
            .Then(element.FadeTo(1, fadeDuration).Eased(Ease.InSine))
            .With(element.RotateTo(end, duration).Eased(Ease.InSine));
    }

    public static void SetAlpha(Graphic element, float alpha) => element.Alpha = alpha;

    static Sequence Unseen(SceneObject element)
    {
        element.Opacity = 0;
        return new Sequence(element);
    }
}
