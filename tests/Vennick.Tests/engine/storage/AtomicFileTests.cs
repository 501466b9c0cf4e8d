/*
 * Checks, in a temporary folder made for each test, that AtomicFile.Write either puts the whole
 * new contents in place or leaves the old entry, whatever was left at the .tmp path beside it.
 */
namespace Vennick.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vennick-").FullName;

    string Path => System.IO.Path.Combine(folder, "slot.dat");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_half_written_file_of_a_killed_process_gives_way_to_the_next_write()
    {
        File.WriteAllBytes(Path, [1, 2]);
        // The leftover is longer than the new contents, so a write that did not cut it short would
        // leave five bytes in place of one.
        File.WriteAllBytes(Path + ".tmp", [9, 9, 9, 9, 9]);

        AtomicFile.Write(Path, [3]);

        Assert.Equal([3], File.ReadAllBytes(Path));
        Assert.Equal([Path], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_folder_where_the_new_file_is_written_first_is_kept_aside_and_the_write_goes_on()
    {
        Directory.CreateDirectory(System.IO.Path.Combine(Path + ".tmp", "inside"));

        AtomicFile.Write(Path, [3]);

        Assert.Equal([3], File.ReadAllBytes(Path));
        Assert.True(Directory.Exists(System.IO.Path.Combine(Path + ".tmp.damaged-1", "inside")));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_no_half_of_the_new()
    {
        // A folder that is not empty cannot be replaced by a file, so the write has to fail and
        // take its .tmp file away again.
        Directory.CreateDirectory(Path);
        File.WriteAllBytes(System.IO.Path.Combine(Path, "inside"), [1]);

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(Path, [3]));

        Assert.Equal([Path], Directory.GetFileSystemEntries(folder));
        Assert.Equal([1], File.ReadAllBytes(System.IO.Path.Combine(Path, "inside")));
    }
}
