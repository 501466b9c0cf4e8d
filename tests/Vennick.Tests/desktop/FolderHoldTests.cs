using System.Diagnostics;
using Vennick.Desktop;

namespace Vennick.Tests.Desktop;

/// <summary>
/// Two holds in one process stand for two copies of the game: the system's lock belongs to each open file, so they
/// conflict as two processes do. The cases are Linux's and macOS's: file modes and unchangeable files.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class FolderHoldTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("hold-").FullName;
    readonly List<FolderHold> holds = [];

    string Folder => Path.Combine(root, "Vennick");

    string HoldFile => Path.Combine(Folder, "running.lock");

    public void Dispose()
    {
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

        if (holdFile == "unreadable" && first is null)
            return; // this user may not read the file, and the launch was refused, naming it (as below)
        Assert.NotNull(first);
        Assert.Null(first.Failure);
        var refused = Assert.Throws<HostException>(() => Take());
        Assert.StartsWith("it is already running for this player", refused.Message);
        first.Dispose();
        Assert.NotNull(Take());
    }

    [Fact]
    public void A_folder_that_can_be_written_but_not_held_refuses_to_start_and_says_what_to_do()
    {
        Directory.CreateDirectory(HoldFile);

        var refused = Assert.Throws<HostException>(() => FolderHold.Take(Folder));

        Assert.Equal(
            $"the player's folder cannot be held while the game runs, because {HoldFile} is a folder. "
                + "Delete or repair that file, then start the game again.",
            refused.Message
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_whose_hold_was_deleted_takes_it_again_before_it_saves(bool wholeFolder)
    {
        var first = Take()!;
        if (wholeFolder)
            Directory.Delete(Folder, recursive: true);
        else
            File.Delete(HoldFile);

        first.Claim();

        Assert.Throws<HostException>(() => Take());
    }

    [Fact]
    public void A_copy_whose_hold_was_deleted_writes_nothing_once_another_copy_has_played_there()
    {
        var first = Take()!;
        File.Delete(HoldFile);
        var second = Take()!;

        Assert.Throws<FolderHeldException>(first.Claim);
        second.Dispose();
        Assert.Throws<FolderHeldException>(first.Claim);
        Assert.NotNull(Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_started_on_a_folder_it_could_not_write_takes_the_hold_before_it_saves(bool anotherPlayed)
    {
        // A file where the folder belongs: nothing can be made there, whoever runs the test.
        File.WriteAllText(Folder, "");
        var first = Take()!;
        Assert.StartsWith($"{HoldFile} cannot be made", first.Failure);
        Assert.ThrowsAny<IOException>(first.Claim);
        File.Delete(Folder);

        if (anotherPlayed)
        {
            Take()!.Dispose();
            Assert.Throws<FolderHeldException>(first.Claim);
        }
        else
        {
            first.Claim();
            Assert.Throws<HostException>(() => Take());
        }
    }

    [Fact]
    public void A_second_copy_told_to_lock_no_files_is_refused_all_the_same()
    {
        Take();
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vennick.dll")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1",
                ["XDG_DATA_HOME"] = root,
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
            },
        };

        using var second = Process.Start(start)!;
        var notice = second.StandardError.ReadToEnd();
        second.WaitForExit();

        Assert.Equal(1, second.ExitCode);
        Assert.StartsWith("Vennick cannot run: it is already running for this player", notice);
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
            return null;
        }
    }

    void Make(string holdFile)
    {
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
        if (Environment.UserName == "root")
            Assert.Equal(0, Run("chattr", "+i", file));
        else
            File.SetUnixFileMode(file, UnixFileMode.UserRead);
    }

    static void Unprotect(string file)
    {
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
