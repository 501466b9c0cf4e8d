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
    /// Each file and the token written beside its place, the list, each moved into place, the list deleted.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, 10)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_launch_after_a_set_was_cut_off_finds_every_file_old_or_every_one_new(int cutBefore)
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        var steps = 0;
        FileSet.BeforeEachStep = _ =>
        {
            if (steps++ == cutBefore)
                throw new CutOff();
        };

        Assert.Throws<CutOff>(() => FileSet.Together(() => WriteEach("new")));
        game.Relaunch();
        FileSet.Recover();

        Assert.Equal(Files.Select(_ => cutBefore < 5 ? "old" : "new"), Files.Select(File.ReadAllText));
        Assert.Equal(
            Everything.Order(),
            Directory.GetFiles(game.PlayerFolder, "*", SearchOption.AllDirectories).Order()
        );
    }

    [Fact]
    public void A_set_that_cannot_be_written_leaves_every_file_as_it_was_and_writes_its_preferences_next_time()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        Directory.CreateDirectory(Files[1] + ".next");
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
        Directory.Delete(Files[1] + ".next");
        Assert.True(FileSet.Together(Preferences.Save));
        game.Relaunch();
        Assert.Equal(2, Preferences.GetInt("Baskets"));
    }

    /// <summary>Ways a committed set can be found damaged, each done to the list or to the files beside their places.</summary>
    public static TheoryData<string> Damage => [.. Damages.Keys];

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
        ["a file missing beside its place"] = (_, files) => File.Delete(files[1] + ".next"),
        ["an empty file beside its place"] = (_, files) => File.WriteAllBytes(files[1] + ".next", []),
        ["a garbage file beside its place"] = (_, files) => File.WriteAllText(files[2] + ".next", "wen"),
        ["a whole list that names no file"] = (list, _) => File.WriteAllBytes(list, SetList.Write([])),
        ["a list of names alone with a NUL line"] = (list, _) => File.WriteAllText(list, "a.dat\n\0\nc.json"),
        ["a list of names alone naming a file never written"] = (list, _) =>
            File.WriteAllText(list, "a.dat\nnothing.dat\nc.json"),
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_set_is_set_aside_and_every_file_stays_as_it_was(string damage)
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        CommitWithoutMoving("new");
        Damages[damage](ListPath, Files);

        game.Relaunch();
        FileSet.Recover();

        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
        Assert.Empty(Directory.GetFiles(game.PlayerFolder, "*.next", SearchOption.AllDirectories));
        Assert.False(Path.Exists(ListPath));
        Assert.True(Path.Exists(ListPath + ".damaged-1"));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("damaged"));
        Assert.True(FileSet.Together(() => WriteEach("newer")));
        Assert.Equal(Files.Select(_ => "newer"), Files.Select(File.ReadAllText));
    }

    [Fact]
    public void A_list_of_names_alone_from_an_earlier_build_is_still_finished()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // Cut off after its first move.
        File.WriteAllText(Files[0], "new");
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
            if (path == Files[1] + ".next")
                throw new IOException("The file is in use.");
        };
        Assert.True(FileSet.Together(() => WriteEach("new")));

        Assert.False(FileSet.Together(() => WriteEach("newer")));
        game.Relaunch();
        FileSet.Recover();

        Assert.Equal(Files.Select(_ => "new"), Files.Select(File.ReadAllText));
    }

    [Fact]
    public void Leftovers_that_cannot_be_dropped_are_left_and_logged_and_the_launch_goes_on()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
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

    /// <summary>Writes a set as far as its commit, as when the process stopped right after.</summary>
    void CommitWithoutMoving(string contents)
    {
        FileSet.BeforeEachStep = path =>
        {
            if (path.EndsWith(".next", StringComparison.Ordinal) && File.Exists(ListPath))
                throw new CutOff();
        };
        Assert.Throws<CutOff>(() => FileSet.Together(() => WriteEach(contents)));
        FileSet.BeforeEachStep = null;
    }

    static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    [Fact]
    public void A_set_that_another_copy_keeps_from_the_folder_touches_nothing_there()
    {
        Assert.True(FileSet.Together(() => WriteEach("old")));
        // The other copy is half way through a save of its own.
        File.WriteAllText(Files[0] + ".next", "theirs");
        game.FolderGuard = new FolderHeldElsewhere();
        game.Relaunch();

        Assert.False(FileSet.Together(() => WriteEach("new")));

        Assert.IsType<FolderHeldException>(FileSet.LastFailure);
        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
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
        game.AsAnotherCopy(() => Assert.True(FileSet.Together(() => WriteEach("theirs"))));
        if (left == "garbage")
            File.WriteAllBytes(Everything[^1], RandomBytes(40));
        if (left == "nothing")
            File.Delete(Everything[^1]);

        Assert.False(FileSet.Together(() => WriteEach("mine")));
        Assert.False(FileSet.Together(() => WriteEach("mine")));

        Assert.True(Assert.IsType<FolderHeldException>(FileSet.LastFailure).ForGood);
        Assert.Equal(Files.Select(_ => "theirs"), Files.Select(File.ReadAllText));
        game.Relaunch();
        FileSet.Recover();
        Assert.True(FileSet.Together(() => WriteEach("mine, started again")));
    }

    [Fact]
    public void A_token_that_cannot_be_read_fails_the_save_and_the_launch_but_not_for_good()
    {
        FileSet.Recover();
        Assert.True(FileSet.Together(() => WriteEach("old")));
        File.Delete(Everything[^1]);
        Directory.CreateDirectory(Everything[^1]);

        Assert.False(FileSet.Together(() => WriteEach("new")));
        Assert.IsNotType<FolderHeldException>(FileSet.LastFailure, exactMatch: false);
        Assert.Equal(Files.Select(_ => "old"), Files.Select(File.ReadAllText));
        game.Relaunch();
        Assert.Contains("token could not be read", Assert.Throws<IOException>(FileSet.Recover).Message);
    }

    void WriteEach(string contents)
    {
        foreach (var file in Files)
            FileSet.Write(file, System.Text.Encoding.UTF8.GetBytes(contents));
    }

    sealed class CutOff : Exception;
}
