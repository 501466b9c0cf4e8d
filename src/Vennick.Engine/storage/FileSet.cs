namespace Vennick.Engine.Storage;

/// <summary>
/// Files in the player's folder that are replaced together. Whenever the process stops, even half way through, the
/// next launch finds, once <see cref="Recover"/> has run, either every file of the set as it was or every one new.
/// </summary>
/// <remarks>
/// A set first writes each file beside its place, as "name.next", and flushes them and their folders to the disk.
/// Then it writes the list of those files with their lengths and checksums (<see cref="SetList"/>): that one step
/// commits it, once the list's folder is flushed too. Only then is each old file moved aside, as "name.before" (or an
/// empty "name.added" marks that there was none), the new files moved into place, their folders flushed each time,
/// and the list deleted. A launch that finds a list finishes its moves, after checking that every file is whole,
/// beside its place or in it; a list that fails the check puts back the files kept aside, so that the whole set before
/// it stands, and is set aside with the files beside their places. The files beside their places that no list names
/// belong to a set that never committed, and are dropped, as are the old files kept by a set that finished. A file
/// that cannot be read proves no damage: it changes nothing, and fails the save or stops the launch. So a power cut,
/// where the file system honours the flushes, leaves the old set or the new, as a kill does. The names and the
/// contents of the files themselves are whatever their owners make them.
///
/// Each set also replaces <c>saves.token</c>, which holds a new token with every set. A copy remembers the token that
/// it found at launch or last wrote, and before it writes a set, holding the folder, it reads the folder's: another
/// token means that another copy has saved there since, and this one writes nothing more.
/// </remarks>
public static class FileSet
{
    const string Beside = ".next";
    const string Before = ".before";
    const string Added = ".added";
    const string ListName = "saving.set";
    const string TokenName = "saves.token";
    const string AnotherCopyPlayed =
        "Another copy of the game has played on these saves since, so this one saves no more: start it again.";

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
    /// Raised in each set once its writer has handed over its files, before any is written: a party that keeps a file
    /// of its own whose contents must reach the disk with the others hands it to the set now, with <see cref="Write"/>.
    /// </summary>
    public static event Action? Gathering
    {
        add => State.Gathering += value;
        remove => State.Gathering -= value;
    }

