using System.Diagnostics;
using System.Globalization;

namespace Vennick.Desktop;

/// <summary>
/// When the environment variable <c>VENNICK_FRAME_REPORT</c> names a file, the host writes there, for the benchmarks,
/// one line a frame (<c>frame AT UPDATE DRAW</c>) and one a log entry (<c>log AT MESSAGE</c>), all in milliseconds
/// since the process started, and every five seconds one of the heaps, in megabytes (<c>heaps AT MANAGED COMMITTED
/// NATIVE_IN_USE NATIVE_HELD TEXTURES COLLECTIONS PAUSED</c>: the managed heap's live objects and garbage, what it
/// has committed, the C library's heaps, the textures of the GPU's cache, which a software renderer keeps in those
/// heaps, and, since the start, the number of collections and the milliseconds that they stopped the game for).
/// Without the variable nothing is measured or written.
/// </summary>
sealed class FrameReport : IDisposable
{
    public const string Variable = "VENNICK_FRAME_REPORT";

    readonly StreamWriter file;
    readonly double startedAt;
    readonly Lock writing = new();
    double heapsAt = double.NegativeInfinity;
    Func<long> textures = static () => 0;

    const double HeapsInterval = 5000;
    const double Megabyte = 1 << 20;

    FrameReport(string path)
    {
        file = new StreamWriter(path, append: false) { AutoFlush = true };
        using var process = Process.GetCurrentProcess();
        startedAt = Stopwatch.GetTimestamp() - (DateTime.Now - process.StartTime).TotalSeconds * Stopwatch.Frequency;
    }

    public static FrameReport? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameReport(path) : null;

    /// <summary>Milliseconds since the process started.</summary>
    public double Now => (Stopwatch.GetTimestamp() - startedAt) * 1000 / Stopwatch.Frequency;

    /// <summary>Where the report reads the bytes of textures from, once there is a window.</summary>
    public void MeasureTextures(Func<long> bytes) => textures = bytes;

    public void Frame(double began, double updated, double drawn)
    {
        Write(FormattableString.Invariant($"frame {began:0.000} {updated - began:0.000} {drawn - updated:0.000}"));
        if (drawn - heapsAt < HeapsInterval)
            return;
        heapsAt = drawn;
        var managed = GC.GetGCMemoryInfo();
        var (held, inUse) = NativeHeap.Measure();
        Write(
            FormattableString.Invariant(
                $"heaps {drawn:0.000} {managed.HeapSizeBytes / Megabyte:0.0} {managed.TotalCommittedBytes / Megabyte:0.0} {inUse / Megabyte:0.0} {held / Megabyte:0.0} {textures() / Megabyte:0.0} {GC.CollectionCount(0)} {GC.GetTotalPauseDuration().TotalMilliseconds:0.0}"
            )
        );
    }

    public void Log(LogEntry entry) =>
        Write(FormattableString.Invariant($"log {Now:0.000} {entry.Message.Split('\n')[0]}"));

    public void Dispose()
    {
        lock (writing)
            file.Dispose();
    }

    void Write(string line)
    {
        lock (writing)
            file.WriteLine(line);
    }
}
