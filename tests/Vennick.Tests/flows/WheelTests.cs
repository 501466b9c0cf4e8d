/*
 * Plays the daily prize wheel through a running game and checks how spins are counted, refilled,
 * paid out and saved. Each test gets a game from AtTheWheel or launches its own, drives spins with
 * StartSpin, and compares Spins, the wallets and the shown texts. A day holds six spins: a free
 * one on top of five that each cost an advertisement and come back two hours apart. Spins reads a
 * static counter of FortuneWheel, so it follows whichever game and wheel are current, also after a
 * restart.
 */
using Economy;
using Vennick.Monetisation;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

public class WheelTests
{
    const float SpinAndFlightSeconds = 8;

    static int Spins => FortuneWheel.SpinsRemainingCount;

    [Fact]
    public void Each_of_the_days_six_spins_pays_the_segment_under_the_pointer()
    {
        // The wallets are copied afresh before each spin, so the balance after it must differ by
        // exactly one segment's reward in one currency. The winning segment is found by geometry,
        // as the reward nearest the pointer, and not by asking the wheel.
        using var game = AtTheWheel();
        Assert.Contains("FREE!", game.Texts);
        HashSet<WheelReward> won = [];

        for (var left = 5; left >= 0; left--)
        {
            var before = game.Player.CurrencyTypes.ToDictionary(type => type, type => game.Player[type]);
            StartSpin(game).Run(SpinAndFlightSeconds);

            var pointer = game.Find("pointer").WorldPosition;
            var segment = game.Find("face")
                .AllInChildren<WheelReward>()
                .MinBy(reward => Vector2.Distance(reward.Object.WorldPosition, pointer))!;
            won.Add(segment);
            before[segment.CurrencyType] += segment.Reward;
            Assert.True(segment.Reward > FormattedValue.Zero);
            // The disc has to come to rest with the middle of the segment under the pointer, not
            // just somewhere inside it.
            Assert.Equal(pointer.X, segment.Object.WorldPosition.X, tolerance: 0.001f);
            Assert.All(before, wallet => Assert.Equal(wallet.Value, game.Player[wallet.Key]));
            Assert.Contains($"Spin! ({left}/5)", game.Texts);
            // The event carries the count left after the spin: the first reports "Free (5/5)", the
            // second "4/5" and the sixth "0/5".
            Assert.Equal(
                $"Spins_Remaining={(left == 5 ? "Free (5/5)" : $"{left}/5")}",
                game.Analytics.Last("Spin_Bonus_Wheel")
            );
        }

        Assert.True(won.Count > 2);
        Assert.Equal(5, game.Ads.Shown.Count);
        Assert.False(game.CanTap("Spin"));
        // The refill countdown is not restarted by later spins: it has run since the count first
        // fell below five, five spins of about eight seconds ago, so just under two hours remain.
        Assert.Contains(" 1h 59m", game.Texts);
    }

    [Fact]
    public void Spins_come_back_one_by_one_and_midnight_brings_the_free_one()
    {
        using var game = WithSpinsLeft(3);

        // Three refill periods pass but only two spins are missing, so the third leaves the count
        // at its cap of five.
        foreach (var expected in (int[])[4, 5, 5])
            Assert.Equal(expected, After(game, hours: 2));
        StartSpin(game).Run(SpinAndFlightSeconds);
        // The two waits add up: nothing at 1.9 hours, and the spin arrives once the further 0.1
        // completes the two hours.
        Assert.Equal(4, After(game, hours: 1.9));
        Assert.Equal(5, After(game, hours: 0.1));

        // Midnight passes while the disc turns.
        StartSpin(game);
        // Six more hours make fourteen since the start, which takes the clock past midnight. The
        // free spin comes on top of the full five, and the label is read only after the disc has
        // stopped.
        Assert.Equal(6, After(game, hours: 6));
        Assert.Contains("FREE!", game.Run(SpinAndFlightSeconds).Texts);
    }

