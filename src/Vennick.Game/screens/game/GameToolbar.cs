using Gameplay;

namespace Vennick.Screens;

/// <summary>The bar at the foot of a battle, with the charms and the unit buttons.</summary>
public sealed class GameToolbar : BottomBar
{
    internal FoodMask foodMask = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foodMask.Init();
    }
}
