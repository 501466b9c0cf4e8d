/*
 * Keeps a label equal to the battle's charm count by reading the amount once on the first frame,
 * then following the generator's FoodUpdated event until it is destroyed.
 */
using Economy;

namespace Gameplay;

/// <summary>Shows the charms in hand.</summary>
public sealed class FoodDisplay : Component, IFoodUpdated
{
    internal Label text = null!;

    FoodGenerator? generator;

    public void OnFoodUpdated(int newAmount) => text.Text = FormattedValue.From(newAmount).ToString();

    protected override void OnFirstFrame()
    {
        generator = GameManager.Instance.foodGenerator;
        generator.FoodUpdated += OnFoodUpdated;
        OnFoodUpdated(generator.amount);
    }

    protected override void OnDestroyed() => generator?.FoodUpdated -= OnFoodUpdated;
}
