/*
 * Covers the charms that pay for units, first in a bare FoodGenerator and then through the unit
 * buttons of a running game. ShowButtons has to put the toolbar in the scene before Buttons can
 * find anything in it.
 */
using Gameplay;
using Pick3System;

namespace Vennick.Tests.Battle;

public class FoodTests
{
    /// <summary>
    /// At one charm a second, exactly one second yields none yet, while 3.5 seconds yields three.
    /// MeatCollected fires for each charm, FoodUpdated once for the whole tick.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3.5f, 3, 1)]
    public void Charms_come_whole_and_a_step_announces_them_once(float seconds, int charms, int announcements)
    {
        var generator = new FoodGenerator(foodPerSecond: 1);
        var (collected, announced) = (0, 0);
        generator.MeatCollected += (_, _) => collected++;
        generator.FoodUpdated += _ => announced++;

        generator.Tick(seconds);

        Assert.Equal((charms, charms, announcements), (generator.amount, collected, announced));
    }

    [Fact]
    public void The_starting_charms_buy_a_first_unit_at_once_and_no_more_than_they_pay_for()
    {
        using var game = TestGame.LaunchAs(profile => profile.tutorialProgress = TutorialStep.SendUnit);
        ShowButtons(game.StartBareBattle());
        var button = Assert.Single(Buttons(game));
        var food = game.Battle.foodGenerator;
        // Integer division gives the number of units the charms can pay for; the loop below taps
        // once more than that, and the extra tap must be refused.
        var affordable = food.amount / button.Cost;
        Assert.True(button.IsArrowVisible());

        for (var i = 0; i <= affordable; i++)
            game.Tap("Send unit 1");

        Assert.Equal(affordable, UnitManager.Instance.Units.Count);
        Assert.InRange(food.amount, 0, button.Cost - 1);
        Assert.Equal(TutorialStep.OpenUpgrades, game.Player.TutorialProgress);
        Assert.False(button.IsArrowVisible());
    }

    [Fact]
    public void Boons_change_the_cost_of_the_first_and_third_units()
    {
        // Both further units are unlocked so that three buttons appear.
        using var game = TestGame.LaunchAs(profile => profile.unlockedUnit2 = profile.unlockedUnit3 = true);
        game.GiveBoon(BoonType.LowCostLowPower);
        game.GiveBoon(BoonType.IncreaseCostAndStat);
        int[] plain =
        [
            .. Enumerable.Range(0, 3).Select(rank => UnitManager.Instance.GetUnitTemplate(rank, 0, 0).unitStats.cost),
        ];

        ShowButtons(game);

        // The first unit costs seven tenths, rounded down, so 15 would become 10. The second is
        // unchanged, and the third adds the first unit's plain cost, not its reduced one.
        Assert.Equal([plain[0] * 7 / 10, plain[1], plain[2] + plain[0]], Buttons(game).Select(button => button.Cost));
    }

    static void ShowButtons(TestGame game)
    {
        game.App.Scene.Add(Widgets.Canvas("Toolbar", Bands.Overlays).With(UnitButtonLayout.Row()));
        game.Step(2);
    }

    static IEnumerable<UnitButton> Buttons(TestGame game) => game.Find("Unit buttons").AllInChildren<UnitButton>();
}
