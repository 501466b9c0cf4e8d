/*
 * Checks what the player is told, and what is kept, when saves can't be written. A test launches
 * first and then makes writing fail, through Refuse or the flush hook, because a launch ends the
 * refusal. It then buys, changes something or calls LookAway to force a save, and reads the texts
 * on the screen. A restart or relaunch afterwards shows what really reached the disk. The hooks
 * are static, so they act on whichever game is running.
 */
using Economy;
using IAP;
using Store;
using UI._Core.Scripts.Settings.UI;

namespace Vennick.Tests.Flows;

/// <summary>A disk that refuses every write while the player plays on, and works again at the next launch.</summary>
public class FullDiskTests
{
    const string DiskIsFull = "Your progress could not be saved: the disk is full. It will be tried again.";
    const string FolderMayNotBeWritten =
        "Your progress could not be saved: its folder may not be written. It will be tried again.";
    const string Notice = "Not saved";

    /// <summary>
    /// Read anew at each use, so after a restart it gives the gems of the player who was loaded
    /// then.
    /// </summary>
    static FormattedValue Gems => PlayerManager.Instance[CurrencyType.Type2];

    static UnauthorizedAccessException ReadOnly => new("Access to the path is denied.");

    /// <summary>As the system reports a full disk.</summary>
    static IOException NoSpace =>
        new("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    [Fact]
    public void A_multiplier_bought_on_a_full_disk_says_so_and_is_had_whole_after_a_quit()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Shop");
        // Single also checks that exactly one multiplier doubles the gold. Its GemAmount is what
        // the purchase must add.
        var doubler = Tables.Get<StoreTable>().Multipliers.Single(config => config.GoldBoostFactor == 2);
        var before = Gems;
        Refuse();

        game.Tap("CoinDoubler/Buy").Till.Pay();
        game.RunUntil(() => game.CanTap("OK"));
        Assert.Contains(DiskIsFull, game.Texts);
        Assert.DoesNotContain("Success! Enjoy your new loot!", game.Texts);
        // The purchase pop-up has already told of the full disk, so the general notice must not
        // tell it again.
        Assert.False(game.Find("Save notice").Get<SaveNotice>().IsShowing);
        game.Tap("OK").Restart().WaitForHome().Step(2);

        // The store had no word that the doubler arrived, so it has delivered it again, and only once.
        Assert.Equal((2, before + FormattedValue.From(doubler.GemAmount)), (game.Player.GoldBoostFactor, Gems));
        // A second launch shows that the delivery was settled: the gems are still added once, not
        // twice.
        game.Restart().WaitForHome().Step(2);
        Assert.Equal((2, before + FormattedValue.From(doubler.GemAmount)), (game.Player.GoldBoostFactor, Gems));
    }

    [Fact]
    public void A_restore_on_a_full_disk_says_that_it_is_not_saved()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Shop");
        game.Tap("CoinDoubler/Buy").Till.Pay();
        game.TapWhenReady("OK");
        // Removes the player's own record of the purchase, so the factor of 2 checked below has to
        // come from the store.
        Directory.Delete(Path.Combine(game.PlayerFolder, "LocalSaves"), recursive: true);
        File.Delete(Path.Combine(game.PlayerFolder, "preferences.json"));
        game.Relaunch().Step();
        Refuse();

        IAPController.Instance.RestorePurchases();

