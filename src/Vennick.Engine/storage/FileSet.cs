namespace Vennick.Engine.Storage;

/// <summary>
/// Files in the player's folder that are replaced together. Whenever the process stops, even half way through, the
/// next launch finds, once <see cref="Recover"/> has run, either every file of the set as it was or every one new.
/// </summary>
/// <remarks>
/// A set first writes each file beside its place, as "name.next". Then it writes the list of those files: that one
/// step commits it. Only then are the files moved into place, and the list deleted. A launch that finds a list
/// finishes its moves; the files beside their places that no list names belong to a set that never committed, and
/// are dropped. The names and the contents of the files themselves are whatever their owners make them.
/// </remarks>
public static class FileSet
{
    const string Beside = ".next";
    const string ListName = "saving.set";

    static Batch State => Application.Current.State<Batch>();

    static string Folder => Application.Current.Host.PlayerFolder;

    /// <summary>Why the last set did not reach the disk, or null when it did.</summary>
    public static Exception? LastFailure => State.LastFailure;

    /// <summary>Called before each step that touches the disk, with the file it is about to touch.</summary>
    internal static Action<string>? BeforeEachStep
    {
        get => State.BeforeEachStep;
        set => State.BeforeEachStep = value;
    }

    /// <summary>
    /// Runs <paramref name="write"/> and replaces every file that it hands to <see cref="Write"/> as one set. Tells
    /// whether the set reached the disk; when it did not, the reason is logged and every file is as it was. A set
    /// begun inside another joins it, and leaves the telling to it.
    /// </summary>
    public static bool Together(Action write)
    {
        var batch = State;
        if (batch.Files is not null)
        {
            write();
            return true;
        }

        batch.Files = [];
        List<Held> files;
        try
        {
            write();
        }
        catch
        {
            Settle(batch.Files, saved: false);
            throw;
        }
        finally
        {
            files = batch.Files;
            batch.Files = null;
        }

        batch.LastFailure = null;
        var saved = files.Count == 0 || Commit(files);
        Settle(files, saved);
        return saved;
    }

    /// <summary>Within <see cref="Together"/>, holds the file back for its set; otherwise replaces it at once.</summary>
    /// <param name="settled">Told whether the file has reached the disk, once that is known.</param>
    /// <exception cref="IOException">Outside a set only: the file could not be written, and is as it was.</exception>
    public static void Write(string path, byte[] contents, Action<bool>? settled = null)
    {
        if (State.Files is { } files)
        {
            files.Add(new Held(path, contents, settled));
            return;
        }

        try
        {
            AtomicFile.Write(path, contents);
        }
        catch
        {
            settled?.Invoke(false);
            throw;
        }
        settled?.Invoke(true);
    }

    /// <summary>Finishes a set that had committed and drops one that had not. Run it before the files are read.</summary>
    /// <exception cref="IOException">A file of a committed set could not be moved into place.</exception>
    public static void Recover()
    {
        FinishCommitted();
        if (!Directory.Exists(Folder))
            return;
        foreach (var uncommitted in Directory.EnumerateFiles(Folder, "*" + Beside, SearchOption.AllDirectories))
            File.Delete(uncommitted);
    }

    static bool Commit(List<Held> held)
    {
        // A file written twice in one set keeps its last contents.
        var files = held.GroupBy(file => file.Path).Select(versions => versions.Last()).ToList();
        try
        {
            Application.Current.Host.FolderGuard?.Claim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the hold nothing in the folder is this copy's to touch, not even the files beside the saves.
            return Failed(error);
        }

        try
        {
            // An earlier set whose moves were cut short is finished first, so that its list cannot name these files.
            FinishCommitted();
            foreach (var file in files)
            {
                Step(file.Path);
                AtomicFile.WriteThrough(file.Path + Beside, file.Contents);
            }
            var names = files.Select(file => Path.GetRelativePath(Folder, file.Path));
            Step(ListPath);
            AtomicFile.Write(ListPath, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', names)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            foreach (var file in files)
                AtomicFile.TryDelete(file.Path + Beside);
            return Failed(error);
        }

        try
        {
            FinishCommitted();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The set is committed: the next launch moves what could not be moved now.
            PlatformLog.Warning($"A save is finished at the next launch: {error.Message}");
        }
        return true;
    }

    static bool Failed(Exception error)
    {
        State.LastFailure = error;
        PlatformLog.Error($"The game could not be saved, so its last save stands: {error.Message}");
        return false;
    }

    static string ListPath => Path.Combine(Folder, ListName);

    static void FinishCommitted()
    {
        string[] names;
        try
        {
            names = File.ReadAllLines(ListPath);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }

        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder)) + Path.DirectorySeparatorChar;
        foreach (var name in names.Where(name => name.Length > 0))
        {
            // The list names only files of the player's folder; a line that leads elsewhere is damage.
            var path = Path.GetFullPath(name, inside);
            if (!path.StartsWith(inside, StringComparison.Ordinal) || !File.Exists(path + Beside))
                continue;
            Step(path + Beside);
            File.Move(path + Beside, path, overwrite: true);
        }
        Step(ListPath);
        File.Delete(ListPath);
    }

    static void Step(string path) => State.BeforeEachStep?.Invoke(path);

    static void Settle(List<Held>? files, bool saved)
    {
        foreach (var file in files ?? [])
            file.Settled?.Invoke(saved);
    }

    sealed record Held(string Path, byte[] Contents, Action<bool>? Settled);

    sealed class Batch
    {
        public List<Held>? Files;
        public Action<string>? BeforeEachStep;
        public Exception? LastFailure;
    }
}
