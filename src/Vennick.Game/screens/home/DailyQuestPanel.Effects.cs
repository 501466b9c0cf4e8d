/*
 * Plays the effects of a finished quest: a turning shine, a bouncing icon, a change of colours and
 * a memo pad that shakes at intervals. StartCompletionEffects sets them going and
 * StopCompletionEffects undoes them. Whether the pad should shake is held in _memoPadShakes, apart
 * from the timed task, so that OnEnabled can start the task when the panel is shown.
 */
namespace Vennick.Screens;

// A finished quest calls for attention until it is claimed.
public sealed partial class DailyQuestPanel
{
    const string Complete = "Complete!";

    /// <summary>Seconds between two shakes of the memo pad.</summary>
    const float MemoPadInterval = 4.0f;
    const float ShineTurnSeconds = 4;
    const float FadeSeconds = 1;
    const float FadeBackSeconds = 0.3f;
    const float ShakeDegrees = 10;
    const float ShakeSeconds = 0.1f;
    const int ShakeSwings = 6;

    internal SceneObject progressBarShineTransform = null!;
    internal SceneObject memoPadTransform = null!;
    internal Box bgColorImage = null!;
    internal Box progressBarColorImage = null!;
    internal Color bgInitColor;
    internal Color bgCompleteColor;
    internal Color progressBarInitColor;
    internal Color progressBarColor;

    Tween? _memoPadTween;
    TimedTask? _memoPadRepeat;
    bool _memoPadShakes;

    // The panel is often built hidden, and its timed tasks run only while it is shown.
    protected override void OnEnabled()
    {
        if (_memoPadShakes)
            StartMemoPadShakes();
    }

    void StartMemoPadShakes()
    {
        // Stopping the earlier task first keeps two from running at once. On a hidden panel no
        // task is started, and the flag alone waits for OnEnabled.
        _memoPadRepeat?.Stop();
        _memoPadRepeat = Object.IsActiveInScene ? Run(ShakeMemoPadNowAndThen()) : null;
    }

    void StartCompletionEffects()
    {
        progressBarShineTransform.Active = true;
        progressBarShineTransform.Rotation = 0;
        // The linear ease gives a steady 90 degrees a second, and since 360 looks the same as 0,
        // the loop has no visible seam.
        progressBarShineTransform.RotateTo(360, ShineTurnSeconds).Eased(Ease.Linear).Looped();

        m_progressBar.UpdateProgressLabel(Complete);

        var icon = m_progressBar.Icon.Object;
        icon.StopTweens();
        // Four steps, 0.4 seconds in all, the last of which ends at scale 1 so that the icon keeps
        // its normal size.
        new Sequence(icon)
            .Then(icon.ScaleTo(1.2f, 0.1f).Eased(Ease.OutQuad))
            .Then(icon.ScaleTo(0.9f, 0.12f).Eased(Ease.InOutQuad))
            .Then(icon.ScaleTo(1.05f, 0.08f).Eased(Ease.OutQuad))
            .Then(icon.ScaleTo(1, 0.1f).Eased(Ease.OutExpo));

        bgColorImage.ColorTo(bgCompleteColor, FadeSeconds);
        progressBarColorImage.ColorTo(progressBarColor, FadeSeconds);

        _memoPadShakes = true;
        StartMemoPadShakes();
    }

    void StopCompletionEffects()
    {
        progressBarShineTransform.StopTweens();
        m_progressBar.Icon.Object.StopTweens();
        m_progressBar.Icon.Object.Scale = Vector2.One;
        // Cleared along with the task; left set, it would start the shaking again the next time
        // the panel is enabled.
        _memoPadShakes = false;
        _memoPadRepeat?.Stop();
        _memoPadRepeat = null;
        _memoPadTween?.Stop();
        _memoPadTween = null;
        // Also catches the turn back to upright, which OnComplete starts without keeping it in
        // _memoPadTween.
        memoPadTransform.StopTweens();
        memoPadTransform.Rotation = 0;

        bgColorImage.ColorTo(bgInitColor, FadeBackSeconds);
        progressBarColorImage.ColorTo(progressBarInitColor, FadeBackSeconds);
        progressBarShineTransform.Active = false;
    }

    IEnumerable<Wait> ShakeMemoPadNowAndThen()
    {
        // Has no end of its own, and runs until _memoPadRepeat is stopped.
        while (true)
        {
            ShakeMemoPad();
            yield return Wait.Seconds(MemoPadInterval);
        }
    }

    /// <summary>Wags the memo pad, unless it is wagging already.</summary>
    void ShakeMemoPad()
    {
        if (_memoPadTween is { IsPlaying: true })
            return;

        memoPadTransform.Rotation = 0;
        _memoPadTween = memoPadTransform
            .RotateTo(ShakeDegrees, ShakeSeconds)
            .Eased(Ease.InOutSine)
            .Looped(ShakeSwings, backAndForth: true)
            .OnComplete(() =>
            {
                memoPadTransform.RotateTo(0, ShakeSeconds);
                _memoPadTween = null;
            });
    }
}