    /// <summary>
    /// Two spins are left and refills fall due after 2, 4 and 6 hours. After 5.5 hours two have
    /// arrived, giving 4, and the next is half an hour off, less the seconds already played: 29m.
    /// After 7 hours all three are in. Eleven hours back turns the two-hour wait into thirteen,
    /// shown as 12h 59m.
    /// </summary>
    [Theory]
    [InlineData(-11, 2, "+1 in 12h 59m")] // a clock set back: the refill waits for it to come round again
    [InlineData(1, 2, "+1 in 59m")]
    [InlineData(5.5, 4, "+1 in 29m")]
    [InlineData(7, 5, "5/5 SPINS")]
    [InlineData(15, 6, "FREE!")]
    public void Refills_that_came_due_while_the_game_was_closed_are_counted(double hours, int spins, string text)
    {
        using var game = WithSpinsLeft(2);

        game.Restart(TimeSpan.FromHours(hours)).WaitForHome().Tap("FortuneWheelButton");

        Assert.Equal(spins, Spins);
        Assert.Contains(game.Texts, shown => shown.StartsWith(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// The wait grows by the distance the clock was moved: 2 + 48 hours shows as 49h 59m, and 2 +
    /// 720 as 721h 59m.
    /// </summary>
    [Theory]
    [InlineData(48, "+1 in 49h 59m")] // the refill that stands, however long the wait
    [InlineData(24 * 30, "+1 in 721h 59m")] // a month back: still the one that stands
    public void A_clock_set_back_and_put_right_while_the_wheel_shows_gives_nothing_again(int hoursBack, string text)
    {
        using var game = WithSpinsLeft(4);

        game.Time.Move(TimeSpan.FromHours(-hoursBack));
        Assert.Contains(text, game.Run(3).Texts);
        game.Time.PutRight();
        game.Run(3);

        Assert.Equal(4, Spins);
        Assert.DoesNotContain("FREE!", game.Texts);
    }

    [Fact]
    public void A_replaced_wheel_hands_on_its_counter_and_never_saves_again()
    {
        using var game = WithSpinsLeft(4);

        // Jumping to the screen already in view builds a second wheel in place of the first, and
        // the count of 4 must carry over to it.
        game.Navigation.JumpToScreen(Screens.Battle);
        game.Step(3);
        Assert.Equal(4, Spins);

        // Fifteen hours refill the count to five and bring the free spin, and this spin leaves
        // five. A late save by the replaced wheel would put its older count on disk and show up
        // after the restart.
        game.Time.Advance(TimeSpan.FromHours(15));
        StartSpin(game.Run(1.1f).Tap("FortuneWheelButton")).Run(SpinAndFlightSeconds);
        game.Tap("Back").OpenTab("Shop").Restart().WaitForHome();
        Assert.Equal(5, Spins);
    }

    [Fact]
    public void A_spin_spent_while_saves_fail_stays_spent_on_the_next_home_screen_and_after_a_good_save()
    {
        using var game = AtTheWheel();
        StartSpin(game).Run(SpinAndFlightSeconds);
        // From here every file step throws, so the spent spin exists only in memory while the home
        // screen is left and built again.
        FileSet.BeforeEachStep = _ => throw new IOException("No space left on device", 28);

        game.Tap("Back").OpenTab("Shop").OpenTab("Battle").WaitForHome();
        Assert.Equal(FortuneWheel.MAX_HELD_SPINS, Spins);
        Assert.DoesNotContain("FREE!", game.Texts);

        // Writing works again before the restart, so the count read afterwards is one that could
        // be saved.
        FileSet.BeforeEachStep = null;
        game.Restart().WaitForHome();
        Assert.Equal(FortuneWheel.MAX_HELD_SPINS, Spins);
        Assert.DoesNotContain("FREE!", game.Texts);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_spin_is_spent_and_paid_once_when_the_player_leaves_early(bool stillTurning, bool quits)
    {
        using var game = AtTheWheel();
        var disc = game.Find<WheelBackgroundController>();
        var segments = disc.Object.AllInChildren<WheelReward>().ToList();
        // With stillTurning the wait ends at once and the player leaves with the disc in motion.
        // Otherwise it lasts until the disc stops, which leaves the prize still on its way.
        StartSpin(game).Run(0.5f).RunUntil(() => stillTurning || !disc.IsTurning);

        if (quits)
            game.Restart().WaitForHome();
        else
            game.Tap("Back").OpenTab("Shop").Run(SpinAndFlightSeconds);

        var segment = segments[disc.Segment];
        // The reward alone is the whole expected balance, which relies on the player starting with
        // none of that currency.
        Assert.Equal((5, segment.Reward), (Spins, game.Player[segment.CurrencyType]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_that_the_wheel_saves_as_spent_has_its_prize_on_disk(bool stillTurning)
    {
        // The third quest of a day counts gold, the wheel's too.
        using var game = TestGame.LaunchPastTutorial(p => p.dailyQuestsUnlocked = true);
        for (var claimed = 0; claimed < 2; claimed++)
            game.FinishQuest().Quests.AssignNextQuest();
        game.Tap("FortuneWheelButton");
        var disc = game.Find<WheelBackgroundController>();
        var segments = disc.Object.AllInChildren<WheelReward>().ToList();
        // Taken after the two quests are finished, so that whatever they paid is already part of
        // the starting balances.
        var wallets = game.Player.CurrencyTypes.ToDictionary(type => type, type => game.Player[type]);

        // Until gold is won, and then once more if the player is to leave while the wheel turns.
        WheelReward won;
        do
        {
            StartSpin(game).Run(SpinAndFlightSeconds);
            won = segments[disc.Segment];
            wallets[won.CurrencyType] += won.Reward;
        } while (won.CurrencyType != CurrencyType.Type1);
        if (stillTurning)
            StartSpin(game).Run(0.5f);
        game.Tap("Back").OpenTab("Shop").Step(3);
        // The spin cut short by leaving is owed as well, and its segment can still be read from
        // the disc that was left behind.
        if (stillTurning)
            wallets[segments[disc.Segment].CurrencyType] += segments[disc.Segment].Reward;
        // Both are read before the relaunch, which replaces the counter and the quests with what
        // was loaded from disk.
        var (spins, counted) = (Spins, game.Quests.CurrentQuest!.CompletedAmount);
        game.Relaunch().WaitForHome();

        Assert.Equal(spins, Spins);
        Assert.All(wallets, wallet => Assert.Equal(wallet.Value, game.Player[wallet.Key]));
        // Without this, a quest that had counted nothing would pass the comparison below as zero
        // equal to zero.
        Assert.True(counted > FormattedValue.Zero);
        Assert.Equal(counted, game.Quests.CurrentQuest!.CompletedAmount);
    }

    [Theory]
    [InlineData("Pull 10 cards")]
    [InlineData("Pull 1 card")]
    public void The_wheels_save_keeps_a_card_pull_with_the_gems_that_paid_for_it(string pull)
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Items");
        // A thousand gems pay for either pull, so both cases run the same steps.
        game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(1000));
        game.Tap(pull).Run(0.5f).RunUntil(() => game.Texts.Contains("Tap to continue")).Tap("Pulled cards/Dim");
        game.TapWhenReady("Battle tab").WaitForHome().Tap("FortuneWheelButton");
        StartSpin(game).Run(SpinAndFlightSeconds);
        game.Tap("Back").OpenTab("Shop").Step(3);
        // Gems and cards are compared as a pair, since a save holding only one of them would give
        // the cards for nothing or take the gems for nothing.
        var kept = (game.Player[CurrencyType.Type2], Cards(game));

        game.Relaunch().WaitForHome();

        Assert.Equal(kept, (game.Player[CurrencyType.Type2], Cards(game)));
    }

    [Fact]
    public void Leaving_the_home_screen_saves_the_wheels_spin_in_the_frame_after_the_one_that_builds_the_next_screen()
    {
        using var game = AtTheWheel();
        StartSpin(game).Run(SpinAndFlightSeconds).Tap("Back");
        // Listening starts after the wheel is closed, so the list holds only saves made from the
        // moment of leaving the home screen.
        List<long> saves = [];
        Progress.Saved += () => saves.Add(Clock.FrameCount);

        game.TapWhenReady("Upgrades tab").RunUntil(() => game.TopScreen == Screens.AgeUpgrades);
        var built = Clock.FrameCount;
        // Exactly one frame is run before the relaunch, so a save that came any later would be
        // lost and the spin would be back.
        game.Step().Relaunch().WaitForHome();

        Assert.Equal([built + 1], saves);
        Assert.Equal(FortuneWheel.MAX_HELD_SPINS, Spins);
    }

    [Fact]
    public void No_advertisement_shows_while_the_wheel_turns_and_none_ready_spends_nothing()
    {
        using var game = WithSpinsLeft(5);
        game.Ads.HasInventory = false;

        // The advertisement loaded before the inventory ran out still serves this spin. The extra
        // tap lands while the disc turns, and the tap on the next line finds nothing to show, so
        // one advertisement and one spin are used in all.
        StartSpin(game).Tap("Spin").Run(SpinAndFlightSeconds);
        game.Tap("Spin").Run(SpinAndFlightSeconds);

        Assert.Single(game.Ads.Shown);
        Assert.Equal(4, Spins);

        game.Ads.HasInventory = true;
        StartSpin(game.Step(3)).Step(3).Tap("Spin").Run(SpinAndFlightSeconds);
        Assert.Equal((2, 3), (game.Ads.Shown.Count, Spins));
    }

    /// <summary>
    /// Counts each card as one plus its Exp, so a pull that only raises the Exp of a card already
    /// held changes the sum too.
    /// </summary>
    static int Cards(TestGame game) => game.Collection.Cards.Sum(card => 1 + card.Exp);

    static TestGame AtTheWheel() => TestGame.LaunchPastTutorial().Tap("FortuneWheelButton");

    static TestGame WithSpinsLeft(int spins)
    {
        var game = AtTheWheel();
        while (Spins > spins)
            StartSpin(game).Run(SpinAndFlightSeconds);
        return game;
    }

    /// <summary>
    /// Starts one spin and returns with the disc just set off. Any spin but the free one first
    /// waits for its advertisement and finishes it. The count is read straight after the tap, while
    /// a free spin is still counted as waiting.
    /// </summary>
    static TestGame StartSpin(TestGame game)
    {
        game.Tap("Spin");
        if (Spins < FortuneWheel.FreeSpinWaiting)
            game.RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
        return game.Step();
    }

    /// <summary>
    /// Moves the clock and then runs a little over a second, so that the wheel on screen can notice
    /// the new time before the count is read.
    /// </summary>
    static int After(TestGame game, double hours)
    {
        game.Time.Advance(TimeSpan.FromHours(hours));
        game.Run(1.1f);
        return Spins;
    }
}
