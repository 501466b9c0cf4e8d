/*
 * Holds each tween from its construction, moves it on by game or real seconds in Advance, and
 * drops it once it is driven elsewhere, finished or stopped.
 */
namespace Vennick.Engine.Tweening;

/// <summary>Advances the application's free-running tweens, oldest first.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && !tween.IsDriven)
                tween.Stop();
        }
    }

    public void Advance(float gameSeconds, float realSeconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.InRealTime ? realSeconds : gameSeconds;
            // Skipping zero seconds also keeps a tween of no length from completing while its
            // clock stands still.
            if (tween.IsDriven || seconds <= 0)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception error)
            {
                tween.Stop();
                PlatformLog.Exception(error);
            }
        }
        // Removal waits until the loop is over, so indexes stay valid while callbacks add tweens.
        tweens.RemoveAll(static tween => tween.IsDriven || !tween.IsPlaying);
    }
}
