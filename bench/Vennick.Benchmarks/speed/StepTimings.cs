using System.Diagnostics;

namespace Vennick.Benchmarks.Speed;

/// <summary>The time and the memory that each of a run of steps took.</summary>
public sealed class StepTimings
{
    readonly List<double> milliseconds = [];
    readonly List<long> bytes = [];

    public int Count => milliseconds.Count;

    public double MedianMilliseconds => Median(milliseconds);

    public double MeanMilliseconds => milliseconds.Average();

    public double SlowestMilliseconds => milliseconds.Max();

    /// <summary>The 95th percentile.</summary>
    public double NearlySlowestMilliseconds => Percentile(milliseconds, 0.95);

    /// <summary>The time that this fraction of the steps took at most.</summary>
    public double Percentile(double fraction) => Percentile(milliseconds, fraction);

    public double MedianBytes => Median(bytes.Select(b => (double)b).ToList());

    public double MeanBytes => bytes.Average();

    /// <summary>Runs one step and notes what it cost the calling thread.</summary>
    public void Measure(Action step)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        step();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Floor(fraction * sorted.Count))];
    }
}
