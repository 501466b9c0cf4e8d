/*
 * Plays the daily quest chain through claims, unit purchases, restarts and midnights, and compares
 * it with short descriptions such as "rank 0 x100". Launch starts a game past the tutorial with
 * the Goals table, Chain finishes and claims quests one after another, and Describe turns the
 * current quest into text. In that table a spawn or kill goal names its own list and difficulty,
 * so a wrong place in the cycle or a wrong difficulty shows at once. The order of steps matters: a
 * claim moves both the day's count and the place from which the next day goes on.
 */
using DailyQuest;
using Economy;
using Gameplay;

namespace Vennick.Tests.Collection;

using Vennick.Screens;

public class DailyQuestChainTests
{
    /// <summary>Every goal tells its list and its difficulty; gold and charms are multiples of the first unit.</summary>
    static readonly SOQuestVariableData Goals = new(
        rank0SpawnGoal: [100, 101, 102],
        rank1SpawnGoal: [110, 111, 112],
        rank2SpawnGoal: [120, 121, 122],
        enemyDefeatGoal: [130, 131, 132],
        goldMultiplier: [1, 2, 3],
        spawnGoal: [150, 151, 152],
        meatMultiplier: [1, 2, 3]
    );

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Unit 1 is bought while the quests are still locked, so it must not jump the queue as a later
    /// purchase does. The chain opens with rank 0, and rank 1 comes in its normal second place.
    /// </summary>
    [Fact]
    public void Quests_unlock_after_a_battle_and_begin_with_the_first_entry_whatever_was_bought_before()
    {
        using var game = Launch(p => p.dailyQuestsUnlocked = false);
        game.Player.UnlockUnit(1);
        Assert.Null(game.Quests.CurrentQuest);

        game.Tap("Play").WaitFor(Screens.Game).Run(1).Tap("Pause").Tap("Quit").WaitForHome();

        Assert.True(game.Player.DailyQuestsUnlocked);
        Assert.Contains("Daily 1/5", game.Run(0.5f).Texts);
        Assert.Equal(["rank 0 x100", "rank 1 x110"], Chain(game, claims: 1));
    }

    /// <summary>
    /// The first five texts are one day and the sixth opens the next. With no stronger unit the
    /// cycle has five places, so the sixth is rank 0 again at its second goal, 101. Each unlocked
    /// unit adds a place, so the sixth is then a quest not yet seen, still at its first goal.
    /// </summary>
    [Theory]
    [InlineData(false, false, "rank 0 x100", "kills x130", "gold x1", "any rank x150", "charms x1", "rank 0 x101")]
    [InlineData(true, false, "rank 0 x100", "rank 1 x110", "kills x130", "gold x1", "any rank x150", "charms x1")]
    [InlineData(true, true, "rank 0 x100", "rank 1 x110", "rank 2 x120", "kills x130", "gold x1", "any rank x150")]
    public void The_day_has_five_quests_and_the_next_day_goes_on_round_the_cycle(
        bool unit2,
        bool unit3,
        params string[] expected
    )
    {
        using var game = Launch(p => (p.unlockedUnit2, p.unlockedUnit3) = (unit2, unit3));

        Assert.Equal(expected[..5], Chain(game, claims: 5));
        Assert.Null(game.Quests.CurrentQuest);
        // Five claims at 40 each make 200.
        Assert.Equal((5, FormattedValue.From(200)), (game.Quests.CompletedQuestCount, game.Player[CurrencyType.Type2]));

        game.Restart(after: Day).WaitForHome();
        Assert.Equal(expected[5], Describe(game));
        Assert.Equal(0, game.Quests.CompletedQuestCount);
    }

    [Fact]
    public void A_unit_bought_mid_chain_takes_the_next_turn_and_its_place_is_passed_over()
    {
        using var game = Launch();
        Assert.Equal(["rank 0 x100", "kills x130"], Chain(game, claims: 1));

        game.Player.UnlockUnit(1);
        // The slice leaves out the kill quest, which was current before the purchase. Rank 1 comes
        // next where gold was due, and the chain then goes on behind gold's place.
        Assert.Equal(["rank 1 x110", "any rank x150", "charms x1"], Chain(game, claims: 3)[1..]);

        // Each claim made its place in the cycle harder, the queued spawn quest's too.
        game.FinishQuest().Quests.AssignNextQuest();
        game.Restart(after: Day).WaitForHome();
        // Gold asks for x2 although no gold quest was claimed, because the rank 1 quest was
        // claimed in its place. The regular rank 1 place was not used, so it still starts at 110.
        Assert.Equal(["rank 0 x101", "rank 1 x110", "kills x131", "gold x2"], Chain(game, claims: 3));
    }

    /// <summary>
    /// The goal is reached but never claimed, so the place keeps its difficulty: the next day asks
    /// for 100 again, not 101, and starts from no progress.
    /// </summary>
    [Fact]
    public void A_quest_left_unclaimed_at_midnight_is_replaced_with_nothing_paid()
    {
        using var game = Launch();
        game.FinishQuest();

        game.Restart(after: Day).WaitForHome();

        Assert.Equal("rank 0 x100", Describe(game));
        Assert.Equal(0f, game.Quests.CurrentQuest!.ProgressPercent);
        Assert.Equal(FormattedValue.Zero, game.Player[CurrencyType.Type2]);
    }

