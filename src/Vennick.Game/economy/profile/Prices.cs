namespace Economy;

/// <summary>The gold prices of a season. Each is a whole amount that grows without limit.</summary>
public static class Prices
{
    const int FirstFoodUpgrade = 8;
    const float FoodUpgradeBase = 6.8f;
    const float FoodUpgradeGrowth = 1.18f;
    const float randomUpgradeCoefficient = 2.28f;
    const int EnemyFortsPerEvolution = 3;

    public static FormattedValue FoodUpgrade(int bought) =>
        bought == 0 ? FormattedValue.From(FirstFoodUpgrade) : Compound(FoodUpgradeBase, FoodUpgradeGrowth, bought + 1);

    /// <param name="bought">Draws already bought this season.</param>
    /// <param name="goldDrop">What the season's first unit drops when it dies.</param>
    public static FormattedValue BoonDraw(int bought, int goldDrop) =>
        Compound(goldDrop, randomUpgradeCoefficient, bought + 1);

    /// <param name="enemyBaseGold">What the season's enemy fort pays in all.</param>
    public static FormattedValue Evolution(int enemyBaseGold) =>
        FormattedValue.From(enemyBaseGold) * EnemyFortsPerEvolution;

    /// <summary>start × growth^steps, rounded up.</summary>
    static FormattedValue Compound(float start, float growth, int steps)
    {
        var price = MathF.Ceiling(MathF.Pow(growth, steps) * start);
        if (float.IsFinite(price))
            return FormattedValue.FromExact(price);

        // Past the largest float, the curve goes on in powers of ten.
        var power = Math.Log10(start) + steps * Math.Log10(growth);
        var tier = (int)(power / TierFormatter.PowStep) * TierFormatter.PowStep;
        return new FormattedValue((decimal)Math.Pow(TierFormatter.NumberBase, power - tier), (TierType)tier);
    }
}
