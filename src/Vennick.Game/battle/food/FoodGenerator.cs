using DailyQuest;

namespace Gameplay;

/// <summary>Produces the charms that units are bought with, one whole charm at a time.</summary>
public sealed class FoodGenerator(float foodPerSecond) : ITickable
{
    public delegate void OnFoodUpdated(int newAmount);

    public event OnFoodUpdated? FoodUpdated;

    /// <summary>Raised once for every charm produced, and not for gifts or refunds.</summary>
    public event EventHandler<MeatQuestEventArgs>? MeatCollected;

    /// <summary>The charms in hand. Setting it tells nobody.</summary>
    public int amount { get; set; }

    /// <summary>Progress towards the next charm, from 0 to 1.</summary>
    public float percent { get; private set; }

    public float foodPerSecond { get; set; } = foodPerSecond;

    public void Tick(float deltaTime)
    {
        var before = amount;
        percent += foodPerSecond * deltaTime;
        while (percent > 1)
        {
            amount++;
            percent--;
            MeatCollected?.Invoke(this, new MeatQuestEventArgs(1));
        }
        if (amount != before)
            FoodUpdated?.Invoke(amount);
    }

    /// <summary>The caller sees to it that there are enough.</summary>
    public void Spend(int amt) => Add(-amt);

    public void Add(int amt)
    {
        amount += amt;
        FoodUpdated?.Invoke(amount);
    }

    /// <summary>Drops the charms and the progress, and tells nobody.</summary>
    public void Reset() => (amount, percent) = (0, 0);
}
