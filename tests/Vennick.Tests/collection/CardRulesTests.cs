/*
 * Exercises the card collection, the card box and the checks on their tables against four made-up
 * cards with round rates, so that each expected level, boost and draw can be worked out by hand.
 * Launch puts Designs, Ranks and Box in place while the game starts, and the tests then act
 * through the collection and the box. Tests of saved data use Plant, which writes a record to its
 * slot and relaunches so that the game loads it. The broken-table test starts no full game and
 * runs the check on one altered copy at a time.
 */
using CardSystem;
using Economy;
using Gameplay;
using QVCore.DataUtilities.SaveSystem;
using QVCore.DataUtilities.SerializeUtility;

namespace Vennick.Tests.Collection;

public sealed class CardRulesTests
{
    /// <summary>
    /// Heart is the only rare and crown the only legendary, so taking one out leaves its rarity
    /// empty. The card named late is a common like sword but has its own unlock year.
    /// </summary>
    static readonly CardDatabase Designs = new([
        Design("sword", Rarity.Common, BoostType.Attack),
        Design("heart", Rarity.Rare, BoostType.Health),
        Design("crown", Rarity.Legendary, BoostType.Attack),
        Design("late", Rarity.Common, BoostType.Health) with
        {
            UnlockTimeline = 3,
        },
    ]);

    /// <summary>
    /// The 9 sits in the column that the test card of that rarity must not use. Sword boosts attack
    /// by 0.25 a level; reading the wrong column would give a factor of 10 in place of 1.25.
    /// </summary>
    static readonly CardRankDatabase Ranks = new([
        new(Rarity.Common, 0.25f, 9),
        new(Rarity.Rare, 9, 0.125f),
        new(Rarity.Legendary, 1, 9),
    ]);

    /// <summary>Commons on level 1 and rares on level 2; level 3 is the last.</summary>
    static readonly SOCardDropData Box = new(
        Padded(3, 20, -1),
        Padded(1, 0, 0.5f),
        Padded(0, 1, 0.25f),
        Padded(0, 0, 0.25f)
    );

    /// <summary>
    /// Each row pairs a piece of the expected message with a builder for a table that has one
    /// fault. Cards added by With land at index 4, after the four in Designs. The last row raises
    /// only the third legendary rate to 0.3, so that level 3 adds up to 0.5 + 0.25 + 0.3 = 1.05.
    /// </summary>
    public static TheoryData<string, Func<IChecked>> BrokenTables =>
        new()
        {
            { "cardDataList[4].id", () => With(Design("sword", Rarity.Rare, BoostType.Attack)) },
            {
                "[4].illustration",
                () => With(Design("new", Rarity.Rare, BoostType.Attack) with { Illustration = "?" })
            },
            { "[4].flavorText", () => With(Design("new", Rarity.Rare, BoostType.Attack) with { FlavorText = " " }) },
            { "a Rare card", () => new CardDatabase([.. Designs.CardDataList.Where(card => card.Id != "heart")]) },
            { "Legendary once", () => new CardRankDatabase([.. Ranks.CardRankDataList.Take(2)]) },
            { "rareDropRate", () => Box with { RareDropRate = [0, 1, 0.25f] } },
            { "negative on the last", () => Box with { LevelUpRequirement = Padded(5) } },
            { "legendaryDropRate[2]", () => Box with { LegendaryDropRate = Padded(0, 0, 0.3f) } },
        };

    /// <summary>
    /// Level 3 has rates 0.5, 0.25 and 0.25, which put the edges at 0.5 and 0.75. A roll equal to
    /// an edge belongs to the range above it.
    /// </summary>
    [Theory]
    [InlineData(0.49f, Rarity.Common)]
    [InlineData(0.5f, Rarity.Rare)]
    [InlineData(0.75f, Rarity.Legendary)]
    public void A_roll_on_a_boundary_goes_to_the_better_rarity(float roll, Rarity rarity) =>
        Assert.Equal(rarity, Box.RarityOf(roll, level: 3));

    [Fact]
    public void A_card_boosts_at_once_and_its_duplicates_buy_one_level_at_a_time()
    {
        using var game = Launch();
        game.Collection.AddCard("heart");
        // The first copy is the card itself on level 1, and the other five become its experience.
        for (var i = 0; i < 6; i++)
            game.Collection.AddCard("sword");
        var sword = game.Collection.GetCardUserData("sword")!;
        Assert.Equal((1, 5, 1.25f), (sword.Level, sword.Exp, game.Player.CardAttackBoostFactor));

        // The first upgrade costs 2 (5 to 3) and the second 3 (3 to 0). The third has nothing left
        // to spend and must change nothing. The factor is 1 + 0.25 for each level.
        foreach (var expected in new[] { (2, 3, 1.5f), (3, 0, 1.75f), (3, 0, 1.75f) })
        {
            game.Collection.UpgradeCard("sword");
            Assert.Equal(expected, (sword.Level, sword.Exp, game.Player.CardAttackBoostFactor));
        }
        Assert.Equal(1.125f, game.Player.CardHealthBoostFactor);
    }

