/*
 * Checks the lock on running.lock that lets one copy of the game at a time write a player's
 * folder. FolderHold.Take claims the folder at launch or refuses with a HostException; Holds tells
 * whether the copy still has it; Claim, called before a save, takes it again if the file went
 * away, or throws. The tests delete, replace or block the file between those calls and then try a
 * further Take to see who owns the folder. Holds are collected and released at the end, before the
 * temporary folder is deleted.
 */
using System.Diagnostics;
using Vennick.Desktop;
using Vennick.Desktop.Services;

namespace Vennick.Tests.Desktop;

/// <summary>
/// Two holds in one process stand for two copies of the game: the system's lock belongs to each open file, so they
/// conflict as two processes do. The cases are Linux's and macOS's: file modes and unchangeable files.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class FolderHoldTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("hold-").FullName;
    /// <summary>
    /// Every hold taken through the helper below, so that Dispose releases them even when a test
    /// fails halfway.
    /// </summary>
    readonly List<FolderHold> holds = [];

    string Folder => Path.Combine(root, "Vennick");

    string HoldFile => Path.Combine(Folder, "running.lock");

    public void Dispose()
    {
        // Holds go first, then the protection: a file marked unchangeable cannot be deleted even
        // by root, and the recursive delete would fail on it.
        holds.ForEach(hold => hold.Dispose());
        if (File.Exists(HoldFile))
            Unprotect(HoldFile);
        Directory.Delete(root, recursive: true);
    }

    /// <summary>Hold files as they come, and ones that cannot be opened for writing, or not even for reading.</summary>
    public static TheoryData<string> ReadableHoldFiles => ["new", "plain", "unwritable", "unreadable"];

    [Theory]
    [MemberData(nameof(ReadableHoldFiles))]
    public void A_second_copy_is_refused_while_the_first_holds_the_folder(string holdFile)
    {
        Make(holdFile);

        var first = Take();

        // Root can read a file whatever its mode, so there the test goes on; an ordinary user gets
        // null from the helper.
        if (holdFile == "unreadable" && first is null)
            return; // this user may not read the file, and the launch was refused, naming it (as below)
        Assert.NotNull(first);
        // A hold can be returned without the lock, with the reason in Failure, so being given one
        // is not proof enough.
        Assert.Null(first.Failure);
        var refused = Assert.Throws<HostException>(() => Take());
        Assert.StartsWith("it is already running for this player", refused.Message);
        first.Dispose();
        // Disposing the first hold is enough to free the folder, though its file may stay behind.
        Assert.NotNull(Take());
    }

    [Fact]
    public async Task A_copy_that_asks_after_its_hold_again_and_again_never_lets_another_take_it()
    {
        var first = Take()!;
        // Asks on another thread while this one keeps trying to take the folder. If asking let go
        // of the lock even for a moment, one of the attempts could slip in and be counted.
        var asking = Task.Run(() =>
        {
            for (var ask = 0; ask < 3000; ask++)
                Assert.True(first.Holds());
        });

        var taken = 0;
        while (!asking.IsCompleted)
        {
            try
            {
                // Taken directly and not through the helper, as a hold won here is released at
                // once and only counted.
                FolderHold.Take(Folder).Dispose();
                taken++;
            }
            catch (HostException) { }
        }

        // Brings out a failed assertion from the other thread, which would otherwise go unnoticed.
        await asking;
        Assert.Equal(0, taken);
    }

    [Fact]
    public void A_folder_that_can_be_written_but_not_held_refuses_to_start_and_says_what_to_do()
    {
        // A folder by the name of the lock file cannot be opened as a file, while the folder
        // around it stays writable.
        Directory.CreateDirectory(HoldFile);

        var refused = Assert.Throws<HostException>(() => FolderHold.Take(Folder));

        Assert.Equal(
            $"the player's folder cannot be held while the game runs, because {HoldFile} is a folder. "
                + "Delete or repair that file, then start the game again.",
            refused.Message
        );
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("deleted with its folder")]
    [InlineData("replaced")]
    public void A_copy_whose_hold_file_went_away_takes_whatever_file_stands_there_before_it_saves(string how)
    {
        // On these systems a lock stays with the open file and not with its name. Once the name is
        // gone or points to a new file, another copy could lock that one, so the first copy has to
        // claim what now stands there.
        var first = Take()!;
        if (how == "deleted with its folder")
            Directory.Delete(Folder, recursive: true);
        else
            File.Delete(HoldFile);
        if (how == "replaced")
            File.WriteAllText(HoldFile, "");

        first.Claim();
        // The second claim must recognise the hold that the first has just taken, and not be
        // refused by it.
        first.Claim();

        Assert.Throws<HostException>(() => Take());
    }

    [Fact]
    public void A_copy_whose_hold_was_deleted_is_kept_off_while_another_copy_holds_the_folder()
    {
        var first = Take()!;
        File.Delete(HoldFile);
        // Succeeds although the first copy is still running: its lock is on the deleted file, and
        // this call makes and locks a new one.
        var second = Take()!;

        Assert.Throws<FolderHeldException>(first.Claim);
        // Not for good: the refusal lasts only while the other copy holds the folder, so a later
        // claim may succeed.
        Assert.False(Assert.Throws<FolderHeldException>(first.Claim).ForGood);
        second.Dispose();
        // Which of the two saved last is for the saves to tell.
        first.Claim();
        Assert.Throws<HostException>(() => Take());
    }

    /// <summary>
    /// A plays; its hold file is deleted or replaced; then, in some cases, B starts there, saves and quits, and the
    /// hold file is deleted once more. A's next save is written only where no other copy has saved since.
    /// </summary>
    [Theory]
    [InlineData("deleted", true)]
    [InlineData("deleted with its folder", true)]
    [InlineData("deleted", false)]
    [InlineData("replaced", false)]
    public void A_copy_saves_on_after_its_hold_file_went_away_unless_another_copy_has_saved_since(
        string how,
        bool anotherSaved
    )
    {
        using var game = TestGame.Empty();
        var lockFile = Path.Combine(game.PlayerFolder, "running.lock");
        var first = FolderHold.Take(game.PlayerFolder);
        holds.Add(first);
        // The hold has to guard the folder before the relaunch and the recovery, so that the saves
        // below are checked against it.
        game.FolderGuard = first;
        game.Relaunch();
        FileSet.Recover();
        var saves = Path.Combine(game.PlayerFolder, "progress.dat");
        // The first copy's own save, with content 1. Later contents differ, so the last byte in
        // the file names its writer.
        Assert.True(FileSet.Together(() => FileSet.Write(saves, [1])));

        if (how == "deleted with its folder")
            Directory.Delete(game.PlayerFolder, recursive: true);
        else
            File.Delete(lockFile);
        if (how == "replaced")
            File.WriteAllText(lockFile, "");
        if (anotherSaved)
        {
            // The other copy saves under its own hold and releases it on leaving the block, as a
            // copy that quits would.
            using (var other = FolderHold.Take(game.PlayerFolder))
                game.AsAnotherCopy(
                    () => Assert.True(FileSet.Together(() => FileSet.Write(saves, [5_000 % 256]))),
                    other
                );
            // With the lock file gone again, nothing about the lock shows that another copy was
            // here; only what it saved can tell.
            File.Delete(lockFile);
        }

        Assert.Equal(!anotherSaved, FileSet.Together(() => FileSet.Write(saves, [2])));
        // The other copy's byte is 5,000 % 256 = 136, which differs from the 1 and the 2 that the
        // first copy writes.
        Assert.Equal(anotherSaved ? 5_000 % 256 : 2, File.ReadAllBytes(saves).Single());
        // Overtaken, a copy writes nothing more there, not even its logs, and keeps no later copy off.
        Assert.Equal(!anotherSaved, first.Holds());
        if (!anotherSaved)
            return;
        // Being overtaken is final, unlike a folder that is merely held: every further claim meets
        // the same exception object.
        Assert.True(Assert.IsType<FolderHeldException>(FileSet.LastFailure).ForGood);
        Assert.Same(FileSet.LastFailure, Assert.Throws<FolderHeldException>(first.Claim));
        // Would throw if the overtaken copy still had a lock on the folder.
        FolderHold.Take(game.PlayerFolder).Dispose();
    }

    [Theory]
    [InlineData("another copy holds it")]
    [InlineData("the folder was deleted")]
    [InlineData("the folder may not be written")]
    public void A_copy_that_may_not_write_the_folder_keeps_its_logs_out_of_it(string why)
    {
        // A plain file in the folder's place, so nothing can be made inside it, even by root.
        if (why == "the folder may not be written")
            File.WriteAllText(Folder, "");
        var first = Take()!;
        if (why == "another copy holds it")
        {
            File.Delete(HoldFile);
            // Locks a new file under the old name, which leaves the first hold with a deleted one.
            Take();
        }
        if (why == "the folder was deleted")
            Directory.Delete(Folder, recursive: true);
        // Both logs are given the question and not its answer, so they can ask again whenever they
        // write.
        var log = new GameLog(Folder, TimeProvider.System, first.Holds);
        var analytics = new AnalyticsFile(Folder, TimeProvider.System, first.Holds);

        log.Write(new LogEntry(LogLevel.Warning, "A line for the terminal only."));
        analytics.Send("level_start", []);
        log.Dispose();
        analytics.Dispose();

        // Only the other copy's folder is there. The logs must not bring back a deleted folder,
        // nor add a file beside the other copy's lock.
        Assert.Equal(why == "another copy holds it", Directory.Exists(Folder));
        if (Directory.Exists(Folder))
            Assert.Equal([HoldFile], Directory.GetFiles(Folder));
    }

    [Fact]
    public void A_copy_that_holds_the_folder_keeps_its_logs_there()
    {
        var first = Take()!;
        using (var log = new GameLog(Folder, TimeProvider.System, first.Holds))
            log.Write(new LogEntry(LogLevel.Log, "A line for the file."));

        Assert.Contains("A line for the file.", File.ReadAllText(Path.Combine(Folder, "game.log")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_started_on_a_folder_it_could_not_write_takes_the_hold_before_it_saves(bool anotherPlays)
    {
        // A file where the folder belongs: nothing can be made there, whoever runs the test.
        File.WriteAllText(Folder, "");
        // The launch is allowed here: the hold comes back without a lock and keeps the reason in
        // Failure.
        var first = Take()!;
        Assert.StartsWith($"{HoldFile} cannot be made", first.Failure);
        // Saving is still refused while the obstacle stands. Once it is deleted, the same hold can
        // claim the folder without a new launch.
        Assert.ThrowsAny<IOException>(first.Claim);
        File.Delete(Folder);

        if (anotherPlays)
        {
            // Another copy gets in first, so the late claim is refused like any other second copy.
            Take();
            Assert.Throws<FolderHeldException>(first.Claim);
        }
        else
        {
            first.Claim();
            Assert.Throws<HostException>(() => Take());
        }
    }

    [Theory]
    [InlineData("mkfifo")]
    [InlineData("socket")]
    public void A_pipe_or_a_socket_in_the_hold_files_place_stops_the_launch_at_once_with_one_line(string kind)
    {
        Directory.CreateDirectory(Folder);
        // Opening a pipe can wait for its other end indefinitely. That is why the launch runs in a
        // process of its own, with a time limit.
        if (kind == "mkfifo")
            Assert.Equal(0, Run("mkfifo", HoldFile));
        else
            new System.Net.Sockets.Socket(
                System.Net.Sockets.AddressFamily.Unix,
                System.Net.Sockets.SocketType.Stream,
                System.Net.Sockets.ProtocolType.Unspecified
            ).Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(HoldFile));

        // With the data folder set to the root, the launched game arrives at the same Vennick
        // folder that this test prepared.
        var (exitCode, notice) = Launch(new() { ["XDG_DATA_HOME"] = root, ["DISPLAY"] = null });

        Assert.Equal(1, exitCode);
        // The whole error output is compared, so a stack trace or a second line would fail the
        // test.
        Assert.Equal(
            $"Vennick cannot run: {HoldFile} is not a plain file. Delete it, then start the game again.\n",
            notice
        );
    }

    [Fact]
    public void A_second_copy_told_to_lock_no_files_is_refused_all_the_same()
    {
        // This process holds the folder, so the launched game is the second copy.
        Take();

        // The variable turns off the locking that .NET does for its own file streams. The refusal
        // must therefore come from a lock that does not depend on it.
        var (exitCode, notice) = Launch(
            new()
            {
                ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1",
                ["XDG_DATA_HOME"] = root,
                ["DISPLAY"] = null,
            }
        );

        Assert.Equal(1, exitCode);
        Assert.StartsWith("Vennick cannot run: it is already running for this player", notice);
    }

    /// <summary>Launches the game in a process of its own, without a display, and waits at most a minute for it.</summary>
    static (int ExitCode, string Notice) Launch(Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vennick.dll")])
        {
            RedirectStandardError = true,
            Environment = { ["WAYLAND_DISPLAY"] = null },
        };
        // A null value takes the variable out of the new process's environment, so a display set
        // for the test run is not passed on.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        // Reading starts before the wait; otherwise a game that filled the pipe with output would
        // block and never exit.
        var notice = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            // Disposing a Process does not end the program, so it has to be killed before the test
            // fails.
            game.Kill();
            Assert.Fail("The launch did not end within a minute.");
        }
        return (game.ExitCode, notice.GetAwaiter().GetResult());
    }

    /// <summary>The hold, or null where the launch was refused for the hold file's own sake, naming it.</summary>
    FolderHold? Take()
    {
        try
        {
            var hold = FolderHold.Take(Folder);
            holds.Add(hold);
            return hold;
        }
        catch (HostException refused) when (refused.Message.Contains($"because {HoldFile} may not be read"))
        {
            // Only a refusal over reading the file becomes null. Any other HostException passes
            // through, and the tests that expect a refusal rely on that.
            return null;
        }
    }

    void Make(string holdFile)
    {
        // Leaves even the folder unmade, so that taking the hold has to create both.
        if (holdFile == "new")
            return;
        Directory.CreateDirectory(Folder);
        File.WriteAllText(HoldFile, "");
        if (holdFile == "unwritable")
            Protect(HoldFile);
        if (holdFile == "unreadable")
            File.SetUnixFileMode(HoldFile, UnixFileMode.None);
    }

    /// <summary>
    /// Keeps the file from being opened for writing. The system's administrator ignores file modes, but not a file
    /// marked unchangeable.
    /// </summary>
    static void Protect(string file)
    {
        // Only root may set this mark, and only root needs it; for other users the file mode is
        // enough.
        if (Environment.UserName == "root")
            Assert.Equal(0, Run("chattr", "+i", file));
        else
            File.SetUnixFileMode(file, UnixFileMode.UserRead);
    }

    static void Unprotect(string file)
    {
        // Other users need nothing undone, because deleting a file depends on the rights to its
        // folder and not on its own mode.
        if (Environment.UserName == "root")
            Run("chattr", "-i", file);
    }

    static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