    /// <summary>Called before each file of a set is read, with the file it is about to read.</summary>
    internal static Action<string>? BeforeEachRead
    {
        get => State.BeforeEachRead;
        set => State.BeforeEachRead = value;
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
            batch.Gathering?.Invoke();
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

    /// <summary>
    /// Within <see cref="Together"/>, moves a file that could not be read out of the way, as
    /// <see cref="AtomicFile.SetAside"/> does, once the set may be written and before its files are; a set that may
    /// not be written leaves it where it is. Outside a set it is a set of its own.
    /// </summary>
    /// <param name="kept">
    /// Told, once the set may be written, the name that the file is kept as, or null where it was no longer there.
    /// </param>
    public static void SetAside(string path, Action<string?> kept)
    {
        if (State.Files is { } files)
            files.Add(new Held(path, [], null, kept));
        else
            Together(() => SetAside(path, kept));
    }

    /// <summary>
    /// Finishes a set that had committed and drops one that had not, and remembers the token of the last set. Run it
    /// before the files are read. A list that cannot be finished whole is damage: it is set aside and logged, and every
    /// file stands as before that set. Leftovers that cannot be dropped are logged and left.
    /// </summary>
    /// <exception cref="IOException">
    /// A file of a whole committed set could not be moved into place; or the list, one of its files or the token of the
    /// last set could not be read, and then nothing was changed.
    /// </exception>
    public static void Recover()
    {
        try
        {
            FinishCommitted();
        }
        catch (UnreadableFileException error)
        {
            throw new IOException(
                $"the last save could not be checked, so nothing was changed: {error.Message}. Start the game again once the disk can be read.",
                error
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Playing on would show the files moved so far beside the old rest; the next launch can still finish it.
            throw new IOException(
                $"the last save could not be finished ({error.Message}). Let the game write to {Folder}, close any other program that uses it, and start the game again.",
                error
            );
        }
        DropUncommitted();
        try
        {
            State.Token = ReadToken();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"the last save's token could not be read ({error.Message}). Let the game read {TokenPath}, or delete it, and start the game again.",
                error
            );
        }
    }

    /// <summary>
    /// Makes sure that this copy may write a file of its own in the player's folder outside a set, as a set would: it
    /// holds the folder, an earlier set is finished, and no other copy has saved there since.
    /// </summary>
    /// <exception cref="IOException">It may not; nothing was written.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, as this user may not write the folder.</exception>
    public static void ClaimAlone()
    {
        Application.Current.Host.FolderGuard?.Claim();
        FinishCommitted();
        _ = CheckToken();
    }

    static bool Commit(List<Held> held)
    {
        // A file written twice in one set keeps its last contents.
        var files = held.Where(file => file.Kept is null)
            .GroupBy(file => file.Path)
            .Select(versions => versions.Last())
            .ToList();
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
            // Until then nothing is written: the files beside their places are still that set's.
            FinishCommitted();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Failed(error);
        }

        string token;
        try
        {
            token = CheckToken();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Failed(error);
        }
        files.Add(new Held(TokenPath, System.Text.Encoding.UTF8.GetBytes(token), null));

        try
        {
            // Damage is moved aside only now, as the folder is this copy's to write.
            SetAsideDamaged(held.Where(file => file.Kept is not null));
            foreach (var file in files)
            {
                Step(file.Path);
                WriteBeside(file);
            }
            // The list must not reach the disk before the names of the files that it vouches for.
            foreach (var folder in files.Select(file => Path.GetDirectoryName(file.Path)!).Distinct())
                DiskFlush.Folder(folder);
            var list = SetList.Write(files.Select(file => (Path.GetRelativePath(Folder, file.Path), file.Contents)));
            Step(ListPath);
            AtomicFile.Write(ListPath, list);
            State.Token = token;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A list that stays may yet be finished, and its token is then the folder's.
            if (!Withdraw(files))
                State.Token = token;
            return Failed(error);
        }

        try
        {
            // What the set holds is known here: reading it back could only take a failing read for damage.
            var paths = files.Select(file => file.Path).ToList();
            MoveIntoPlace(paths, paths);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The set is committed: the next save, or the next launch, moves what could not be moved now.
            PlatformLog.Warning($"A save is finished later: {error.Message}");
        }
        return true;
    }

