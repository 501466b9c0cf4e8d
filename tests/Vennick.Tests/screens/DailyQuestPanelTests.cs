/*
 * Follows the daily quest panel on the home screen from a quest in progress through its claim to
 * the end of the day's five. Launch unlocks the quests for a player past the tutorial, FinishQuest
 * completes the current one, and a tap on the panel claims it. Each claim pays 40 gems and moves
 * on to the next quest, which the tests see after running 1.1 seconds.
 */
using DailyQuest;
using Economy;

namespace Vennick.Tests.Interface;

using Vennick.Screens;

public class DailyQuestPanelTests
{
    static FormattedValue Gems(TestGame game) => game.Player[CurrencyType.Type2];

    [Fact]
    public void A_finished_quest_keeps_its_number_and_two_quick_taps_claim_it_once()
    {
        using var game = Launch();
        Assert.Contains("Daily 1/5", game.Texts);
        Assert.False(Shine(game).Active);

        game.FinishQuest().Step();
        // Intersect keeps the order of the texts on screen, so this also checks that the number
        // comes before the call to claim.
        Assert.Equal(["Daily 1/5", "Complete!"], game.Texts.Intersect(["Daily 1/5", "Complete!"]));
        Assert.True(Shine(game).Active);

        // The point is taken once, before the first tap, so that the second lands on the same spot
        // whatever the first has changed.
        var middle = TestGame.MiddleOf(game.Find("Daily quest"));
        game.TapAt(middle).TapAt(middle);
        Assert.Single(game.App.Scene.Root.AllInChildren<GemReward>());
        Assert.False(Shine(game).Active);
        game.Run(1.1f);

        Assert.Equal(FormattedValue.From(40), Gems(game));
        Assert.Contains("Daily 2/5", game.Texts);
        Assert.Equal(1, game.Quests.CompletedQuestCount);
    }

    [Fact]
    public void A_tap_on_a_quest_in_progress_does_nothing()
    {
        using var game = Launch();

        game.Tap("Daily quest").Run(1.1f);

        Assert.Equal((FormattedValue.Zero, 0), (Gems(game), game.Quests.CompletedQuestCount));
        Assert.Empty(game.App.Scene.Root.AllInChildren<GemReward>());
    }

    [Fact]
    public void A_home_screen_built_on_a_finished_quest_calls_for_it_without_the_shine()
    {
        using var game = Launch();
        game.FinishQuest();

        // Leaving the tab and coming back builds the home screen anew, with the quest already
        // finished.
        game.OpenTab("Shop").OpenTab("Battle").Run(1);

        var panel = game.Find<DailyQuestPanel>();
        Assert.Contains("Complete!", game.Texts);
        Assert.False(Shine(game).Active);
        Assert.Equal(panel.bgCompleteColor, panel.bgColorImage.Color);

        // The memo pad shakes at once, and then every four seconds.
        List<float> shakes = [];
        // Negative infinity makes the first movement count as a new shake, since any time minus it
        // is more than 1.
        var lastMoved = float.NegativeInfinity;
        for (var time = 0f; time < 9; time += TestGame.FrameSeconds)
        {
            if (MathF.Abs(game.Step().Find<DailyQuestPanel>().memoPadTransform.Rotation) < 0.01f)
                continue;
            // Frames that move less than a second after the last belong to the same shake, so
            // shakes holds only starting times and their difference is the period.
            if (time - lastMoved > 1)
                shakes.Add(time);
            lastMoved = time;
        }
        Assert.Equal(2, shakes.Count);
        Assert.Equal(4, shakes[1] - shakes[0], tolerance: 0.05f);
    }

    [Fact]
    public void After_the_fifth_claim_the_panel_goes_and_the_wheel_moves_up()
    {
        using var game = Launch();
        // The same wheel object is kept throughout, so its Y can be compared before and after the
        // panel goes.
        var wheel = game.Find("FortuneWheelButton");
        var besidePanel = wheel.Y;

        for (var quest = 1; quest <= 5; quest++)
        {
            Assert.Contains($"Daily {quest}/5", game.FinishQuest().Step().Texts);
            game.Tap("Daily quest").Run(1.1f);
        }

        Assert.False(game.CanTap("Daily quest"));
        Assert.Equal(FormattedValue.From(200), Gems(game));
        Assert.True(wheel.Y > besidePanel);

        game.OpenTab("Shop").OpenTab("Battle").Restart().WaitForHome();
        Assert.False(game.CanTap("Daily quest"));
    }

    /// <summary>
    /// The search has to include inactive objects, because First would throw whenever the shine is
    /// off.
    /// </summary>
    static SceneObject Shine(TestGame game) =>
        game.Find<DailyQuestPanel>().Object.Tree(includeInactive: true).First(part => part.Name == "Shine");

    static TestGame Launch() => TestGame.LaunchPastTutorial(p => p.dailyQuestsUnlocked = true);
}
