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

    /// <summary>Each file written beside its place, the list, each file moved into place, the list deleted.</summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, 8)];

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

        Assert.Equal(Files.Select(_ => cutBefore < 4 ? "old" : "new"), Files.Select(File.ReadAllText));
        Assert.Equal(Files.Order(), Directory.GetFiles(game.PlayerFolder, "*", SearchOption.AllDirectories).Order());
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

    void WriteEach(string contents)
    {
        foreach (var file in Files)
            FileSet.Write(file, System.Text.Encoding.UTF8.GetBytes(contents));
    }

    sealed class CutOff : Exception;
}
