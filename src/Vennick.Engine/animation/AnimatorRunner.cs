namespace Vennick.Engine.Animation;

/// <summary>Advances the application's animators each frame, in the order in which they were created.</summary>
sealed class AnimatorRunner
{
    readonly Application application = Application.Current;
    readonly List<Animator> animators = [];

    public AnimatorRunner() => application.Animating += Advance;

    public void Add(Animator animator) => animators.Add(animator);

    void Advance(float seconds)
    {
        animators.RemoveAll(static animator => animator.IsDestroyed);

        // Those that an event creates start with the next frame.
        for (int i = 0, count = animators.Count; i < count; i++)
        {
            if (animators[i].IsRunning)
                application.Guard((Animator: animators[i], seconds), static job => job.Animator.Advance(job.seconds));
        }
    }
}
