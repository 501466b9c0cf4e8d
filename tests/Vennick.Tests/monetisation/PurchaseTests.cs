/*
 * Buys products through the purchase controller and checks that each sale is granted exactly once,
 * whatever happens to the disk between payment and delivery. Two records must agree: the player's
 * save and the store's books in receipts.json. Most tests buy with the Buy helper, disturb one of
 * the records, start the game again and compare the balance. Relaunch stands for a game that had
 * no chance to save on closing, while Restart lets it save.
 */
using Economy;
using IAP;
using QVCore.DataUtilities.SaveSystem;
using Store;

namespace Vennick.Tests.Monetisation;

public class PurchaseTests
{
    /// <summary>
    /// Read at each use, always after a test has launched its game, because the amount comes from
    /// the game's own tables.
    /// </summary>
    static FormattedValue HandfulOfGems => FormattedValue.From(Tables.Get<StoreTable>().GemPacks[0].Amount);

    [Fact]
    public void A_grant_is_on_disk_at_once_and_is_not_delivered_again()
    {
        using var game = TestGame.Launch();

        Buy(game, ProductTypeEnum.HandfulOfGems).Relaunch().Step();

        // Nothing here would mean that the grant was not saved, and two packs that the sale was
        // delivered a second time.
        Assert.Equal(HandfulOfGems, game.Player[CurrencyType.Type2]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Grants_that_could_not_be_saved_still_arrive_exactly_once_each(bool savedLater)
    {
        using var game = TestGame.Launch();
        FileSet.BeforeEachStep = _ => throw new IOException("No space left on device");

        // The second sale reaches the disk on its own, while the first one's goods have not.
        Buy(game, ProductTypeEnum.HandfulOfGems);
        // The message about the first sale has to be dismissed before the second purchase.
        Buy(game.Tap("OK"), ProductTypeEnum.HandfulOfGems);
        // After a Restart the goods held in memory are saved and must not be delivered again.
        // After a Relaunch they are lost and must be delivered from the books. Both ways end with
        // two packs.
        FileSet.BeforeEachStep = null;
        (savedLater ? game.Restart() : game.Relaunch()).Step();

        Assert.Equal(HandfulOfGems + HandfulOfGems, game.Player[CurrencyType.Type2]);
    }

    /// <summary>
    /// Stops the game at each step of the save that delivers a gem pack, as a kill or a power cut does, or fails that
    /// one step, as a full disk does, and launches it again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gem_pack_stopped_or_refused_at_any_step_of_its_save_arrives_exactly_once(bool killed)
    {
        // A first purchase only counts the file steps. The hook is set after the launch, so the
        // launch's own steps are left out, and the loop below then breaks each counted step once.
        var steps = 0;
        using (var counted = TestGame.Launch())
        {
            FileSet.BeforeEachStep = _ => steps++;
            Buy(counted, ProductTypeEnum.HandfulOfGems);
        }

        for (var step = 0; step < steps; step++)
        {
            using var game = TestGame.Launch();
            game.ExpectsExceptions = killed;
            var taken = 0;
            FileSet.BeforeEachStep = _ =>
            {
                // With step 2, the first two file steps pass and the third throws. The count moves
                // on even then, so later steps, including those of the relaunches, go through.
                if (taken++ == step)
                    throw killed ? new StoppedHere() : new IOException("No space left on device", 28);
            };

            Buy(game, ProductTypeEnum.HandfulOfGems);
            // A refused step may or may not spoil the save, so the player has to be told of the
            // trouble if there is any, and of success otherwise. A killed game shows nothing to
            // check.
            if (!killed)
                Assert.Contains(
                    SaveTrouble.Line is { } trouble ? trouble : "Success! Enjoy your new loot!",
                    game.RunUntil(() => game.CanTap("OK")).Texts
                );
            game.Relaunch().Step();
            Assert.True(HandfulOfGems == game.Player[CurrencyType.Type2], $"{step}: {game.Player[CurrencyType.Type2]}");
            // The first relaunch may still deliver the pack from the books. The second shows that
            // this delivery was itself recorded and does not repeat.
            game.Relaunch().Step();
            Assert.Equal(HandfulOfGems, game.Player[CurrencyType.Type2]);
        }
    }

    /// <summary>
    /// Not an IOException, so code that handles disk errors does not take the simulated kill for
    /// one.
    /// </summary>
    sealed class StoppedHere : Exception;

    [Fact]
    public void A_sale_that_the_store_cannot_record_is_declined_and_grants_nothing()
    {
        using var game = TestGame.Launch();
        // Only the flush of the receipts' temporary file fails, so the refusal can come from
        // nothing but the books.
        DiskFlush.BeforeEachFlush = path => path.EndsWith("receipts.json.tmp", StringComparison.Ordinal) ? 28 : 0;

        Buy(game, ProductTypeEnum.HandfulOfGems).Step();

        Assert.Contains("Error – purchase incomplete. Please try again.", game.Texts);
        Assert.Equal(FormattedValue.Zero, game.Player[CurrencyType.Type2]);
        Assert.False(game.Till.Find(Products.IdOf(ProductTypeEnum.HandfulOfGems))!.HasReceipt);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_store_books_is_kept_aside_and_sales_go_on()
    {
        using var game = TestGame.Launch();
        var books = Path.Combine(game.PlayerFolder, "receipts.json");
        // The inner folder lets the last check tell a folder moved aside whole from one emptied or
        // made anew.
        Directory.CreateDirectory(Path.Combine(books, "inside"));
        game.Relaunch();

        Buy(game, ProductTypeEnum.HandfulOfGems).Relaunch().Step();

        Assert.Equal(HandfulOfGems, game.Player[CurrencyType.Type2]);
        Assert.True(Directory.Exists(Path.Combine(books + ".damaged-1", "inside")));
    }

    [Fact]
    public void Store_books_that_cannot_be_read_keep_the_store_closed_and_are_not_written_over()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var game = TestGame.Launch();
        var books = Path.Combine(game.PlayerFolder, "receipts.json");
        // A link to itself cannot be opened, as a failing disk cannot be read.
        File.CreateSymbolicLink(books, books);
        game.Relaunch().Step();

        // Calls the controller directly, since no checkout is expected to open that could be paid.
        IAPController.Instance.BuyProduct(ProductTypeEnum.HandfulOfGems);

        Assert.Null(game.Step().Till.AtCheckout);
        // Reads just one link. Following this one to its final target would go round without end.
        Assert.Equal(books, File.ResolveLinkTarget(books, returnFinalTarget: false)?.FullName);
        Assert.Contains(game.Log, entry => entry.Message.Contains("The store's receipts could not be read"));
    }

    [Fact]
    public void Restoring_grants_a_multiplier_on_a_fresh_device_but_never_twice()
    {
        using var game = TestGame.Launch();
        Buy(game, ProductTypeEnum.CoinDoubler);
        // Read between the two purchases, so it holds what the doubler left and not the handful,
        // which restoring must not bring back.
        var gems = game.Player[CurrencyType.Type2];
        Buy(game, ProductTypeEnum.HandfulOfGems);
        // Deleting the save and the preferences but not the receipts makes a device that has lost
        // its progress while the store still knows the purchases.
        Directory.Delete(SaveSystem<PlayerData>.GetSaveFilePath(PlayerManager.SlotName).Folder, recursive: true);
        File.Delete(Path.Combine(game.PlayerFolder, "preferences.json"));
        game.Relaunch();
        Assert.Equal(1, game.Player.GoldBoostFactor);

        // The second round must change nothing: the factor stays at 2 and the gems stay as they
        // were.
        for (var i = 0; i < 2; i++)
        {
            IAPController.Instance.RestorePurchases();
            Assert.Contains("Success! Purchases restored!", game.Step().Texts);
            Assert.Equal((2, gems), (game.Player.GoldBoostFactor, game.Player[CurrencyType.Type2]));
            game.Tap("OK");
        }

        game.Till.IsReachable = false;
        IAPController.Instance.RestorePurchases();
        Assert.Contains("Error – couldn't restore purchases. Please try again.", game.Step().Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_kept_off_the_folder_leaves_the_store_books_there_alone(bool damaged)
    {
        using var game = TestGame.Launch();
        Buy(game, ProductTypeEnum.CoinDoubler);
        var books = Path.Combine(game.PlayerFolder, "receipts.json");
        // Books cut off after the first brace would normally be a case for setting aside, which a
        // copy that does not hold the folder must not do either.
        if (damaged)
            File.WriteAllText(books, "{");
        var kept = File.ReadAllText(books);
        // The guard has to be in place before the relaunch, because the books are read as the game
        // starts.
        game.FolderGuard = new FolderHeldElsewhere();
        game.Relaunch().Step();

        Buy(game, ProductTypeEnum.HandfulOfGems);

        Assert.Equal(kept, File.ReadAllText(books));
        Assert.False(Path.Exists(books + ".damaged-1"));
    }

    [Fact]
    public void A_copy_that_another_has_saved_after_declines_a_sale_and_leaves_that_ones_books_alone()
    {
        using var game = TestGame.Launch();
        Buy(game, ProductTypeEnum.CoinDoubler);
        var books = Path.Combine(game.PlayerFolder, "receipts.json");
        // Writes valid but empty books as a different copy of the game would, so this copy's view
        // of the file is out of date when the next sale comes.
        game.AsAnotherCopy(() =>
            Assert.True(FileSet.Together(() => FileSet.Write(books, "{\"owned\":[],\"undelivered\":[]}"u8.ToArray())))
        );
        var theirs = File.ReadAllText(books);
        var gems = game.Player[CurrencyType.Type2];

        Buy(game, ProductTypeEnum.HandfulOfGems);

        Assert.Equal(theirs, File.ReadAllText(books));
        Assert.Equal(gems, game.Player[CurrencyType.Type2]);
    }

    [Fact]
    public void An_unknown_product_is_answered_and_grants_nothing()
    {
        using var game = TestGame.Launch();

        // Handed straight to the controller, because BuyProduct accepts only the known product
        // types.
        var answer = IAPController.Instance.ProcessPurchase(new(new("other", ProductKind.Consumable), null));

        Assert.Equal(DeliveryAnswer.Complete, answer);
        Assert.DoesNotContain("IAP_Purchase", game.Analytics.Names);
    }

    [Theory]
    [InlineData("Buy", "Success! Enjoy your new loot!")]
    [InlineData("Cancel", "Error – purchase incomplete. Please try again.")]
    public void The_test_store_says_that_nothing_is_charged_and_obeys_its_buttons(string button, string outcome)
    {
        using var game = TestGame.Launch();
        // Connects the sample store in place of the test till, so the sale is settled by tapping
        // its own buttons instead of through Buy.
        new SamplePurchasing().Connect(
            IAPController.Instance,
            [new(Products.IdOf(ProductTypeEnum.HandfulOfGems), ProductKind.Consumable)]
        );
        game.Step();

        IAPController.Instance.BuyProduct(ProductTypeEnum.HandfulOfGems);
        Assert.Contains("No money is charged.", game.Step().Texts);
        game.Tap($"Checkout/{button}");

        Assert.Contains(outcome, game.Texts);
        Assert.True(game.CanTap("OK"));
        Assert.Equal(button == "Buy" ? HandfulOfGems : FormattedValue.Zero, game.Player[CurrencyType.Type2]);
    }

    /// <summary>
    /// Orders a product, pays at the till and runs one frame, so that the delivery and its message
    /// are there when the caller looks.
    /// </summary>
    static TestGame Buy(TestGame game, ProductTypeEnum type)
    {
        IAPController.Instance.BuyProduct(type);
        game.Till.Pay();
        return game.Step();
    }
}
