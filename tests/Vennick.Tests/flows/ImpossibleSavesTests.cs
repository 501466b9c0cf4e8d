using DailyQuest;
using Economy;
using QVCore.DataUtilities.SaveSystem;
using Store.AdsBundle;
using Vennick.Monetisation;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

/// <summary>Saves that read well but hold what no play could have left, such as a clock that was set back since.</summary>
public class ImpossibleSavesTests
{
    const string FoodAd = "Watch for charms";

    static readonly DateTime FarAhead = new(2999, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Each of the day's things that the player has used up and sees come back at midnight.</summary>
    static readonly string[] Daily = ["quests", "free gems", "keys", "free spin", "charms"];

    [Theory]
    [InlineData(-7, 5, 0)]
    [InlineData(1_000_000_000, 5, FortuneWheel.FreeSpinWaiting)]
    [InlineData(2, 24 * 365 * 900, 2)]
    public void A_wheel_saved_with_impossible_spins_or_days_starts_within_its_bounds(
        int saved,
        int hoursToItsReset,
        int spins
    )
    {
        using var game = TestGame
            .LaunchAs(
                PastTutorial,
                game =>
                {
                    using var slot = new SaveSystem<FortuneWheelSaves>(FortuneWheel.SlotName);
                    var reset = game.Time.GetUtcNow().UtcDateTime.AddHours(hoursToItsReset);
                    slot.SaveDataRequestedEvent += () => new() { spinsAvailable = saved, lastDayReset = reset };
                    slot.SaveData();
                }
            )
            .WaitForHome()
            .Tap("FortuneWheelButton");

        Assert.Equal(spins, FortuneWheel.SpinsRemainingCount);
    }

    [Fact]
    public void Daily_resets_stored_years_ahead_count_as_the_coming_midnight_and_are_left_as_they_are()
    {
        using var game = TestGame.LaunchPastTutorial(profile => profile.dungeonKeys = profile.dungeonAdsKeys = 0);
        Preferences.SetDate(DungeonVC.NextDungeonKeyResetDate, FarAhead);
        Preferences.SetDate(FreeGemViews.ReloadingEndTimeStampKeyId, FarAhead);
        Preferences.SetInt(FreeGemViews.CurrentAdsAmountSaveKeyId, 0);

        DungeonVC.CheckKeyReset();
        FreeGemViews.Keep(FreeGemViews.Left);

        var midnight = new DateTime(2030, 3, 5, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal((0, 0), (FreeGemViews.Left, game.Player.DungeonKeys));
        Assert.Equal(midnight, FreeGemViews.NextRefill);
        Assert.Equal(FarAhead, Preferences.GetDate(DungeonVC.NextDungeonKeyResetDate));
        Assert.Equal(FarAhead, Preferences.GetDate(FreeGemViews.ReloadingEndTimeStampKeyId));

        game.Time.Advance(midnight - Clock.UtcNow);
        DungeonVC.CheckKeyReset();
        Assert.True(FreeGemViews.Left > 0 && game.Player.DungeonKeys > 0);
    }

    /// <remarks>
    /// The day is taken at 10:00 on the 4th, and again after each move of <paramref name="playedAfter"/>; then the
    /// game is launched after each move of <paramref name="lookedAfter"/>, a minute before the day of the month
    /// <paramref name="returnsOn"/> begins, and as it begins.
    /// </remarks>
    [Theory]
    [InlineData(new int[0], new[] { -25, 26 }, 5)] // a day back, then right
    [InlineData(new int[0], new[] { -11, 12 }, 5)] // back over midnight, then right
    [InlineData(new[] { 30 }, new[] { -30 }, 6)] // forward, then right: it waits until the clock catches up
    [InlineData(new int[0], new[] { -49, 38, 11 }, 5)] // days back, a few hours back, then right
    [InlineData(new[] { 72 }, new[] { -72 }, 8)] // far forward, then right: it waits as long
    public void A_clock_moved_back_gives_nothing_back_before_it_passes_the_reset_again(
        int[] playedAfter,
        int[] lookedAfter,
        int returnsOn
    )
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.dailyQuestsUnlocked, p.timeline) = (true, 1));
        foreach (var hours in playedAfter)
            TakeTheDay(game).Restart(TimeSpan.FromHours(hours)).WaitForHome();
        TakeTheDay(game);
        var returns = new DateTime(2030, 3, returnsOn, 0, 0, 0, DateTimeKind.Utc);

