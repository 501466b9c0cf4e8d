namespace Vennick.Engine.Animation;

/// <summary>
/// What one joint does in a clip. Each channel is a list of [time, value] keys, with time as a fraction of the clip;
/// a channel that is left out stays at rest.
/// </summary>
/// <param name="Turn">In degrees, anticlockwise.</param>
/// <param name="Size">Scales both ways.</param>
/// <param name="Stretch">Above 1 taller and thinner, below 1 squashed and wider.</param>
/// <param name="Repeat">How many times the keys are played within the clip.</param>
/// <param name="Linear">Whether values change at an even rate instead of easing from key to key.</param>
public sealed record Track(
    float[][]? X = null,
    float[][]? Y = null,
    float[][]? Turn = null,
    float[][]? Size = null,
    float[][]? Stretch = null,
    int Repeat = 1,
    bool Linear = false
)
{
    internal bool IsWellFormed => Repeat >= 1 && new[] { X, Y, Turn, Size, Stretch }.All(AreWellFormed);

    internal Pose At(float time)
    {
        if (Repeat > 1)
            time = time * Repeat % 1;
        var stretch = Sample(Stretch, time, 1);
        return new Pose(
            new Vector2(Sample(X, time, 0), Sample(Y, time, 0)),
            Sample(Turn, time, 0),
            new Vector2(2 - stretch, stretch) * Sample(Size, time, 1)
        );
    }

    static bool AreWellFormed(float[][]? keys) =>
        keys is null
        || (
            keys.Length > 0
            && keys.All(key => key.Length == 2)
            && keys.Zip(keys.Skip(1)).All(pair => pair.First[0] < pair.Second[0])
        );

    float Sample(float[][]? keys, float time, float atRest)
    {
        if (keys is null)
            return atRest;

        var from = keys[0];
        if (time <= from[0])
            return from[1];
        foreach (var to in keys)
        {
            if (time < to[0])
            {
                var t = (time - from[0]) / (to[0] - from[0]);
                return float.Lerp(from[1], to[1], Linear ? t : t * t * (3 - 2 * t));
            }
            from = to;
        }
        return from[1];
    }
}
