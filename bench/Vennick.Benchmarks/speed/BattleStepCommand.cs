using System.Globalization;

namespace Vennick.Benchmarks.Speed;

/// <summary>
/// <c>battle-step</c>: the cost of one step of a crowded battle, physics and animation included, with nothing drawn.
/// Each size is warmed up, then measured step by step; the fallen are replaced between steps, outside the measure.
/// </summary>
static class BattleStepCommand
{
    /// <summary>The empty field shows what a frame costs before any unit is on it.</summary>
    static readonly int[] Sizes = [0, 25, 100, 200];
    const int WarmUpSteps = 300;
    const int MeasuredSteps = 1500;

    public static int Run()
    {
        Console.WriteLine("Units a side  Median ms  Mean ms  95% ms  Slowest ms  Median KB  Mean KB  Fallen");
        foreach (var size in Sizes)
        {
            using var crowd = new Crowd(size);
            for (var i = 0; i < WarmUpSteps; i++)
            {
                crowd.Step();
                crowd.KeepUp();
            }

            var (timings, replacedBefore) = (new StepTimings(), crowd.Replaced);
            for (var i = 0; i < MeasuredSteps; i++)
            {
                timings.Measure(crowd.Step);
                crowd.KeepUp();
            }
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0,12} {1,10:0.000} {2,8:0.000} {3,7:0.000} {4,11:0.000} {5,10:0.0} {6,8:0.0} {7,7}",
                    size,
                    timings.MedianMilliseconds,
                    timings.MeanMilliseconds,
                    timings.NearlySlowestMilliseconds,
                    timings.SlowestMilliseconds,
                    timings.MedianBytes / 1024,
                    timings.MeanBytes / 1024,
                    crowd.Replaced - replacedBefore
                )
            );
        }
        return 0;
    }
}