        foreach (var hours in lookedAfter)
            Assert.Empty(Back(game.Restart(TimeSpan.FromHours(hours)).WaitForHome()));
        Assert.Empty(Back(RestartAt(game, returns.AddMinutes(-1))));
        Assert.Equal(Daily, Back(RestartAt(game, returns)));
    }

    [Fact]
    public void The_days_last_charms_watched_under_a_clock_set_back_leave_the_next_day_where_it_was()
    {
        using var game = TestGame.LaunchPastTutorial(p => p.timeline = 1);
        foreach (var hours in (int[])[0, -25, 0])
        {
            Play(game).Tap(FoodAd).RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
            game.Run(0.5f).Restart(TimeSpan.FromHours(hours)).WaitForHome();
        }

        Assert.False(Play(RestartAt(game, new DateTime(2030, 3, 4, 11, 0, 0, DateTimeKind.Utc))).CanTap(FoodAd));
    }

    [Fact]
    public void The_game_starts_and_plays_its_day_in_the_last_minute_that_a_date_can_hold()
    {
        var lastMinute = new DateTimeOffset(9999, 12, 31, 23, 59, 0, TimeSpan.Zero);
        using var game = TestGame.LaunchPastTutorial(
            p => p.dailyQuestsUnlocked = true,
            game => game.Time.Move(TimeSpan.FromTicks(Math.Max(0, (lastMinute - game.Time.GetUtcNow()).Ticks)))
        );

        game.FinishQuest().Quests.AssignNextQuest();
        game.OpenTab("Shop").Tap("Watch").Ads.Finish();
        game.OpenTab("Dungeons").Player.SpendDungeonKey();
        game.OpenTab("Battle").Tap("FortuneWheelButton");
        for (var spin = 0; spin < 2; spin++)
        {
            game.Tap("Spin");
            if (FortuneWheel.SpinsRemainingCount < FortuneWheel.FreeSpinWaiting)
                game.RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
            game.Run(8);
        }
        game.Tap("Back").Restart().WaitForHome();

        Assert.Equal((1, 4), (game.Quests.CompletedQuestCount, FortuneWheel.SpinsRemainingCount));
        Assert.Contains("Free! (2/3)", game.OpenTab("Shop").Texts);
    }

    /// <summary>Uses up the daily quests, the free gems, the dungeon keys, the free spin and the advertisements for charms.</summary>
    static TestGame TakeTheDay(TestGame game)
    {
        while (game.Quests.CompletedQuestCount < DailyQuestManager.MAX_QUESTS)
            game.FinishQuest().Quests.AssignNextQuest();
        game.OpenTab("Shop");
        while (game.CanTap("Watch"))
        {
            game.Tap("Watch").Ads.Finish();
            game.Step(3);
        }
        for (game.OpenTab("Dungeons"); game.Player.DungeonKeys + game.Player.DungeonAdsKeys > 0; )
            game.Player.SpendDungeonKey();
        game.OpenTab("Battle").Tap("FortuneWheelButton").Tap("Spin").Run(8).Tap("Back");
        for (var battle = 0; battle < 3; battle++)
        {
            Play(game).Tap(FoodAd).RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
            game.Run(0.5f).Restart().WaitForHome();
        }
        return game;
    }

    /// <summary>What has come back, looked at where the player finds it, after a launch.</summary>
    static List<string> Back(TestGame game)
    {
        bool[] back =
        [
            game.Quests.CompletedQuestCount == 0,
            game.OpenTab("Shop").CanTap("Watch"),
            game.OpenTab("Dungeons").Player.DungeonKeys > 0,
            game.OpenTab("Battle").Tap("FortuneWheelButton").Step(2).Texts.Contains("FREE!"),
            Play(game.Tap("Back")).CanTap(FoodAd),
        ];
        return [.. Daily.Where((_, i) => back[i])];
    }

    static TestGame RestartAt(TestGame game, DateTime moment) =>
        game.Restart(moment - game.Time.GetUtcNow().UtcDateTime).WaitForHome();

    static TestGame Play(TestGame game) => game.Tap("Play").WaitFor(Screens.Game).Run(1);

    static void PastTutorial(PlayerData profile)
    {
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
    }
}
