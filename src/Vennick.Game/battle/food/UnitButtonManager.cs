/*
 * Creates the buttons on its first frame, initialises each one before it can hear of any charms,
 * and passes every later change in the amount on to them all.
 */
using Economy;

namespace Gameplay;

/// <summary>The row of buttons that send units out, one for each rank that the player may use.</summary>
public sealed class UnitButtonManager : Component, IFoodUpdated
{
    readonly List<UnitButton> _buttons = [];
    FoodGenerator? generator;

    public void OnFoodUpdated(int newAmount)
    {
        foreach (var button in _buttons)
            button.OnFoodUpdated(newAmount);
    }

    protected override void OnFirstFrame()
    {
        foreach (var rank in PlayerManager.Instance.GetUnlockedRanks())
        {
            var button = Object.Attach(UnitButtonLayout.Build(rank)).Get<UnitButton>();
            button.Init(rank);
            _buttons.Add(button);
        }

        generator = GameManager.Instance.foodGenerator;
        generator.FoodUpdated += OnFoodUpdated;
        // The event only reports changes, so the present amount is passed on by hand to unlock
        // what is already affordable.
        OnFoodUpdated(generator.amount);
    }

    protected override void OnDestroyed() => generator?.FoodUpdated -= OnFoodUpdated;
}
