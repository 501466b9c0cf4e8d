namespace Vennick.Engine.Tweening;

/// <summary>Makes tweens, which ease with <see cref="Ease.OutQuad"/> unless told otherwise, and configures them.</summary>
public static class Tweens
{
    public static Tween Number(SceneObject? owner, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(owner, seconds, read, (from, t) => write(float.Lerp(from, to, t)));

    public static Tween Point(
        SceneObject? owner,
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 to,
        float seconds
    ) => new ValueTween<Vector2>(owner, seconds, read, (from, t) => write(Vector2.Lerp(from, to, t)));

    /// <summary>Calls an action after some seconds. Unlike a timed task it outlasts its owner's deactivation.</summary>
    public static Tween Call(SceneObject? owner, float seconds, Action action) =>
        new Sequence(owner).ThenWait(seconds).OnComplete(action);

    public static Tween MoveTo(this SceneObject target, Vector2 position, float seconds) =>
        Point(target, () => target.Position, value => target.Position = value, position, seconds);

    public static Tween MoveXTo(this SceneObject target, float x, float seconds) =>
        Number(target, () => target.X, value => target.X = value, x, seconds);

    public static Tween MoveYTo(this SceneObject target, float y, float seconds) =>
        Number(target, () => target.Y, value => target.Y = value, y, seconds);

    public static Tween MoveInWorldTo(this SceneObject target, Vector2 position, float seconds) =>
        Point(target, () => target.WorldPosition, value => target.WorldPosition = value, position, seconds);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float seconds) =>
        Point(target, () => target.Scale, value => target.Scale = value, scale, seconds);

    /// <summary>Turns through every degree between the two angles, so more than one full turn is possible.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds) =>
        Number(target, () => target.Rotation, value => target.Rotation = value, degrees, seconds);

    /// <summary>Fades the object with everything beneath it.</summary>
    public static Tween FadeTo(this SceneObject target, float opacity, float seconds) =>
        Number(target, () => target.Opacity, value => target.Opacity = value, opacity, seconds);

    /// <summary>Fades one graphic's own colour.</summary>
    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        Number(target.Object, () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic target, Color color, float seconds) =>
        new ValueTween<Color>(
            target.Object,
            seconds,
            () => target.Color,
            (from, t) => target.Color = Color.Lerp(from, color, t)
        );

    public static Tween FillTo(this Shape target, float fill, float seconds) =>
        Number(target.Object, () => target.Fill, value => target.Fill = value, fill, seconds);

    /// <summary>Stops the free-running tweens and sequences that the object owns.</summary>
    /// <summary>How many free-running tweens the application holds; for finding leaks.</summary>
    public static int Running => Application.Current.State<TweenRunner>().Count;

    public static void StopTweens(this SceneObject owner) => Application.Current.State<TweenRunner>().StopAll(owner);

    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <param name="passes">How many times it runs, or <see cref="Tween.Forever"/>.</param>
        /// <param name="backAndForth">Whether every second pass runs backwards.</param>
        public T Looped(int passes = Tween.Forever, bool backAndForth = false)
        {
            tween.Loops = passes;
            tween.BackAndForth = backAndForth;
            return tween;
        }

        /// <summary>Keeps it going while game time is stopped.</summary>
        public T RealTime()
        {
            tween.InRealTime = true;
            return tween;
        }

        /// <summary>Leaves it to the caller to move it on with <see cref="Tween.Advance"/>.</summary>
        public T Manual()
        {
            tween.IsDriven = true;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
