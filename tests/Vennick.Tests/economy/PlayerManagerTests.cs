/*
 * Exercises the player's progress: currencies, seasons, the enemy ladder, dungeon keys, unlocks
 * and saving. A test usually launches a game with a prepared profile, starts listening for named
 * events, calls the player and then compares both the new state and the events heard. Listening
 * starts after the setup, so announcements caused by the setup aren't counted. The last tests
 * cover the record itself, which must survive a restart, be copied in full and be repaired when it
 * holds impossible values.
 */
using System.Text.Json;
using Economy;
using static Economy.CurrencyType;
using static Vennick.Core.Constants.EventKeys;

namespace Vennick.Tests.Economy;

public sealed class PlayerManagerTests
{
    [Fact]
    public void A_gain_is_reported_before_it_is_announced()
    {
        using var game = TestGame.Launch();
        var heard = game.Hear("cur2Updated");
        // The C# event writes into the same list as the named one, so a single comparison proves
        // the order across both channels.
        game.Player.GoldCollected += (_, gain) => heard.Add($"{gain.formattedValue} {gain.currencyType}");

        game.Player.AddCurrency(Type2, FormattedValue.From(5));

        Assert.Equal(["5 Type2", "cur2Updated"], heard);
    }

    /// <summary>
    /// A price of zero is covered even by an empty balance and still counts as a purchase. A
    /// balance equal to the price is enough, and one short of it leaves the money untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0)]
    [InlineData(1500, 1500, true, 0)]
    [InlineData(1500, 600, true, 900)]
    [InlineData(999, 1000, false, 999)]
    public void Only_a_covered_price_is_taken(int balance, int price, bool taken, int left)
    {
        using var game = TestGame.Launch();
        game.Player.AddCurrency(Type1, FormattedValue.From(balance));
        // Adding currency announces the same event, so listening before that line would count one
        // too many.
        var heard = game.Hear("cur1Updated");

        Assert.Equal(taken, game.Player.SubtractCurrency(Type1, FormattedValue.From(price)));

        Assert.Equal(FormattedValue.From(left), game.Gold);
        Assert.Equal(taken ? 1 : 0, heard.Count);
    }

    /// <summary>
    /// Age 2 moves to 3 within the year. Age 5 is the last, so it wraps to 0 and the year goes from
    /// 3 to 4, and only then is the year's battle count cleared.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, 7)]
    [InlineData(5, 0, 4, 0)]
    public void An_advance_clears_the_season_and_pays_once(int age, int nextAge, int years, int battlesInYear)
    {
        // Whatever the advance should clear starts away from its cleared value, so a forgotten
        // reset shows up.
        using var game = TestGame.LaunchAs(profile =>
        {
            (profile.age, profile.timeline, profile.maxEnemyAge, profile.currentEnemyAge) = (age, 3, 2, 1);
            (profile.battlesPlayedInAge, profile.battlesPlayedInYear, profile.foodProductionUpgrades) = (4, 7, 5);
            profile.unlockedUnit2 = profile.unlockedUnit3 = profile.canEvolveFree = true;
            profile.currencyDictionary[Type1] = FormattedValue.From(1500);
        });
        var player = game.Player;
        // The array is both the list of events to listen for and the expected order, so each must
        // come exactly once and in this sequence.
        string[] announcements =
        [
            EnemyAgeChangedEvent,
            "cur1Updated",
            "cur3Updated",
            FoodProductionUpgradedEvent,
            BaseHealthUpgradedEvent,
            AgeAdvancedEvent,
        ];
        var heard = game.Hear(announcements);

        player.AdvanceAge(isBought: true);

        Assert.Equal(announcements, heard);
        Assert.Equal(
            (nextAge, years, 0, 0),
            (player.Age, player.TotalTimeline, player.MaxEnemyAge, player.CurrentEnemyAge)
        );
        Assert.Equal((FormattedValue.Zero, FormattedValue.From(9)), (game.Gold, player[Type3]));
        // The report must be made before the counters are cleared: it says 4 battles, although the
        // player's own count is 0 by now.
        Assert.Equal("Battles_In_Season=4, State=Paid", game.Analytics.Last("Advance_Season"));
        if (nextAge == 0)
            Assert.Equal("Battles_In_Year=7", game.Analytics.Last("Advance_Year"));
        Assert.Equal((0, battlesInYear), (player.BattlesPlayedInAge, player.BattlesPlayedInYear));
        Assert.Equal((0, false), (player.FoodProductionUpgrades, player.CanEvolveFree));
        // Both unlocked units are lost, and rank 0 remains because it needs no unlocking.
        Assert.Equal([0], player.GetUnlockedRanks());
    }

