/*
 * Checks the exact content of analytics events against a game launched with a known profile. Each
 * test calls a tracker or changes the app's state, then reads what the game's analytics recorded.
 * xUnit makes a new instance of the class per test, so the profile and the recorded events start
 * afresh each time.
 */
using Economy;
using Pick3System;
using static Analytics.AnalyticsManager;

namespace Vennick.Tests.Tracking;

public sealed class AnalyticsTests : IDisposable
{
    // The sixth year is the second variant again.
    readonly TestGame game = TestGame.LaunchAs(profile =>
    {
        (profile.timeline, profile.age, profile.foodProductionUpgrades) = (5, 2, 7);
        (profile.battlesPlayedInAge, profile.battlesPlayedInYear) = (3, 11);
        // Expected as "1.5K" in the quitting test, where the other two currencies are 0.
        profile.currencyDictionary[CurrencyType.Type1] = FormattedValue.From(1500);
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The values follow from the profile above: timeline 5 is sent as Year=1, age 2 as Season=2,
    /// and the two battle counts as 3 and 11. Since whole lines are compared, a parameter that is
    /// renamed, reordered or sent as another type fails the test.
    /// </summary>
    [Fact]
    public void Events_carry_the_profile_in_a_fixed_order_and_kind()
    {
        (Action Track, string Sent)[] cases =
        [
            (TrackCardPullX10, "Card_Pull_x10"),
            (TrackBattleButtonTap, "Battle_Button_Tapped Year=1 Season=2 FoodUpgrades=7"),
            (TrackFoodUpgrade, "Food_Upgrade Battles_In_Season=3 Year=1 Season=2"),
            (() => TrackUnlockUnit(2), "Unlock_Unit Id='2' Battles_In_Year=11 Year=1 Season=2"),
            (() => TrackAdvanceSeason(isBought: true), "Advance_Season Battles_In_Season=3 State='Paid'"),
            (() => TrackBattleDoubleMoney(3), "Battle_Double_Money Base_Money=3 Battles_In_Season=3 Year=1 Season=2"),
            (
                () => TrackPick3ReRoll(BoonType.GainGold, true, 1),
                "Pick3_Boon_ReRoll Type='GainGold' Battles_In_Year=11 Ad_ReRoll=1"
            ),
            (
                () => TrackPick3ReRoll(BoonType.ReRoll, false, 0),
                "Pick3_Boon_ReRoll Type='ReRoll' Battles_In_Year=11 Free_ReRoll='Free'"
            ),
            (() => TrackUnitSpawn(0, 3), "Unit_Spawn Id='0' Cost='3' Mode='Battle'"),
            (TrackDefeat, "GameOver_Defeat Year=1 Season=2 Money='0' Time=0"),
            (() => TrackFoodAdTapped(4, 30, 9), "Battle_Food_Ad Ad_Food=4 Time=30 Total_Food=9"),
            (() => TrackDungeonEnter("Key", 1000), "Enter_Dungeon EnterType='Key' Difficulty='1000'"),
            (() => TrackIAPPurchase("gems", success: false), "IAP_Purchase ID='gems'"),
        ];

        // The cases share one game and its events pile up, so each is checked right after its own
        // call.
        foreach (var (track, sent) in cases)
        {
            track();
            Assert.Equal(sent, Latest());
        }
    }

    [Fact]
    public void Quitting_reports_the_balances_but_losing_focus_does_not()
    {
        // Has to come before the restart, which does send the event.
        game.App.ReportFocus(false);
        Assert.DoesNotContain("App_Backgrounded_Closed", game.Analytics.Names);

        game.Restart();

        Assert.EndsWith(
            "Currency_1=1.5K, Currency_2=0, Currency_3=0, Battles_In_Season=3",
            game.Analytics.Last("App_Backgrounded_Closed")
        );
        // The key Count occurs twice in this event. The first value is pinned to 5, the second is
        // left open.
        Assert.StartsWith("Count=5, Count=", game.Analytics.Last("App_Backgrounded_Closed"));
    }

    /// <summary>The last event as one line, with text values in quotes.</summary>
    string Latest()
    {
        var (name, parameters) = game.Analytics.Events[^1];
        // The quotes tell text from numbers, as in Money='0' beside Time=0.
        var pairs = parameters.Select(each =>
            each.Value is string ? $"{each.Key}='{each.Value}'" : $"{each.Key}={each.Value}"
        );
        // An event without parameters comes out as its bare name, such as Card_Pull_x10.
        return string.Join(' ', pairs.Prepend(name));
    }
}
