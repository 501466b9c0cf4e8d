/*
 * Checks that Journal holds lines back until the test clock moves on or it is disposed, keeps one
 * older file beside the current one, and does not throw when its file cannot be written.
 */
namespace Vennick.Tests.Storage;

public class JournalTests
{
    [Fact]
    public void Lines_reach_the_disk_in_batches_and_only_the_newest_are_kept()
    {
        using var game = TestGame.Empty();
        var path = Path.Combine(game.PlayerFolder, "notes.log");
        using (var journal = new Journal(path, maxBytes: 10, game.Time))
        {
            foreach (var line in (string[])["aaaa", "bbbb", "cccc", "dddd"])
            {
                journal.Append(line);
                game.Time.Advance(TimeSpan.FromSeconds(2));
            }
            journal.Append("last");
            // With a one-byte line end each line takes five bytes, so two fill the limit of 10 and
            // the third starts a new file. "last" still waits, because the clock has not moved
            // since.
            Assert.Equal(["cccc", "dddd"], File.ReadAllLines(path));
        }

        Assert.Equal(["last"], File.ReadAllLines(path));
        Assert.Equal(["cccc", "dddd"], File.ReadAllLines(path + ".old"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_stops_nothing()
    {
        using var game = TestGame.Empty();
        // A folder is given as the file, so opening it for writing must fail.
        using var journal = new Journal(game.PlayerFolder, maxBytes: 100, game.Time);

        journal.Append("lost");

        Assert.Null(Record.Exception(journal.Flush));
    }
}
