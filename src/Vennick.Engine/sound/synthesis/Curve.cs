namespace Vennick.Engine.Sound;

/// <summary>Reads a list of evenly spaced points at a progress from 0 to 1.</summary>
static class Curve
{
    /// <summary>Glides evenly in semitones, as the ear expects.</summary>
    public static float Pitch(IReadOnlyList<float> points, float progress)
    {
        var (from, to, fraction) = Segment(points, progress);
        return from == to ? from : from * MathF.Pow(to / from, fraction);
    }

    public static float Gain(IReadOnlyList<float> points, float progress)
    {
        var (from, to, fraction) = Segment(points, progress);
        return float.Lerp(from, to, fraction);
    }

    static (float From, float To, float Fraction) Segment(IReadOnlyList<float> points, float progress)
    {
        var last = points.Count - 1;
        var position = progress * last;
        var index = (int)position;
        return (points[index], points[Math.Min(index + 1, last)], position - index);
    }
}
