namespace Vennick.Engine.Storage;

/// <summary>Files that are replaced whole, and kept when they are damaged.</summary>
public static class AtomicFile
{
    /// <summary>Replaces a file in one step: whenever the process or the disk fails, it is the old one or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            // A full disk keeps its last bytes for the old file, not for half of the new one.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, to the first free name of "file.damaged-1", "file.damaged-2"
    /// and so on: the right key or a newer build may yet read it. Returns that name.
    /// </summary>
    public static string SetAside(string path)
    {
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}");
        var kept = names.First(name => !Path.Exists(name));
        File.Move(path, kept);
        return kept;
    }

    static void TryDelete(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be deleted is replaced by the next write.
        }
    }
}