    /// <summary>
    /// Opening raises the current and the highest age by one each, so 1 of 3 becomes 2 of 4, until
    /// both stand at 5. Stepping up stops at the highest opened age and stepping down stops at 0.
    /// </summary>
    [Theory]
    [InlineData("open", 1, 3, 2, 4)]
    [InlineData("open", 5, 5, 5, 5)]
    [InlineData("up", 1, 3, 2, 3)]
    [InlineData("up", 3, 3, 3, 3)]
    [InlineData("down", 2, 3, 1, 3)]
    [InlineData("down", 0, 3, 0, 3)]
    public void The_enemy_ladder_stops_at_its_ends(string step, int current, int max, int newCurrent, int newMax)
    {
        using var game = TestGame.LaunchAs(p => (p.age, p.currentEnemyAge, p.maxEnemyAge) = (5, current, max));
        var heard = game.Hear(EnemyAgeChangedEvent);
        Action take = step switch
        {
            "open" => game.Player.AdvanceMaxEnemyAge,
            "up" => game.Player.IncrementCurrentEnemyAge,
            _ => game.Player.DecrementCurrentEnemyAge,
        };

        take();

        Assert.Equal((newCurrent, newMax), (game.Player.CurrentEnemyAge, game.Player.MaxEnemyAge));
        // A step that is stopped at an end must also stay silent.
        Assert.Equal(current == newCurrent ? 0 : 1, heard.Count);
    }

    /// <summary>
    /// Substage 9 goes to 10, and 10 goes to substage 1 of the next stage. An ordinary key is spent
    /// while there is one, then an advertisement key. With neither left both counts stay at 0
    /// instead of going negative, and the win still moves on.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 2, 3, 10, 1, 2)]
    [InlineData(10, 0, 1, 4, 1, 0, 0)]
    [InlineData(1, 0, 0, 3, 2, 0, 0)]
    public void A_dungeon_win_moves_on_and_spends_keys_before_advertisement_entries(
        int substage,
        int keys,
        int adKeys,
        int newStage,
        int newSubstage,
        int keysLeft,
        int adKeysLeft
    )
    {
        using var game = TestGame.LaunchAs(p =>
            (p.dungeonStage, p.dungeonSubstage, p.dungeonKeys, p.dungeonAdsKeys) = (3, substage, keys, adKeys)
        );
        var player = game.Player;

        player.SpendDungeonKey();
        player.AdvanceDungeonSubstage();

        Assert.Equal((newStage, newSubstage), (player.DungeonStage, player.DungeonSubstage));
        Assert.Equal((keysLeft, adKeysLeft), (player.DungeonKeys, player.DungeonAdsKeys));
    }