    /// <summary>
    /// The new day resets the count but not the place in the cycle. Two claims had led to gold, so
    /// gold opens the new chain, still at x1 because it was not claimed.
    /// </summary>
    [Fact]
    public void A_new_chain_begins_at_midnight_while_the_game_runs_and_only_once()
    {
        using var game = Launch();
        Assert.Equal(["rank 0 x100", "kills x130", "gold x1"], Chain(game, claims: 2));
        var changes = 0;
        game.Quests.OnQuestChanged += () => changes++;

        // Midnight passes while the game runs, and the next launch comes at 00:05 on the same new day.
        game.Time.Advance(Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow - TimeSpan.FromSeconds(5));
        // The clock stands 5 seconds before midnight UTC, so a run of 2 seconds still ends in the
        // old day and nothing may change yet.
        game.Run(2);
        Assert.Equal((2, 0), (game.Quests.CompletedQuestCount, changes));
        game.Time.Advance(TimeSpan.FromSeconds(5));
        game.Run(2);
        Assert.Equal((0, 1), (game.Quests.CompletedQuestCount, changes));
        Assert.Equal(["gold x1", "any rank x150"], Chain(game, claims: 1));

        // A launch minutes after the change finds a chain that already belongs to this day, so the
        // one claim made since midnight must still be counted.
        game.Restart(after: TimeSpan.FromMinutes(5)).WaitForHome();
        Assert.Equal((1, "any rank x150"), (game.Quests.CompletedQuestCount, Describe(game)));
    }

    [Fact]
    public void A_chain_comes_back_as_it_was_the_same_day()
    {
        using var game = Launch();
        Chain(game, claims: 2);
        game.Player.UnlockUnit(1);

        // This wait has to end on the same UTC day as the launch, or a new chain would begin and
        // the count of 2 would be lost. The unit bought before the restart must still take the
        // next turn after it.
        game.Restart(after: TimeSpan.FromHours(13.9)).WaitForHome();

        Assert.Equal(2, game.Quests.CompletedQuestCount);
        Assert.Equal(["gold x1", "rank 1 x110"], Chain(game, claims: 1));
    }

    [Fact]
    public void A_damaged_chain_logs_its_bad_entry_and_the_next_launch_goes_on_from_a_real_place()
    {
        var written = false;
        using var game = Launch(beforeStart: _ =>
        {
            // The flag keeps a later run of this callback from planting the damage again, which
            // would undo what the second launch is meant to show.
            if (written)
                return;
            written = true;
            using var slot = new QVCore.DataUtilities.SaveSystem.SaveSystem<DailyQuestSaves>(
                DailyQuestManager.SlotName
            );
            // SaveData takes its record from this handler, so the handler has to be attached
            // before the call. The record holds an unknown quest type, an index far outside the
            // cycle and a difficulty for the first place only.
            slot.SaveDataRequestedEvent += () =>
                new()
                {
                    questQueue = new([
                        [9],
                        [(int)QuestType.DefeatEnemy],
                    ]),
                    questIndex = 42,
                    questDifficulty = [2],
                };
            slot.SaveData();
        });

        Assert.Contains(game.Log, entry => entry.Message.Contains("Unexpected quest type: 9"));
        Assert.Null(game.Quests.CurrentQuest);
        Assert.False(game.CanTap("Daily quest"));

        game.Restart().WaitForHome();
        // The good entry behind the bad one is still in the queue and comes first. Rank 0 keeps
        // its saved difficulty of 2 and asks for 102, while kills has no saved difficulty and
        // starts at 130.
        Assert.Equal(["kills x130", "rank 0 x102"], Chain(game, claims: 1));
    }

    /// <summary>The current quest, then the quest after each claim.</summary>
    static List<string> Chain(TestGame game, int claims)
    {
        // There must be a current quest on entry. The list has one more entry than claims, or just
        // as many when the last claim ends the day and leaves no quest.
        List<string> seen = [Describe(game)];
        for (var i = 0; i < claims; i++)
        {
            game.FinishQuest().Quests.AssignNextQuest();
            if (game.Quests.CurrentQuest is not null)
                seen.Add(Describe(game));
        }
        return seen;
    }

    /// <summary>What the quest counts, and its goal in units of its own list.</summary>
    static string Describe(TestGame game)
    {
        // Gold and charm goals are multiples of what the first unit drops or costs in the player's
        // age and year. Dividing by that gives back the table's number: a goal of twice the drop
        // reads "gold x2".
        var first = UnitManager.Instance.GetUnitTemplate(0, game.Player.Age, game.Player.Timeline).unitStats;
        var quest = game.Quests.CurrentQuest!;
        // The goal is read back from its printed form, so it must print as a plain whole number;
        // int.Parse throws on anything else.
        var goal = int.Parse($"{quest.GoalAmount}", System.Globalization.CultureInfo.InvariantCulture);
        return quest switch
        {
            SpawnUnitsQuestController { rank: 4 } => $"any rank x{goal}",
            SpawnUnitsQuestController spawn => $"rank {spawn.rank} x{goal}",
            DefeatEnemyQuestController => $"kills x{goal}",
            CollectGoldQuestController => $"gold x{goal / first.goldDrop}",
            _ => $"charms x{goal / first.cost}",
        };
    }

    static TestGame Launch(Action<PlayerData>? progress = null, Action<TestGame>? beforeStart = null) =>
        TestGame.LaunchPastTutorial(
            profile =>
            {
                // The unlock comes before the caller's changes, so a test can still switch the
                // quests off.
                profile.dailyQuestsUnlocked = true;
                progress?.Invoke(profile);
            },
            game =>
            {
                Tables.Set(Goals);
                beforeStart?.Invoke(game);
            }
        );
}
