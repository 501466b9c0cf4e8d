/*
 * Checks that FileSet.Together saves several files as one, so that a crash, a full disk, damage or
 * a rival copy of the game leaves them all old or all new. A typical test saves "old", sets one of
 * FileSet's static hooks to break the next save at a chosen step, then calls Relaunch and Recover
 * as a new launch would and reads the files back. The list, saving.set, is the turning point: a
 * set cut off before it is written is dropped, and one cut off after it is finished, unless it is
 * found damaged. The hooks throw CutOff for a killed process and IOException for a failing disk.
 */
namespace Vennick.Tests.Storage;

public sealed class FileSetTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    /// <summary>Three files, one of them in a folder of its own.</summary>
    string[] Files =>
        [
            .. new[] { "a.dat", Path.Combine("LocalSaves", "b.dat"), "c.json" }.Select(file =>
                Path.Combine(game.PlayerFolder, file)
            ),
        ];

    /// <summary>The three files and the token that each set writes beside them.</summary>
    string[] Everything => [.. Files, Path.Combine(game.PlayerFolder, "saves.token")];

    /// <summary>
    /// Each file and the token written beside its place, the list, each old file moved aside, each new one moved into
    /// place, the list deleted.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, 14)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_launch_after_a_set_was_cut_off_finds_every_file_old_or_every_one_new(int cutBefore)
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        var steps = 0;
        FileSet.BeforeEachStep = _ =>
        {
            // The counter goes on after the throw, so this holds only once and the recovery below
            // is not cut off as well.
            if (steps++ == cutBefore)
                throw new CutOff();
        };

        Assert.Throws<CutOff>(() => FileSet.Together(() => WriteEach("new")));
        game.Relaunch();
        FileSet.Recover();

        // Steps 0 to 3 write the three files and the token, and step 4 writes the list. A cut
        // before step 4 therefore finds no list and gives "old", while a cut before step 5 finds
        // one and gives "new".
        Assert.Equal(Files.Select(_ => cutBefore < 5 ? "old" : "new"), Files.Select(File.ReadAllText));
        Assert.Equal(
            Everything.Order(),
            Directory.GetFiles(game.PlayerFolder, "*", SearchOption.AllDirectories).Order()
        );
    }

    /// <summary>
    /// The flushes before the commit: each file and the token beside its place, their two folders, the list and its
    /// folder.
    /// </summary>
    public static TheoryData<int> Flushes => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Flushes))]
    public void A_flush_that_the_disk_refuses_fails_the_set_before_it_commits(int refused)
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        var flushes = 0;
        // The hook returns the error number that the flush is to report, and 0 lets it go ahead.
        DiskFlush.BeforeEachFlush = _ => flushes++ == refused ? NoSpace : 0;

        Assert.False(FileSet.Together(() => WriteEach("new")));
        // On Windows the HResult carries the system's number in its low 16 bits, so 0x80070070
        // becomes 0x70; elsewhere 28 passes the mask unchanged. With no failure the left side is
        // null and the check fails.
        Assert.Equal(NoSpace, FileSet.LastFailure?.HResult & 0xFFFF);
        game.Relaunch();
        FileSet.Recover();

        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
        Assert.Equal(
            Everything.Order(),
            Directory.GetFiles(game.PlayerFolder, "*", SearchOption.AllDirectories).Order()
        );
    }

    /// <summary>The system's number for a full disk.</summary>
    static int NoSpace => OperatingSystem.IsWindows() ? 0x70 : 28;

    [Fact]
    public void A_set_that_cannot_be_written_leaves_every_file_as_it_was_and_writes_its_preferences_next_time()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        FileSet.BeforeEachStep = path =>
        {
            // Writing a file beside its place is reported under its final path, and its move into
            // place under the .next path, so this stops the set before its commit.
            if (path == Files[1])
                throw new IOException("No space left on device");
        };
        // Changed in memory only. The Save inside the failed set must not count it as stored, or
        // the retry below would have nothing to write.
        Preferences.SetInt("Baskets", 2);

        Assert.False(
            FileSet.Together(() =>
            {
                WriteEach("new");
                Preferences.Save();
            })
        );

        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
        Assert.Equal(LogLevel.Error, Assert.Single(game.Log).Level);
        FileSet.BeforeEachStep = null;
        Assert.True(FileSet.Together(Preferences.Save));
        game.Relaunch();
        Assert.Equal(2, Preferences.GetInt("Baskets"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_where_a_file_waits_beside_its_place_is_set_aside_and_saves_go_on(bool relaunched)
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // The folder holds another one, so a plain delete could not remove it, and the last check
        // can tell that its contents were kept.
        Directory.CreateDirectory(Path.Combine(Files[1] + ".next", "inside"));
        // Either the launch or, without one, the next save is the first to meet the folder, and
        // both have to move it out of the way.
        if (relaunched)
        {
            game.Relaunch();
            FileSet.Recover();
        }

        Assert.True(FileSet.Together(() => WriteEach("new")));

        Assert.Equal(Files.Select(_ => "new"), Files.Select(File.ReadAllText));
        Assert.True(Directory.Exists(Path.Combine(Files[1] + ".next.damaged-1", "inside")));
    }

    /// <summary>
    /// Ways a committed set can be found damaged, each done to the list or to the last file beside its place, before
    /// its moves or after two of its three.
    /// </summary>
    public static TheoryData<string, int> Damage
    {
        // Each damage is tried at both points: 0 stops with every new file still waiting, 2 with
        // the first two already in place. The last file waits in both cases, so the damages done
        // to files[2] + ".next" find it there.
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var damage in Damages.Keys)
            {
                cases.Add(damage, 0);
                cases.Add(damage, 2);
            }
            return cases;
        }
    }

    /// <summary>
    /// Each action takes the path of the list and the paths of the files. The garbage "wen" is as
    /// long as "new", so a check of the length alone would miss it. A list of names alone holds
    /// nothing to compare contents with, so there only a bad name or a missing file can give the
    /// damage away.
    /// </summary>
    static readonly Dictionary<string, Action<string, string[]>> Damages = new()
    {
        ["a NUL line in the list"] = (list, _) =>
            File.WriteAllLines(list, [.. File.ReadAllLines(list).Take(2), "\0", .. File.ReadAllLines(list).Skip(2)]),
        ["300 random bytes"] = (list, _) => File.WriteAllBytes(list, RandomBytes(300)),
        ["512 zero bytes"] = (list, _) => File.WriteAllBytes(list, new byte[512]),
        ["a folder in the list's place"] = (list, _) =>
        {
            File.Delete(list);
            Directory.CreateDirectory(Path.Combine(list, "inside"));
        },
        ["the list cut in half"] = (list, _) =>
            File.WriteAllBytes(list, File.ReadAllBytes(list)[..(int)(new FileInfo(list).Length / 2)]),
        ["the list without its last line"] = (list, _) => File.WriteAllLines(list, File.ReadAllLines(list).SkipLast(1)),
        ["the list without one of its files"] = (list, _) =>
            File.WriteAllLines(list, [.. File.ReadAllLines(list).Where((_, line) => line != 2)]),
        ["a file missing beside its place"] = (_, files) => File.Delete(files[2] + ".next"),
        ["an empty file beside its place"] = (_, files) => File.WriteAllBytes(files[2] + ".next", []),
        ["a folder in the place of a file beside its place"] = (_, files) =>
        {
            File.Delete(files[2] + ".next");
            Directory.CreateDirectory(files[2] + ".next");
        },
        ["a garbage file beside its place"] = (_, files) => File.WriteAllText(files[2] + ".next", "wen"),
        ["a whole list that names no file"] = (list, _) => File.WriteAllBytes(list, SetList.Write([])),
        ["a list of names alone with a NUL line"] = (list, _) => File.WriteAllText(list, "a.dat\n\0\nc.json"),
        ["a list of names alone naming a file never written"] = (list, _) =>
            File.WriteAllText(list, "a.dat\nnothing.dat\nc.json"),
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_set_is_set_aside_and_every_file_stays_as_it_was(string damage, int moved)
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        CommitWithoutMoving("new", moved);
        Damages[damage](ListPath, Files);

        game.Relaunch();
        FileSet.Recover();

        // After two moves the first two files already hold the new contents, so their old ones
        // have to be brought back, even where the list is unreadable and cannot say which files it
        // named.
        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
        // Entries set aside end in .damaged-1, which is then their extension, so they pass this
        // check.
        Assert.DoesNotContain(
            Directory.GetFileSystemEntries(game.PlayerFolder, "*", SearchOption.AllDirectories),
            entry => Path.GetExtension(entry) is ".next" or ".before" or ".added"
        );
        Assert.False(Path.Exists(ListPath));
        Assert.True(Path.Exists(ListPath + ".damaged-1"));
        // After two moves this file has already left its .next path, so only the case without
        // moves is checked.
        if (moved == 0)
            Assert.Equal("new", File.ReadAllText(Files[0] + ".next.damaged-1"));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("damaged"));
        Assert.True(FileSet.Together(() => WriteEach("newer")));
        Assert.Equal(Files.Select(_ => "newer"), Files.Select(File.ReadAllText));
    }

    /// <summary>A file that cannot be read at a launch, by its name, after a set committed and this many of its moves.</summary>
    public static TheoryData<string, int> Unreadable =>
        new()
        {
            { "saving.set", 0 },
            { "c.json.next", 0 },
            { "c.json.next", 2 },
            { "a.dat", 2 },
        };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_cannot_be_read_at_a_launch_stops_it_and_changes_nothing(string unreadable, int moved)
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        CommitWithoutMoving("new", moved);
        var before = Snapshot();
        game.Relaunch();
        // Set after the first relaunch and not cleared by hand: the last recovery succeeds only
        // because the second relaunch drops the hook.
        FileSet.BeforeEachRead = path =>
        {
            if (Path.GetFileName(path) == unreadable)
                throw new IOException("Input/output error", 5);
        };

        var stop = Assert.Throws<IOException>(FileSet.Recover);

        Assert.Contains(unreadable, stop.Message);
        Assert.Contains("nothing was changed", stop.Message);
        // Even two finished moves must be neither undone nor carried on, since the set is still
        // whole and the error may pass.
        Assert.Equal(before, Snapshot());
        game.Relaunch();
        FileSet.Recover();
        Assert.Equal(Files.Select(_ => "new"), Files.Select(File.ReadAllText));
    }

    [Fact]
    public void A_save_finishes_its_set_from_what_it_holds_and_a_read_error_before_it_fails_it()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // Reading the disk back after the commit would fail.
        FileSet.BeforeEachRead = _ =>
        {
            if (File.Exists(ListPath))
                throw new IOException("Input/output error", 5);
        };
        Assert.True(FileSet.Together(() => WriteEach("new")));
        Assert.Equal(Files.Select(_ => "new"), Files.Select(File.ReadAllText));

        // A set cut short earlier in this run whose list cannot be read now.
        FileSet.BeforeEachRead = null;
        // Leaves a committed set with one move done, which the next save has to finish before it
        // starts its own.
        CommitWithoutMoving("newer", moves: 1);
        var before = Snapshot();
        FileSet.BeforeEachRead = path =>
        {
            if (path == ListPath)
                throw new IOException("Input/output error", 5);
        };
        Assert.False(FileSet.Together(() => WriteEach("newest")));
        // The 5 given to the exception is its HResult, which shows that the failed read itself is
        // what gets reported.
        Assert.Equal(5, FileSet.LastFailure?.HResult);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>Every entry of the player's folder, with the contents of each file.</summary>
    string Snapshot() =>
        string.Join(
            '\n',
            Directory
                .GetFileSystemEntries(game.PlayerFolder, "*", SearchOption.AllDirectories)
                .Order()
                .Select(entry => File.Exists(entry) ? $"{entry}: {File.ReadAllText(entry)}" : entry)
        );

    [Fact]
    public void A_list_of_names_alone_from_an_earlier_build_is_still_finished()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // Cut off after its first move.
        File.WriteAllText(Files[0], "new");
        // The first file is already in place, so only the others still wait beside theirs.
        foreach (var file in Files[1..])
            File.WriteAllText(file + ".next", "new");
        File.WriteAllText(
            ListPath,
            string.Join('\n', Files.Select(file => Path.GetRelativePath(game.PlayerFolder, file)))
        );

        game.Relaunch();
        FileSet.Recover();

        Assert.Equal(Files.Select(_ => "new"), Files.Select(File.ReadAllText));
        Assert.Equal(
            Everything.Order(),
            Directory.GetFiles(game.PlayerFolder, "*", SearchOption.AllDirectories).Order()
        );
    }

    [Fact]
    public void A_save_that_cannot_finish_the_set_before_it_fails_and_leaves_that_set_to_be_finished()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // Another program holds the second file, so that it cannot be replaced.
        FileSet.BeforeEachStep = path =>
        {
            // The .next path names the move into place, which comes after the commit, so the save
            // below returns true although this file has yet to be moved.
            if (path == Files[1] + ".next")
                throw new IOException("The file is in use.");
        };
        Assert.True(FileSet.Together(() => WriteEach("new")));

        // The committed set has to be finished first. As it cannot be, this save gives way, and
        // "new" is what the launch completes.
        Assert.False(FileSet.Together(() => WriteEach("newer")));
        game.Relaunch();
        FileSet.Recover();

        Assert.Equal(Files.Select(_ => "new"), Files.Select(File.ReadAllText));
    }

    [Fact]
    public void Leftovers_that_cannot_be_dropped_are_left_and_logged_and_the_launch_goes_on()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // With no list in the folder this file belongs to no committed set, so a launch would drop
        // it if it could.
        File.WriteAllText(Files[1] + ".next", "new");
        game.Relaunch();
        // A folder that may not be written.
        FileSet.BeforeEachStep = _ => throw new IOException("Read-only file system");

        FileSet.Recover();

        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
        Assert.True(File.Exists(Files[1] + ".next"));
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Log).Level);
    }

    string ListPath => Path.Combine(game.PlayerFolder, "saving.set");

    /// <summary>Writes a set as far as its commit and this many of its moves, as when the process stopped there.</summary>
    void CommitWithoutMoving(string contents, int moves = 0)
    {
        var moving = 0;
        FileSet.BeforeEachStep = path =>
        {
            // Only steps on a .next path while the list exists are counted, which are the moves
            // after the commit. With moves at 2 the first two pass as 0 and 1, and the third
            // throws.
            if (path.EndsWith(".next", StringComparison.Ordinal) && File.Exists(ListPath) && moving++ == moves)
                throw new CutOff();
        };
        Assert.Throws<CutOff>(() => FileSet.Together(() => WriteEach(contents)));
        // Cleared at once, so that the caller can save again or set a hook of its own.
        FileSet.BeforeEachStep = null;
    }

    static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // A fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    [Fact]
    public void A_set_that_another_copy_keeps_from_the_folder_touches_nothing_there()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // The other copy is half way through a save of its own.
        File.WriteAllText(Files[0] + ".next", "theirs");
        // The guard is swapped before the relaunch, so that the new run starts out without the
        // folder.
        game.FolderGuard = new FolderHeldElsewhere();
        game.Relaunch();

        Assert.False(FileSet.Together(() => WriteEach("new")));

        Assert.IsType<FolderHeldException>(FileSet.LastFailure);
        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
        // A launch that had the folder would drop this leftover, but here it belongs to a save
        // still under way.
        Assert.Equal("theirs", File.ReadAllText(Files[0] + ".next"));
    }

    /// <summary>What another copy leaves where the token belongs, after it has saved.</summary>
    public static TheoryData<string> TokensLeft => ["its own", "garbage", "nothing"];

    [Theory]
    [MemberData(nameof(TokensLeft))]
    public void A_copy_writes_nothing_more_once_another_copy_has_saved_there_since(string left)
    {
        FileSet.Recover();
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // The other copy's save leaves a token that this copy did not write; the cases then keep,
        // spoil or delete it.
        game.AsAnotherCopy(() => Assert.True(FileSet.Together(() => WriteEach("theirs"))));
        if (left == "garbage")
            File.WriteAllBytes(Everything[^1], RandomBytes(40));
        if (left == "nothing")
            File.Delete(Everything[^1]);

        Assert.False(FileSet.Together(() => WriteEach("mine")));
        // Tried twice, since the refusal must outlast the save that first met it.
        Assert.False(FileSet.Together(() => WriteEach("mine")));

        Assert.True(Assert.IsType<FolderHeldException>(FileSet.LastFailure).ForGood);
        Assert.Equal(Files.Select(_ => "theirs"), Files.Select(File.ReadAllText));
        game.Relaunch();
        FileSet.Recover();
        // A new launch starts from the folder as it finds it, so it may save again.
        Assert.True(FileSet.Together(() => WriteEach("mine, started again")));
    }

    [Fact]
    public void A_token_that_cannot_be_read_fails_the_save_and_the_launch_but_not_for_good()
    {
        FileSet.Recover();
        Assert.True(FileSet.Together(() => WriteEach("old")));
        File.Delete(Everything[^1]);
        // A folder in the token's place cannot be read as a file, which is different from a token
        // that is missing or not this copy's own.
        Directory.CreateDirectory(Everything[^1]);

        Assert.False(FileSet.Together(() => WriteEach("new")));
        // With exactMatch off, subclasses of the exception are ruled out too.
        Assert.IsNotType<FolderHeldException>(FileSet.LastFailure, exactMatch: false);
        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
        game.Relaunch();
        Assert.Contains("token could not be read", Assert.Throws<IOException>(FileSet.Recover).Message);
    }

    void WriteEach(string contents)
    {
        // The files go in the order of Files, which the step numbers and the indexes in the tests
        // count on.
        foreach (var file in Files)
            FileSet.Write(file, System.Text.Encoding.UTF8.GetBytes(contents));
    }

    /// <summary>
    /// It is no IOException, and Together lets it through to the test instead of returning false,
    /// so the disk stays as a killed process would leave it.
    /// </summary>
    sealed class CutOff : Exception;
}
