/*
 * Tests the quest controllers and their goal table by themselves, without a chain or a battle. A
 * controller is given its arguments by Start and fed by UpdateProgress, and the tests then read
 * its amount, its share of the goal and its completion event. Start has to come before any report,
 * since it sets the goal that reports are measured against.
 */
using DailyQuest;
using Economy;
using Gameplay;

namespace Vennick.Tests.Collection;

public class QuestKindTests
{
    static FormattedValue Amount(int number) => FormattedValue.From(number);

    [Theory]
    [InlineData(0, "Spawn units (rank 1)")]
    [InlineData(1, "Spawn units (rank 2)")]
    [InlineData(2, "Spawn units (rank 3)")]
    [InlineData(4, "Spawn units (any rank)")]
    public void A_spawn_quest_names_its_rank_as_the_player_counts_them(int rank, string text)
    {
        // The arguments are the goal and then the rank. Ranks count from 0 while the text counts
        // from 1, and 4 stands for any rank.
        var quest = new SpawnUnitsQuestController();
        quest.Start([5, rank]);
        Assert.Equal(text, quest.GetQuestText());
    }

    /// <summary>
    /// With a goal of 5, the report of 4 gives 0.8 and no event. The next one reaches the goal and
    /// the last goes beyond it; both raise the event, so a listener that wants it once has to let
    /// go itself.
    /// </summary>
    [Fact]
    public void Each_kind_counts_to_its_goal_and_says_so_on_every_report_that_reaches_it()
    {
        DailyQuestController[] quests =
        [
            new SpawnUnitsQuestController(),
            new DefeatEnemyQuestController(),
            new CollectMeatQuestController(),
            new CollectGoldQuestController(),
        ];
        foreach (var quest in quests)
        {
            List<QuestType> heard = [];
            quest.OnCompletedEvent += heard.Add;
            // Only the spawn quest takes a second argument, its rank.
            quest.Start(quest is SpawnUnitsQuestController ? [5, 0] : [5]);

            quest.UpdateProgress(Amount(4));
            Assert.Equal((0.8f, 0), (quest.ProgressPercent, heard.Count));
            quest.UpdateProgress(Amount(1));
            quest.UpdateProgress(Amount(1));

            Assert.Equal([quest.QuestType, quest.QuestType], heard);
            Assert.Equal((1f, Amount(40)), (quest.ProgressPercent, quest.reward));
        }
    }

    /// <summary>
    /// Gold of 250 + 120 is 370 and is cut to the goal of 300. Kills keep the full 5 against a goal
    /// of 3, but their share still stops at 1.
    /// </summary>
    [Fact]
    public void Gold_stops_at_the_goal_and_the_other_kinds_count_on()
    {
        var gold = new CollectGoldQuestController();
        gold.Start([300]);
        Assert.Equal(("0/300", 0f), ($"{gold.CompletedAmount}/{gold.GoalAmount}", gold.ProgressPercent));

        gold.UpdateProgress(Amount(250));
        gold.UpdateProgress(Amount(120));
        Assert.Equal(Amount(300), gold.CompletedAmount);

        var kills = new DefeatEnemyQuestController();
        kills.Start([3]);
        kills.UpdateProgress(Amount(5));
        Assert.Equal((Amount(5), 1f), (kills.CompletedAmount, kills.ProgressPercent));
    }

    [Theory]
    [InlineData(QuestType.SpawnUnits, 1, "Expected 2 got 1")]
    [InlineData(QuestType.DefeatEnemy, 2, "Expected 1 got 2")]
    [InlineData(QuestType.CollectGold, 0, "Expected 1 got 0")]
    public void A_wrong_count_of_arguments_is_logged_and_the_first_report_completes(
        QuestType type,
        int count,
        string told
    )
    {
        using var game = TestGame.Empty();
        var quest = new DailyQuestProvider().GetQuest(type)!;
        var completed = false;
        quest.OnCompletedEvent += _ => completed = true;

        // Start logs the wrong count and does not throw. Each argument is 7, so if one were still
        // taken as the goal, a single report of 1 would not complete the quest.
        quest.Start([.. Enumerable.Repeat(7, count)]);
        Assert.Equal(0f, quest.ProgressPercent);
        quest.UpdateProgress(Amount(1));

        Assert.Contains(game.Log, entry => entry.Message.Contains($"Unexpected number of paramters. {told}"));
        Assert.True(completed);
    }

    /// <summary>
    /// Each row breaks one rule: two goals in place of three, a first goal of 0, and a goal that
    /// falls from 3 to 2.
    /// </summary>
    [Theory]
    [InlineData("rank0SpawnGoal", new[] { 1, 2 })]
    [InlineData("enemyDefeatGoal", new[] { 0, 2, 3 })]
    [InlineData("meatMultiplier", new[] { 3, 2, 4 })]
    public void A_goal_table_needs_three_goals_that_only_grow(string field, int[] goals)
    {
        using var game = TestGame.Empty();
        int[] good = [1, 2, 3];
        var table = new SOQuestVariableData(good, good, good, good, good, good, good);
        // The other fields keep good values, so the message can only name the altered one. The
        // last arm takes any other name as meatMultiplier, so a row for a new field needs an arm
        // of its own.
        table = field switch
        {
            "rank0SpawnGoal" => table with { rank0SpawnGoal = goals },
            "enemyDefeatGoal" => table with { enemyDefeatGoal = goals },
            _ => table with { meatMultiplier = goals },
        };

        var error = Assert.Throws<DataException>(() => table.Check(new DataCheck("quests.json")));

        Assert.Contains($"quests.json, at {field}", error.Message);
    }
}
