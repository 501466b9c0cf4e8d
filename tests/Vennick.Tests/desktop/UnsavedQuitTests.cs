using Economy;
using Vennick.Desktop;

namespace Vennick.Tests.Desktop;

public class UnsavedQuitTests
{
    const string DiskIsFull =
        "Your progress since the last save could not be saved: the disk is full. If you quit now, it will be lost.";

    /// <param name="answers">The player's answers, box by box, by name.</param>
    /// <param name="freedAt">The box while which the disk is freed; 0 for never.</param>
    [Theory]
    [InlineData(false, "", 0, true)]
    [InlineData(true, "QuitAnyway", 0, false)]
    [InlineData(true, "Unasked", 0, false)] // no display for a box
    [InlineData(true, "TryAgain QuitAnyway", 0, false)]
    [InlineData(true, "TryAgain", 1, true)]
    [InlineData(true, "TryAgain TryAgain", 2, true)]
    public void A_close_whose_save_fails_asks_until_a_save_works_or_the_player_gives_up(
        bool diskFull,
        string answers,
        int freedAt,
        bool kept
    )
    {
        using var game = TestGame.LaunchPastTutorial();
        var gold = game.Gold;
        // Set only after the launch, so that the game starts normally and just the later saves
        // fail.
        if (diskFull)
            FileSet.BeforeEachStep = _ => throw new IOException("No space left on device", 28);
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(500));
        // No answers means that no box is expected: one that came anyway would find no reply at
        // its index and fail the test.
        var replies = answers.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        List<string> asked = [];

        game.App.Quit();
        new UnsavedQuit(
            (loss, _) =>
            {
                asked.Add(loss);
                // The disk is freed while the box is open, so the retry that follows the answer
                // succeeds. With 2, the first retry fails and brings a second box. The count is at
                // least 1 here, so 0 never matches.
                if (asked.Count == freedAt)
                    FileSet.BeforeEachStep = null;
                return Enum.Parse<UnsavedQuit.Answer>(replies[asked.Count - 1]);
            }
        ).Settle(game.App);
        // The gold is read after a relaunch, so it comes from the disk and not from the game that
        // was closed.
        game.Relaunch().WaitForHome();

        Assert.Equal(Enumerable.Repeat(DiskIsFull, replies.Length), asked);
        Assert.Equal(kept ? gold + FormattedValue.From(500) : gold, game.Gold);
    }

    [Fact]
    public void A_close_after_another_copy_has_saved_offers_only_to_quit()
    {
        using var game = TestGame.LaunchPastTutorial();
        // Once the other copy has written to the folder, this one may not save there again, and
        // trying again could not help.
        game.AsAnotherCopy(() =>
            Assert.True(FileSet.Together(() => FileSet.Write(Path.Combine(game.PlayerFolder, "theirs"), [1])))
        );
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(500));
        List<bool> offers = [];

        game.App.Quit();
        new UnsavedQuit(
            (_, mayTryAgain) =>
            {
                offers.Add(mayTryAgain);
                // Answers with a retry that was not offered; the single entry expected below shows
                // that no second box follows.
                return UnsavedQuit.Answer.TryAgain;
            }
        ).Settle(game.App);

        Assert.Equal([false], offers);
    }
}