    /// <summary>
    /// Drops the files of a set that failed before its list was surely on the disk. Tells whether they are gone, or
    /// whether its list stays, and the set with it.
    /// </summary>
    static bool Withdraw(List<Held> files)
    {
        // A list that reached its place but not the disk goes first, so that it never names a file dropped. One that
        // cannot be deleted leaves its files with it, and the set may yet be finished.
        try
        {
            File.Delete(ListPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        foreach (var file in files)
            AtomicFile.TryDelete(file.Path + Beside);
        return true;
    }

    static string TokenPath => Path.Combine(Folder, TokenName);

    /// <summary>The folder's token, or an empty one where no set has written one yet.</summary>
    static string ReadToken()
    {
        try
        {
            return File.ReadAllText(TokenPath).Trim();
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
    }

    /// <summary>
    /// Checks that no other copy has saved since this one found or wrote the folder's token, and answers the next set's
    /// token. A token that is not this copy's, however it came to be, is taken for another copy's.
    /// </summary>
    /// <exception cref="FolderHeldException">Another copy has saved since; no later set of this copy is written.</exception>
    /// <exception cref="IOException">The token cannot be read.</exception>
    static string CheckToken()
    {
        var state = State;
        var found = ReadToken();
        // A host that never recovered the folder, as in a test of one step, takes what it finds.
        state.Token ??= found;
        if (found != state.Token)
        {
            var why = new FolderHeldException(AnotherCopyPlayed, forGood: true);
            Application.Current.Host.FolderGuard?.GiveUp(why);
            throw why;
        }
        return Guid.NewGuid().ToString("N");
    }

    /// <summary>Moves aside each file that its owner found damaged, where it is still there.</summary>
    static void SetAsideDamaged(IEnumerable<Held> damaged)
    {
        foreach (var file in damaged.DistinctBy(file => file.Path))
        {
            Step(file.Path);
            file.Kept!(Path.Exists(file.Path) ? AtomicFile.SetAside(file.Path) : null);
        }
    }

    static bool Failed(Exception error)
    {
        State.LastFailure = error;
        PlatformLog.Error($"The game could not be saved, so its last save stands: {error.Message}");
        return false;
    }

    static string ListPath => Path.Combine(Folder, ListName);

    /// <summary>Moves the files of a committed set into place, or sets its list aside when it cannot be whole.</summary>
    /// <exception cref="UnreadableFileException">The list or one of its files could not be read; nothing changed.</exception>
    /// <exception cref="IOException">A file could not be moved; the list stays, for the next try.</exception>
    static void FinishCommitted()
    {
        if (Directory.Exists(ListPath))
        {
            SetAside(new InvalidDataException("a folder stands in the list's place"));
            return;
        }
        byte[] bytes;
        try
        {
            bytes = Read(ListPath);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(ListPath, error);
        }

        List<string> pending,
            files;
        try
        {
            pending = SetList.Read(bytes).Pending(Folder, Beside, out files);
        }
        catch (Exception damage) when (damage is InvalidDataException or ArgumentException)
        {
            SetAside(damage);
            return;
        }
        MoveIntoPlace(pending, files);
    }

    /// <summary>
    /// Moves the files of a committed set into place. Each file that a move replaces is kept beside it until the
    /// whole set is in place, so that a set found damaged half way can still go back to the one before.
    /// </summary>
    static void MoveIntoPlace(List<string> pending, List<string> files)
    {
        var folders = pending.Select(path => Path.GetDirectoryName(path)!).Distinct().ToList();
        foreach (var path in pending)
            KeepBefore(path);
        // No move may reach the disk before what it replaces is kept.
        foreach (var folder in folders)
            DiskFlush.Folder(folder);
        foreach (var path in pending)
        {
            Step(path + Beside);
            File.Move(path + Beside, path, overwrite: true);
        }
        // Deleted before its moves are on the disk, the list could leave half of them to a power cut.
        foreach (var folder in folders)
            DiskFlush.Folder(folder);
        Step(ListPath);
        File.Delete(ListPath);
        // Left behind, they are dropped at the next launch, as no list names them.
        foreach (var path in files)
        {
            AtomicFile.TryDelete(path + Before);
            AtomicFile.TryDelete(path + Added);
        }
    }

    /// <summary>Moves the file aside as "name.before", or marks with an empty "name.added" that there was none.</summary>
    static void KeepBefore(string path)
    {
        Step(path);
        ClearWay(path + Before);
        ClearWay(path + Added);
        try
        {
            // A mark left from an earlier set would have the file put back and then deleted.
            File.Delete(path + Added);
            File.Move(path, path + Before, overwrite: true);
        }
        catch (FileNotFoundException)
        {
            // Kept already by a try that was cut short, or never there.
            if (!File.Exists(path + Before))
                File.WriteAllBytes(path + Added, []);
        }
    }

    /// <summary>
    /// Puts back every file that a set found damaged had replaced, and removes those that it had added, so that the
    /// whole set before it stands. The marks are found in the folder, since a damaged list cannot tell its files.
    /// </summary>
    /// <exception cref="IOException">A file could not be put back; the marks stay, for the next launch.</exception>
    static void GoBack()
    {
        var touched = new HashSet<string>();
        foreach (var mark in Directory.EnumerateFiles(Folder, "*" + Added, SearchOption.AllDirectories).ToList())
        {
            var added = mark[..^Added.Length];
            if (File.Exists(added + Before))
                continue;
            Step(mark);
            File.Delete(added);
            touched.Add(Path.GetDirectoryName(mark)!);
        }
        foreach (var kept in Directory.EnumerateFiles(Folder, "*" + Before, SearchOption.AllDirectories).ToList())
        {
            Step(kept);
            File.Move(kept, kept[..^Before.Length], overwrite: true);
            touched.Add(Path.GetDirectoryName(kept)!);
        }
        foreach (var folder in touched)
            DiskFlush.Folder(folder);
        foreach (var mark in Directory.EnumerateFiles(Folder, "*" + Added, SearchOption.AllDirectories))
            AtomicFile.TryDelete(mark);
        if (touched.Count > 0)
            PlatformLog.Warning("A save found damaged half way through its moves has been undone");
    }

    /// <summary>
    /// Undoes a list that cannot be finished whole and moves it out of the way, with the files waiting beside their
    /// places, so that every file stands as it was before that set.
    /// </summary>
    static void SetAside(Exception damage)
    {
        GoBack();
        try
        {
            var kept = AtomicFile.SetAside(ListPath);
            PlatformLog.Warning(
                $"The last save was damaged ({damage.Message}), so the one before it stands; its list is kept as {kept}, with its files beside their places"
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left where it is, it still fails its check at every launch, and the next save replaces it.
            PlatformLog.Warning(
                $"The last save was damaged ({damage.Message}), so the one before it stands; its list could not be set aside: {error.Message}"
            );
            return;
        }
        foreach (var waiting in Directory.EnumerateFileSystemEntries(Folder, "*" + Beside, SearchOption.AllDirectories))
        {
            try
            {
                AtomicFile.SetAside(waiting);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // No list names it now, so the launch drops it, or the next save writes over it.
            }
        }
    }

    /// <summary>Writes a file beside its place, after moving a folder out of that place as damage.</summary>
    static void WriteBeside(Held file)
    {
        ClearWay(file.Path + Beside);
        AtomicFile.WriteThrough(file.Path + Beside, file.Contents);
    }

    /// <summary>Moves a folder found where only this set's files are kept out of the way, as damage.</summary>
    static void ClearWay(string path)
    {
        if (!Directory.Exists(path))
            return;
        var kept = AtomicFile.SetAside(path);
        PlatformLog.Warning($"A folder stood in the place of a save's file and has been kept as {kept}");
    }

    /// <summary>
    /// Drops the files of a set that never committed, and what a finished one kept of the files that it replaced,
    /// wherever they are in the player's folder. A folder in the place of a file beside its place is set aside.
    /// </summary>
    static void DropUncommitted()
    {
        var left = new List<string>();
        try
        {
            if (!Directory.Exists(Folder))
                return;
            var leftovers = new[] { Beside, Before, Added }.SelectMany(ending =>
                Directory.EnumerateFileSystemEntries(Folder, "*" + ending, SearchOption.AllDirectories)
            );
            foreach (var leftover in leftovers.ToList())
            {
                try
                {
                    Step(leftover);
                    if (Directory.Exists(leftover))
                        ClearWay(leftover);
                    else
                        File.Delete(leftover);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    left.Add($"{leftover} ({error.Message})");
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            left.Add(error.Message);
        }
        // No list names them, so nothing reads them, and the next save writes over those that it needs.
        if (left.Count > 0)
            PlatformLog.Warning(
                $"What is left of a save that never finished could not be dropped: {string.Join("; ", left)}"
            );
    }

    static void Step(string path) => State.BeforeEachStep?.Invoke(path);

    /// <summary>The whole of a file of a set, or of its list.</summary>
    internal static byte[] Read(string path)
    {
        State.BeforeEachRead?.Invoke(path);
        return File.ReadAllBytes(path);
    }

    static void Settle(List<Held>? files, bool saved)
    {
        foreach (var file in files ?? [])
            file.Settled?.Invoke(saved);
    }

    /// <param name="Kept">Set for a damaged file that is to be moved aside, rather than written.</param>
    sealed record Held(string Path, byte[] Contents, Action<bool>? Settled, Action<string?>? Kept = null);

    sealed class Batch
    {
        public List<Held>? Files;
        public Action<string>? BeforeEachStep;
        public Action<string>? BeforeEachRead;
        public Action? Gathering;
        public Exception? LastFailure;

        // The folder's token as this copy last found or wrote it: empty for none, null before it has looked.
        public string? Token;
    }
}
