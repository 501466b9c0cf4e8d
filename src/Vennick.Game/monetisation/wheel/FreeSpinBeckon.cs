/*
 * Repeats a twirl and a double throb until it is disabled, and then puts the icon and the label
 * back to rest.
 */
namespace Vennick.Monetisation;

/// <summary>While enabled, twirls the home screen's small wheel and makes its label throb, again and again.</summary>
sealed class FreeSpinBeckon : Component
{
    const float RepeatInterval = 4.5f;

    internal SceneObject wheelButtonIcon = null!;
    internal SceneObject wheelButtonText = null!;

    protected override void OnEnabled() => Run(Repeat());

    protected override void OnDisabled()
    {
        // The loop is stopped before the reset, so it cannot start another twirl afterwards.
        StopTasks();
        Rest();
    }

    IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            // The last twirl ended at -360, so the icon goes back to 0 to have a full turn ahead
            // of it.
            Rest();
            wheelButtonIcon.RotateTo(-360, 1.8f).Eased(Ease.OutQuart);
            // Two throbs of 0.8 and 0.6 seconds with a 0.2 second gap take 1.6 seconds, well
            // within the 4.5 second interval.
            new Sequence(wheelButtonText).Then(Throb(1.15f, 0.4f)).ThenWait(0.2f).Then(Throb(1.1f, 0.3f));
            yield return Wait.Seconds(RepeatInterval);
        }
    }

    Sequence Throb(float scale, float secondsEachWay) =>
        new Sequence(wheelButtonText)
            .Then(wheelButtonText.ScaleTo(scale, secondsEachWay).Eased(Ease.OutSine))
            .Then(wheelButtonText.ScaleTo(1, secondsEachWay).Eased(Ease.InSine));

    void Rest()
    {
        // Tweens stop first, or one still running could overwrite the values set below.
        wheelButtonIcon.StopTweens();
        wheelButtonText.StopTweens();
        wheelButtonIcon.Rotation = 0;
        wheelButtonText.Scale = Vector2.One;
    }
}
