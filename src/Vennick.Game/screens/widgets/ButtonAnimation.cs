/*
 * Plays scale tweens on its object. Click runs a squash and the rebound in one go, while Press and
 * Release split the same motion in two; both routes end in ThenSpringBack, which brings the scale
 * back to 1.
 */
namespace Vennick.Screens;

/// <summary>The big squash and stretch of a button that starts something.</summary>
public sealed class ButtonAnimation : Component
{
    static readonly Vector2 Squashed = new(1.15f, 0.9f);
    static readonly Vector2 Stretched = new(0.95f, 1.1f);

    public void Reset()
    {
        // Running tweens stop first, or they would go on writing over the restored scale.
        Object.StopTweens();
        Object.Scale = Vector2.One;
    }

    public void Click() => ThenSpringBack(new Sequence(Object).Then(Object.ScaleTo(Squashed, 0.2f)));

    public void Press() => Object.ScaleTo(Squashed, 0.2f).Eased(Ease.InCubic);

    public void Release() => ThenSpringBack(new Sequence(Object).Delayed(0.2f));

    /// <summary>Clicks and shrinks to nothing, until <see cref="Reset"/>.</summary>
    public void ClickDisappear()
    {
        Click();
        // The squash takes 0.2 s and the next two steps 0.05 s each, so the shrink begins at 0.3
        // s, as the last step of the spring starts.
        Object.ScaleTo(0, 0.3f).Eased(Ease.InCubic).Delayed(0.3f);
    }

    void ThenSpringBack(Sequence sequence) =>
        sequence
            .Then(Object.ScaleTo(1, 0.05f))
            .Then(Object.ScaleTo(Stretched, 0.05f))
            .Then(Object.ScaleTo(1, 0.1f))
            .Eased(Ease.OutCubic);
}