    /// <summary>
    /// The first number is the count before the battle, so 2 means that the third is being played.
    /// Items need just that battle, while quests also need tutorial step 5.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false, false)]
    [InlineData(2, 4, true, false)]
    [InlineData(2, 5, true, true)]
    public void Items_and_quests_open_from_the_third_battle_and_gems_are_gifted_once(
        int played,
        int step,
        bool items,
        bool quests
    )
    {
        using var game = TestGame.LaunchAs(p => (p.gamesPlayed, p.tutorialProgress) = (played, step));
        var heard = game.Hear(StartDailyQuestsEvent);

        game.Player.IncreaseGamesPlayed();
        // The second pass must change nothing: one quest event at most, and 1000 gems rather than
        // 2000. The gems come even in the rows where quests stay locked.
        for (var i = 0; i < 2; i++)
        {
            game.Player.TryUnlockDailyQuests();
            game.Player.GiftTutorialGems();
        }

        Assert.Equal((items, quests), (game.Player.ItemsTabUnlocked, game.Player.DailyQuestsUnlocked));
        Assert.Equal(quests ? 1 : 0, heard.Count);
        Assert.Equal(FormattedValue.From(1000), game.Player[Type2]);
    }

    [Fact]
    public void Progress_survives_a_restart()
    {
        using var game = TestGame.Launch();
        // The advance has to come first because it clears gold and unlocked units, which would
        // leave nothing of the next two lines to restore.
        game.Player.AdvanceAge(isBought: false);
        game.Player.UnlockUnit(2);
        game.Player.AddCurrency(Type1, FormattedValue.From(1234));

        game.Restart();

        Assert.Equal((1, FormattedValue.From(1234)), (game.Player.Age, game.Gold));
        Assert.Equal([0, 2], game.Player.GetUnlockedRanks());
    }

    [Fact]
    public void Loading_copies_every_field_of_the_record()
    {
        using var game = TestGame.Empty();
        var saved = new PlayerData();
        // Reflection reaches public fields added later too, so an int, bool or DateTime missing
        // from the copy constructor can be noticed without changing this test. Fields of other
        // types keep their initial value.
        foreach (var field in typeof(PlayerData).GetFields().Where(field => !field.IsStatic))
        {
            var value = field.GetValue(saved);
            field.SetValue(
                saved,
                value switch
                {
                    int => 3,
                    bool => true,
                    DateTime => DateTime.UnixEpoch,
                    _ => value,
                }
            );
        }
        // System.Text.Json skips fields by default. Without this option the comparison would miss
        // the very fields that were filled in.
        var format = new JsonSerializerOptions { IncludeFields = true };

        Assert.Equal(JsonSerializer.Serialize(saved, format), JsonSerializer.Serialize(new PlayerData(saved), format));
    }

    /// <summary>
    /// The two extremes show the limits that values are brought back to: ages 0 to 5, substages 1
    /// to 10 and tutorial steps 0 to 8.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 0, 1, 0)]
    [InlineData(int.MaxValue, 5, 10, 8)]
    public void Impossible_values_in_a_save_are_repaired(int everyNumber, int age, int substage, int tutorial)
    {
        using var game = TestGame.LaunchAs(profile =>
        {
            foreach (var field in typeof(PlayerData).GetFields().Where(f => !f.IsStatic && f.FieldType == typeof(int)))
                field.SetValue(profile, everyNumber);
            // Besides the numbers, the save holds an undefined currency and an amount with the odd
            // tier 7, and the latter must load as zero gold.
            profile.currencyDictionary[(CurrencyType)9] = FormattedValue.From(1);
            profile.currencyDictionary[Type1] = new FormattedValue(5, (TierType)7);
        });
        var player = game.Player;

        Assert.Equal((age, age, age), (player.Age, player.MaxEnemyAge, player.CurrentEnemyAge));
        Assert.Equal((substage, tutorial), (player.DungeonSubstage, player.TutorialProgress));
        Assert.Equal(FormattedValue.Zero, game.Gold);
        // 8 is the price of the first food upgrade, so a lower price would mean that a broken
        // count had reached the curve.
        Assert.True(player.CalculateFoodProductionUpgradePrice() >= FormattedValue.From(8));
        // Advancing after the repair shows that the year can still be counted up from the repaired
        // extreme without turning negative.
        player.AdvanceTimeline();
        Assert.InRange(player.Timeline, 0, 3);
        Assert.True(player is { TotalTimeline: > 0, GoldBoostFactor: > 0, DungeonStage: > 0 });
    }
}
