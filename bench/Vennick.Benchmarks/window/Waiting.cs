using System.Diagnostics;

namespace Vennick.Benchmarks.Window;

static class Waiting
{
    /// <summary>Checks the condition every 10 ms until it holds, or throws once the seconds have passed.</summary>
    public static void Until(Func<bool> condition, double seconds, string awaited)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Waited {seconds} s in vain for {awaited}.");
            Thread.Sleep(10);
        }
    }
}
