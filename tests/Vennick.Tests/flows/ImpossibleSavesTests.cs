using Economy;
using QVCore.DataUtilities.SaveSystem;
using Store.AdsBundle;
using Vennick.Monetisation;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

/// <summary>Saves that read well but hold what no play could have left, such as a clock that was set back since.</summary>
public class ImpossibleSavesTests
{
    static readonly DateTime FarAhead = new(2999, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(-7, 5, 0)]
    [InlineData(1_000_000_000, 5, FortuneWheel.FreeSpinWaiting)]
    [InlineData(2, 24 * 365 * 900, FortuneWheel.FreeSpinWaiting)]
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
    public void Daily_resets_stored_years_ahead_come_at_once_and_then_at_each_midnight()
    {
        using var game = TestGame.LaunchPastTutorial(profile => profile.dungeonKeys = profile.dungeonAdsKeys = 0);
        Preferences.SetDate(DungeonVC.NextDungeonKeyResetDate, FarAhead);
        Preferences.SetDate(FreeGemViews.ReloadingEndTimeStampKeyId, FarAhead);
        Preferences.SetInt(FreeGemViews.CurrentAdsAmountSaveKeyId, 0);

        DungeonVC.CheckKeyReset();
        FreeGemViews.Keep(FreeGemViews.Left);

        var midnight = new DateTime(2030, 3, 5, 0, 0, 0, DateTimeKind.Utc);
        Assert.True(FreeGemViews.Left > 0);
        Assert.True(game.Player.DungeonKeys > 0);
        Assert.Equal(midnight, FreeGemViews.NextRefill);
        Assert.Equal(midnight, Preferences.GetDate(DungeonVC.NextDungeonKeyResetDate));
    }

    static void PastTutorial(PlayerData profile)
    {
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
    }
}
