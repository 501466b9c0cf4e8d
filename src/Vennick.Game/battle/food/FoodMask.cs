namespace Gameplay;

/// <summary>Fills the charm bar with the progress towards the next charm.</summary>
public sealed class FoodMask : Component, ITickable
{
    internal Meter meter = null!;

    GameManager? battle;

    /// <summary>Starts following the battle's steps.</summary>
    public void Init()
    {
        battle = GameManager.Instance;
        battle.OnGameTick += Tick;
    }

    public void Tick(float deltaTime) => meter.Value = GameManager.Instance.foodGenerator.percent;

    protected override void OnDestroyed() => battle?.OnGameTick -= Tick;
}
