namespace Vennick.Engine.Tweening;

/// <summary>Tweens and calls on one timeline. A tween belongs to the sequence once added, so configure it first.</summary>
/// <param name="owner">The object with which it ends, if any.</param>
public sealed class Sequence(SceneObject? owner = null) : Tween(owner, Ease.Linear)
{
    readonly List<Step> steps = [];
    float lastStart;

    /// <summary>Starts a tween when everything added so far has ended.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Starts a tween together with the one added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    /// <summary>Starts a tween at some seconds into the sequence.</summary>
    public Sequence At(float time, Tween tween)
    {
        tween.IsDriven = true;
        lastStart = time;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, new Step(time, tween));
        if (tween.Loops != Forever)
            Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence Then(Action call) => At(Duration, call);

    public Sequence At(float time, Action call) => At(time, new Sequence().OnComplete(call));

    public Sequence ThenWait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    private protected override void Show(float progress)
    {
        var time = progress * Duration;

        // Running backwards undoes the latest steps first, so that the earliest start values are the ones left.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].RewindIfAfter(time);
        for (var i = 0; i < steps.Count; i++)
            steps[i].AdvanceTo(time, atEnd: progress >= 1);
    }

    sealed class Step(float start, Tween tween)
    {
        bool begun;

        public float Start => start;

        public void RewindIfAfter(float time)
        {
            if (!begun || time >= start)
                return;
            begun = false;
            tween.Seek(tween.TotalDuration > 0 ? tween.Delay : -1);
        }

        public void AdvanceTo(float time, bool atEnd)
        {
            // Rounding must not leave the last step a hair short of its end.
            var own = atEnd && tween.Loops != Forever ? tween.TotalDuration : time - start;
            if (own < 0 || (tween.IsFinished && own >= tween.TotalDuration))
                return;
            begun = true;
            tween.Seek(own);
        }
    }
}
