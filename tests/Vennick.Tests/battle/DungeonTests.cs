/*
 * Plays dungeon runs in a launched TestGame and reads the outcome through the DungeonManager
 * singleton. Launch seeds the player's stage, highest substage and keys, and Enter loads the
 * dungeon and starts the battle. A substage other than the highest has to be selected between
 * those two calls. The tests then drive the run by killing units, tapping buttons or doing
 * nothing.
 */
using Economy;
using Gameplay;

namespace Vennick.Tests.Battle;

public class DungeonTests
{
    static DungeonManager Dungeon => DungeonManager.Instance;

    /// <summary>
    /// The first row replays substage 1 while 10 is the highest, so progress stays at 1-10. The
    /// second beats its highest, 4, and moves on to 5. The third beats substage 10 and rolls over
    /// to stage 2, substage 1.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 1, 11, 61, 1, 10)]
    [InlineData(3, 4, 4, 14, 84, 3, 5)]
    [InlineData(1, 10, 10, 21, 70, 2, 1)]
    public void A_run_is_won_with_the_last_death_and_advances_only_from_the_highest_substage(
        int stage,
        int highest,
        int selected,
        int enemies,
        int gems,
        int nextStage,
        int nextHighest
    )
    {
        using var game = Launch(stage, highest);
        Dungeon.SelectSubStage(selected);
        var progress = (dead: 0, total: 0);
        // Each report overwrites the last, so the later check sees only the final count, where the
        // dead equal the total.
        Dungeon.OnUnitsRemainingUpdate += (dead, total) => progress = (dead, total);

        Enter(game).RunUntil(KillAllUntilTheEnd, withinSeconds: 30);

        Assert.True(Dungeon.didWin);
        Assert.Equal((enemies, enemies), progress);
        Assert.Equal(FormattedValue.From(gems), Dungeon.Reward);
        Assert.Equal((nextStage, nextHighest, 1), (Dungeon.Stage, Dungeon.Substage, game.Player.DungeonKeys));
        // After a restart the selection moves on only if the highest substage was the one played;
        // the first row stays on 1.
        game.Restart();
        Assert.Equal(selected == highest ? nextHighest : selected, Dungeon.SelectedSubstage);

        // RunUntil calls this as its condition, so newly spawned units are killed on each check
        // until the battle ends.
        static bool KillAllUntilTheEnd()
        {
            foreach (var unit in UnitManager.Instance.Units)
                unit.TakeDamage(float.MaxValue);
            return !GameManager.Instance.IsInProgress;
        }
    }

    [Fact]
    public void The_first_run_is_won_by_a_player_who_keeps_sending_units()
    {
        using var game = Enter(Launch(stage: 1, highest: 1));
        game.App.Scene.Add(Widgets.Canvas("Toolbar", Bands.Overlays).With(UnitButtonLayout.Row()));

        // The condition runs half a second before each tap, giving at most 60 seconds of play, and
        // tap % 3 + 1 cycles through buttons 1, 2 and 3.
        for (var tap = 0; tap < 120 && game.Run(0.5f).Battle.IsInProgress; tap++)
            game.Tap($"Send unit {tap % 3 + 1}");

        Assert.True(Dungeon.didWin);
    }

    [Fact]
    public void A_lost_run_stays_lost_costs_nothing_and_leaves_the_field_as_it_was()
    {
        using var game = Launch(stage: 1, highest: 1);

        Enter(game).RunUntil(() => !game.Battle.IsInProgress, withinSeconds: 90);
        // These calls come after the defeat and must not turn it into a win or a quit, spend one
        // of the two keys or pay gold.
        Dungeon.PlayerWon();
        Dungeon.Quit();
        Dungeon.ExitDungeon();
        game.Battle.CleanupGame();

        Assert.Equal((false, false), (Dungeon.didWin, Dungeon.didQuit));
        Assert.Equal((2, 1), (game.Player.DungeonKeys, Dungeon.Substage));
        Assert.Equal(FormattedValue.Zero, game.Gold);
        Assert.False(game.Battle.isDungeon);
        Assert.Equal(Field.EnemyFort, game.Battle.theirFort.TargetPosition);
    }

    /// <summary>
    /// The rows fit five ages to a timeline and four timelines before wrapping: stage 6 gives (6 -
    /// 1) % 5 = 0 and (6 - 1) / 5 = 1, while stage 21 gives 20 / 5 = 4, which wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(21, 0, 0)]
    public void A_stage_lends_the_player_its_own_season_and_year(int stage, int age, int timeline)
    {
        using var game = Enter(Launch(stage, highest: 1));

        Assert.Equal((age, timeline), game.Battle.PlayerArmy);
        Assert.Equal([0, 1, 2], game.Player.GetUnlockedRanks());
        Assert.Same(Scenery.Dungeon(0), BattlegroundManager.Instance.currBackground!.Get<Image>().Sprite);
    }

    [Fact]
    public void The_selected_substage_follows_progress_that_was_reset()
    {
        using var game = Launch(stage: 2, highest: 7);
        Dungeon.SelectSubStage(7);

        game.Player.ResetDungeonProgress();

        Assert.Equal(1, Dungeon.SelectedSubstage);
    }

    /// <summary>
    /// Two keys are granted so that a win, which leaves one, can be told from a loss, which leaves
    /// both.
    /// </summary>
    static TestGame Launch(int stage, int highest) =>
        TestGame.LaunchAs(p => (p.dungeonStage, p.dungeonSubstage, p.dungeonKeys) = (stage, highest, 2));

    /// <summary>
    /// Returns the same game it was given, so the caller's using still disposes it.
    /// </summary>
    static TestGame Enter(TestGame game)
    {
        game.WaitForHome().Battle.LoadDungeon();
        game.Battle.StartGame();
        return game;
    }
}
