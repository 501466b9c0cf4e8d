namespace Vennick.Engine.Tweening;

/// <summary>Moves one value from what it is when the tween first runs to a target.</summary>
sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> read;
    readonly Action<T, float> blend;
    T? start;

    /// <param name="blend">Writes the value, given where it started and the progress.</param>
    public ValueTween(SceneObject? owner, float seconds, Func<T> read, Action<T, float> blend)
        : base(owner, Ease.OutQuad)
    {
        Duration = seconds;
        this.read = read;
        this.blend = blend;
    }

    private protected override void Show(float progress) => blend(start ??= read(), progress);
}
