/*
 * Checks that reports from battle and from the player's wallet reach the current daily quest, and
 * only the kind that they belong to. Tests claim their way along the chain to the kind that they
 * want, enter a battle with Battle and cause one countable event with Report. Progress is then
 * read from the current quest, in several tests after a restart. Since a restart builds the quest
 * anew, the tests fetch it again from the manager instead of keeping the old object.
 */
using DailyQuest;
using Economy;
using Gameplay;

namespace Vennick.Tests.Collection;

using Vennick.Screens;

public class DailyQuestProgressTests
{
    /// <summary>
    /// The goals are high enough that the few reports in most tests leave a quest unfinished. Only
    /// the completion test goes past one, with 22 spawns against 20.
    /// </summary>
    static readonly SOQuestVariableData Goals = new(
        [20, 20, 20],
        [20, 20, 20],
        [20, 20, 20],
        [20, 20, 20],
        [9, 9, 9],
        [20, 20, 20],
        [9, 9, 9]
    );

    static UnitManager Units => UnitManager.Instance;

    /// <summary>The claims that bring each kind with both stronger units locked, and one report of its own source.</summary>
    public static TheoryData<QuestType, int> Kinds =>
        new()
        {
            { QuestType.SpawnUnits, 0 },
            { QuestType.DefeatEnemy, 1 },
            { QuestType.CollectGold, 2 },
            { QuestType.CollectMeat, 4 },
        };

    /// <summary>
    /// Claims lead along the cycle of five: 0 is the first spawn quest, 1 kills, 2 gold and 4
    /// charms. Place 3 is the spawn quest for any rank, whose kind is already covered.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_half_done_quest_of_each_kind_comes_back_and_goes_on_counting(QuestType kind, int claims)
    {
        using var game = Launch();
        for (var i = 0; i < claims; i++)
            game.FinishQuest().Quests.AssignNextQuest();
        Assert.Equal(kind, game.Quests.CurrentQuest!.QuestType);

        Battle(game);
        Report(game, kind);
        Report(game, kind);
        var done = game.Quests.CurrentQuest!.CompletedAmount;
        Assert.True(done > FormattedValue.Zero);

        game.Restart().WaitForHome();
        Assert.Equal(done, game.Quests.CurrentQuest!.CompletedAmount);
        Assert.Contains($"{done}/{game.Quests.CurrentQuest.GoalAmount}", game.Texts);

        // The restart ended the battle, so a new one is needed. The report then shows that the
        // restored quest listens to its source again and does not merely show the saved amount.
        Battle(game);
        Report(game, kind);
        Assert.True(game.Quests.CurrentQuest!.CompletedAmount > done);
    }

    [Fact]
    public void Each_source_counts_only_for_its_own_kind_and_a_spawn_quest_only_for_its_rank()
    {
        using var game = Launch(p => p.unlockedUnit2 = true);
        Battle(game);
        var quest = game.Quests.CurrentQuest!;

        // The quest is for rank 0, so neither the three other sources nor a spawned unit of rank 1
        // may move it from zero.
        foreach (var other in (QuestType[])[QuestType.DefeatEnemy, QuestType.CollectGold, QuestType.CollectMeat])
            Report(game, other);
        game.Battle.Spawn(1, game.Player.Age, game.Player.Timeline, isEnemy: false);
        Assert.Equal(FormattedValue.Zero, quest.CompletedAmount);

        game.Battle.Spawn(0, game.Player.Age, game.Player.Timeline, isEnemy: false);
        Assert.Equal(FormattedValue.From(1), quest.CompletedAmount);
    }

    [Fact]
    public void Gold_counts_once_in_battle_and_out_of_it_from_the_moment_of_launch_but_gems_never()
    {
        using var game = Launch();
        game.FinishQuest().Quests.AssignNextQuest();
        game.FinishQuest().Quests.AssignNextQuest();
        // The restart makes the gold quest come from the save, so the 5 added next show that it
        // listens from launch, before a battle starts.
        game.Restart().WaitForHome();
        var gold = (CollectGoldQuestController)game.Quests.CurrentQuest!;

        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(5));
        game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(50));
        Assert.Equal(FormattedValue.From(5), gold.CompletedAmount);

        Battle(game);
        Units.AddCoinToInGameWallet(FormattedValue.From(7));
        game.Tap("Pause").Tap("Quit").Run(1);
        game.Battle.CleanupGame();
        // 5 from outside and 7 from the battle make 12. If the coins counted once when picked up
        // and again when the battle closes, this would be 19. The goal has to lie above 13,
        // because gold stops counting there.
        Assert.Equal(FormattedValue.From(12), gold.CompletedAmount);

        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(1));
        Assert.Equal(FormattedValue.From(13), gold.CompletedAmount);
    }

    [Fact]
    public void Reaching_the_goal_is_reported_once_before_the_claim_and_the_source_is_let_go()
    {
        using var game = Launch();
        var completions = 0;
        game.Quests.OnQuestCompletedEvent += () => completions++;
        Battle(game);

        // Two spawns more than the goal of 20. A spawn quest that still heard its source would go
        // on to 22 and report again, so an amount of 20 and one completion show that it was cut
        // off.
        for (var i = 0; i < 22; i++)
            game.Battle.Spawn(0, game.Player.Age, game.Player.Timeline, isEnemy: false);

        Assert.Equal((1, 1), (completions, game.Quests.CompletedQuestCount));
        Assert.Equal(FormattedValue.From(20), game.Quests.CurrentQuest!.CompletedAmount);
        Assert.Equal("Type=SpawnUnits, Id=0", game.Analytics.Last("Daily_Quest_Claim"));
    }

    /// <summary>
    /// The game must be on the home screen, where Play can be tapped.
    /// </summary>
    static TestGame Battle(TestGame game) => game.Tap("Play").WaitFor(Screens.Game).Run(1);

    /// <summary>One report from the kind's own source, in a running battle.</summary>
    static void Report(TestGame game, QuestType kind)
    {
        var (age, timeline) = (game.Player.Age, game.Player.Timeline);
        switch (kind)
        {
            case QuestType.SpawnUnits:
                game.Battle.Spawn(0, age, timeline, isEnemy: false);
                break;
            case QuestType.DefeatEnemy:
                game.Battle.Spawn(0, age, timeline, isEnemy: true);
                // The enemy just spawned is the last in the list. The damage is far above its
                // health, and the two steps after it give the game time to handle the death.
                Units.Units[^1].TakeDamage(float.MaxValue);
                game.Step(2);
                break;
            case QuestType.CollectGold:
                Units.AddCoinToInGameWallet(FormattedValue.From(2));
                break;
            default:
                // Charms come from the generator and not from a call, so this waits until the
                // amount has grown.
                var charms = game.Battle.foodGenerator.amount;
                game.RunUntil(() => game.Battle.foodGenerator.amount > charms);
                break;
        }
    }

    static TestGame Launch(Action<PlayerData>? progress = null) =>
        TestGame.LaunchPastTutorial(
            profile =>
            {
                profile.dailyQuestsUnlocked = true;
                progress?.Invoke(profile);
            },
            _ => Tables.Set(Goals)
        );
}