    [Fact]
    public void The_box_levels_within_a_batch_and_stops_counting_on_its_last_level()
    {
        using var game = Launch();
        var levelUps = 0;
        game.CardBox.OnLootboxLevelUp += () => levelUps++;

        // Three draws fill level 1, and the other seven already count and roll on level 2. That is
        // why the batch holds three commons and then seven rares.
        game.DrawCards(10);
        Assert.Equal((2, 7, 1), (game.CardBox.PlayerLootboxLevel, game.CardBox.PlayerLootboxExp, levelUps));
        Assert.Equal(
            [.. Enumerable.Repeat("sword", 3), .. Enumerable.Repeat("heart", 7)],
            game.CardBox.pulledCards.Select(card => card.Id)
        );

        // Level 2 needs 20 and holds 7, so 13 of these draws finish it. The other 37 fall on the
        // last level, where experience stays at 0.
        game.DrawCards(50);
        Assert.Equal((3, 0, 2), (game.CardBox.PlayerLootboxLevel, game.CardBox.PlayerLootboxExp, levelUps));
    }

    /// <summary>
    /// The saved timeline counts finished years, so 2 means that the third year is being played.
    /// The card drops at 2 and 3, and is out again at 4.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_third_year_card_drops_in_the_second_half_of_every_cycle(int yearsDone, bool drops)
    {
        using var game = Launch();
        Plant(game, PlayerManager.SlotName, new PlayerData { timeline = yearsDone });

        // Only commons can bring the card. The first 3 draws are commons, the next 20 are rares,
        // and the remaining 77 are commons half the time, so a hundred draws make a chance miss
        // very unlikely.
        game.DrawCards(100);

        Assert.Equal(drops, game.Collection.GetCardUserData("late") is not null);
    }

    [Fact]
    public void Impossible_saved_values_are_repaired_and_an_unknown_card_is_kept_but_counts_for_nothing()
    {
        using var game = Launch();
        // Sword is saved twice: the first entry wins and is raised to level 1 with 0 experience,
        // and the second, on level 9, is dropped. The retired card has no design, so it stays out
        // of Cards and out of the boosts but can still be looked up with its level.
        CardUserData[] saved = [Card("sword", -4, -1), Card("retired", 7, 2), Card("sword", 9, 0), Card("heart", 2, 1)];
        Plant(game, CardManager.SlotName, new CardSaves { CardUserDataList = [.. saved] });
        Plant(
            game,
            CardLootboxSystem.SlotName,
            new CardLootboxSaves { PlayerLootboxLevel = 99, PlayerLootboxExp = -3 }
        );

        game.Restart();

        Assert.Equal([("sword", 1, 0), ("heart", 2, 1)], game.Collection.Cards.Select(c => (c.Id, c.Level, c.Exp)));
        Assert.Equal(7, game.Collection.GetCardUserData("retired")!.Level);
        // Sword gives 1 + 1 × 0.25 and heart 1 + 2 × 0.125, so both factors come to 1.25 with no
        // share from the retired card.
        Assert.Equal((1.25f, 1.25f), (game.Player.CardAttackBoostFactor, game.Player.CardHealthBoostFactor));
        Assert.Equal((3, 0), (game.CardBox.PlayerLootboxLevel, game.CardBox.PlayerLootboxExp));
    }

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_is_refused_with_the_place_of_its_fault(string told, Func<IChecked> table)
    {
        using var game = TestGame.Empty();

        var error = Assert.Throws<DataException>(() => table().Check(new DataCheck("cards.json")));

        Assert.Contains(told, error.Message);
    }

    static TestGame Launch() =>
        TestGame.Launch(_ =>
        {
            Tables.Set(Designs);
            Tables.Set(Ranks);
            Tables.Set(Box);
        });

    /// <summary>
    /// The relaunch is needed for the running game to take up the written record. Plants add up: a
    /// later one for another slot leaves the earlier record to be loaded too.
    /// </summary>
    static void Plant<T>(TestGame game, string slot, T record)
        where T : class
    {
        SerializeUtility.Serialize(record, SaveSystem<T>.GetSaveFilePath(slot));
        game.Relaunch();
    }

    static SOCardDesign Design(string id, Rarity rarity, BoostType boost) =>
        new(id, boost, id, "A card.", "carrot", rarity);

    static CardDatabase With(SOCardDesign extra) => new([.. Designs.CardDataList, extra]);

    static CardUserData Card(string id, int level, int exp) =>
        new()
        {
            Id = id,
            Level = level,
            Exp = exp,
        };

    /// <summary>An entry for each level: these, and then the last of them again.</summary>
    static T[] Padded<T>(params T[] first) =>
        [.. first, .. Enumerable.Repeat(first[^1], SOCardDropData.Levels - first.Length)];
}
