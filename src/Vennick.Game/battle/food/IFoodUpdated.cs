namespace Gameplay;

/// <summary>Something that follows the charms in hand.</summary>
public interface IFoodUpdated
{
    void OnFoodUpdated(int newAmount);
}
