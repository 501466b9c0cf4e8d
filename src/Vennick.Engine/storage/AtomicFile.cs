namespace Vennick.Engine.Storage;

/// <summary>Files that are replaced whole, and kept when they are damaged.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Replaces a file in one step: whenever the process or the disk fails, it is the old one or the new. Once this
    /// returns, the new one is on the disk, where the system can flush a folder (<see cref="DiskFlush"/>).
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + ".tmp";
        // A folder there would fail every write, as if the disk refused.
        if (Directory.Exists(temporary))
            SetAside(temporary);
        try
        {
            WriteThrough(temporary, contents);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk keeps its last bytes for the old file, not for half of the new one.
            TryDelete(temporary);
            throw;
        }
        DiskFlush.Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Writes a file in place, and waits until the disk holds it. A failure leaves part of it behind.</summary>
    public static void WriteThrough(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(contents);
        file.Flush();
        DiskFlush.File(file.SafeFileHandle, path);
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, to the first free name of "file.damaged-1", "file.damaged-2"
    /// and so on: the right key or a newer build may yet read it. A folder found in the file's place goes the same way.
    /// Returns that name.
    /// </summary>
    public static string SetAside(string path)
    {
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}");
        var kept = names.First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        return kept;
    }

    /// <summary>For files that are only ever written whole, so that one left behind is replaced or dropped later.</summary>
    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left for the next write, or the next launch, to deal with.
        }
    }
}
