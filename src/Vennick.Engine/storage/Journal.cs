using System.Text;

namespace Vennick.Engine.Storage;

/// <summary>
/// A text file that only grows at its end, written in batches. When it is full it becomes the one older file beside
/// it. Lines that the disk refuses are dropped: no log is worth stopping the game for. Safe on any thread.
/// </summary>
public sealed class Journal : IDisposable
{
    static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(2);

    readonly string path;
    readonly int maxBytes;
    readonly Func<bool>? mayWrite;
    readonly ITimer timer;
    readonly Lock buffering = new();
    readonly Lock writing = new();
    readonly StringBuilder pending = new();

    /// <param name="mayWrite">
    /// Asked before each batch, where given: a batch that may not be written is dropped, and nothing is made for it.
    /// </param>
    public Journal(string path, int maxBytes, TimeProvider time, Func<bool>? mayWrite = null)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        this.mayWrite = mayWrite;
        timer = time.CreateTimer(_ => Flush(), null, FlushInterval, FlushInterval);
    }

    /// <summary>Never waits for the disk. A flood of more than a whole file between two batches is cut short.</summary>
    public void Append(string line)
    {
        lock (buffering)
        {
            if (pending.Length + line.Length < maxBytes)
                pending.Append(line).Append('\n');
        }
    }

    public void Flush()
    {
        lock (writing)
        {
            try
            {
                if (TakePending() is { Length: > 0 } batch && mayWrite?.Invoke() != false)
                    Write(batch);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Reporting it would only add a line to a log on the same disk.
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }

    byte[] TakePending()
    {
        lock (buffering)
        {
            var batch = Encoding.UTF8.GetBytes(pending.ToString());
            pending.Clear();
            return batch;
        }
    }

    void Write(byte[] batch)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true } file && file.Length + batch.Length > maxBytes)
            file.MoveTo(path + ".old", overwrite: true);
        File.AppendAllBytes(path, batch);
    }
}