        Assert.Contains(DiskIsFull, game.Step().Texts);
        Assert.DoesNotContain("Success! Purchases restored!", game.Texts);
        // The restored doubler works in the running game even though it could not be saved.
        Assert.Equal(2, game.Player.GoldBoostFactor);
    }

    [Fact]
    public void Settings_and_gold_changed_on_a_full_disk_come_back_together_or_not_at_all()
    {
        using var game = TestGame.LaunchPastTutorial();
        var gold = game.Gold;
        Refuse();

        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(500));
        game.Tap("Settings").Step().Tap("Ambience switch").Step();
        game.Restart().WaitForHome();

        var ambience = SettingsPanelMono.AmbienceState;
        // The switch was on before the tap. If it is still on, the change was lost and the 500
        // gold must be lost too; if it is off, both must have been kept. Either outcome passes, a
        // mixture fails.
        Assert.Equal(ambience ? gold : gold + FormattedValue.From(500), game.Gold);
    }

    [Fact]
    public void Failing_saves_are_told_once_until_one_reaches_the_disk()
    {
        using var game = TestGame.LaunchPastTutorial();
        Refuse();

        Assert.Contains(DiskIsFull, LookAway(game).Texts);
        // Runs past the time the notice is shown, so that a notice seen later would have to be a
        // new one.
        Assert.False(game.Run(SaveNotice.ShownSeconds + 0.5f).CanTap(Notice));
        Assert.False(LookAway(game).CanTap(Notice));
        // Even another reason brings no new notice, since no save has succeeded in between.
        Refuse(ReadOnly);
        Assert.False(LookAway(game).CanTap(Notice));

        // With no hook the next save succeeds, and that makes the following failure worth telling
        // again.
        FileSet.BeforeEachStep = null;
        LookAway(game);
        Refuse(ReadOnly);
        Assert.True(LookAway(game).CanTap(Notice));
        Assert.Contains(FolderMayNotBeWritten, game.Texts);
        FileSet.BeforeEachStep = null;
        Assert.False(LookAway(game).CanTap(Notice), "a save that reached the disk leaves the notice up");
    }

    [Fact]
    public void A_disk_that_takes_the_writes_but_refuses_their_flush_is_told_and_keeps_the_last_save()
    {
        using var game = TestGame.LaunchPastTutorial();
        var gold = game.Gold;
        // This hook returns an error code instead of throwing. 0x70 is the Windows code for a full
        // disk, which NoSpace carries inside its HRESULT 0x80070070; 28 is the code elsewhere.
        DiskFlush.BeforeEachFlush = _ => OperatingSystem.IsWindows() ? 0x70 : 28;
        // Drops the lines of earlier saves, which would otherwise break the check that nothing was
        // logged as saved.
        game.Log.Clear();

        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(500));

        Assert.Contains(DiskIsFull, LookAway(game).Texts);
        Assert.DoesNotContain(game.Log, entry => entry.Message == "Data has been saved");
        game.Relaunch().WaitForHome();
        Assert.Equal(gold, game.Gold);
    }

    [Fact]
    public void A_failure_for_good_is_told_even_while_saves_fail_already()
    {
        using var game = TestGame.LaunchPastTutorial();
        Refuse(new FolderHeldException("Another copy of the game is playing on these saves."));
        Assert.True(LookAway(game).CanTap(Notice));
        game.Tap(Notice);

        // Writes to the same saves as a second copy would. The assertion makes sure that the write
        // succeeded, or the running game would have nothing to notice.
        game.AsAnotherCopy(() =>
            Assert.True(
                FileSet.Together(() =>
                {
                    Preferences.SetInt("Baskets", 2);
                    Preferences.Save();
                })
            )
        );
        LookAway(game);
        LookAway(game);

        Assert.Contains(game.Texts, text => text.EndsWith("so this one saves no more: start it again."));
    }

    [Fact]
    public void The_reason_is_put_in_the_players_words()
    {
        using var game = TestGame.Empty();
        // Each text belongs to the exception at the same place below. An IOException is told apart
        // by its code, so a read-only file system reads like a denied path, and code 5 gets the
        // general words. A FolderHeldException lends its own message, and forGood leaves out the
        // promise to try again.
        Assert.Equal(
            [
                DiskIsFull,
                FolderMayNotBeWritten,
                FolderMayNotBeWritten,
                "Your progress could not be saved. Another copy of the game is open. It will be tried again.",
                "Your progress could not be saved. Another copy has played on these saves: start this one again.",
                "Your progress could not be saved. It will be tried again.",
            ],
            new Exception?[]
            {
                NoSpace,
                ReadOnly,
                new IOException("Read-only file system", OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : 30),
                new FolderHeldException("Another copy of the game is open"),
                new FolderHeldException("Another copy has played on these saves: start this one again", forGood: true),
                new IOException("Input/output error", 5),
            }.Select(SaveTrouble.Words)
        );
    }

    /// <summary>The window loses the focus, which saves, and gets it back.</summary>
    static TestGame LookAway(TestGame game)
    {
        // The save happens on losing the focus. The step before it returns lets the game act on
        // the loss, and the last step lets a notice appear.
        game.App.ReportFocus(false);
        game.Step();
        game.App.ReportFocus(true);
        return game.Step();
    }

    /// <summary>Stands for a full disk, or another refusal: every step of a set fails until the next launch.</summary>
    static void Refuse(Exception? refusal = null) => FileSet.BeforeEachStep = _ => throw (refusal ?? NoSpace);
}
