/*
 * Compares the prices of food upgrades, boon draws and evolutions with their growth curves. Short
 * lists pin the first prices, ratios cover counts too large for ordinary numbers, and a
 * digit-by-digit check in BigInteger shows that a price is the curve rounded up to a whole number.
 */
using System.Globalization;
using System.Numerics;
using Economy;

namespace Vennick.Tests.Economy;

public sealed class PricesTests
{
    [Fact]
    public void Prices_follow_their_curves()
    {
        AssertCurve([8, 10, 12, 14, 16, 19, 22, 26, 31, 36, 42, 50], Prices.FoodUpgrade);
        AssertCurve([23, 52, 119, 271, 617, 1405], bought => Prices.BoonDraw(bought, goldDrop: 10));
    }

    [Fact]
    public void Prices_keep_growing_past_the_largest_integer_and_the_largest_float()
    {
        // Food prices pass the largest int at about 118 bought and the largest float at about 524,
        // so this range crosses both.
        for (var bought = 100; bought < 700; bought++)
        {
            // A quotient of amounts is the smaller over the larger, so it would accept a falling
            // price too. The next line checks the direction.
            Assert.Equal(1 / 1.18f, Prices.FoodUpgrade(bought) / Prices.FoodUpgrade(bought + 1), 0.001f);
            Assert.True(Prices.FoodUpgrade(bought + 1) > Prices.FoodUpgrade(bought));
            Assert.True(Prices.BoonDraw(bought + 1, 10) > Prices.BoonDraw(bought, 10));
        }
        Assert.Equal("6B", Prices.Evolution(2_000_000_000).ToString());
    }

    [Fact]
    public void Every_price_is_the_whole_number_of_its_curve_at_every_count()
    {
        Assert.Equal(10_336_176, Whole(Prices.FoodUpgrade(85)));
        Assert.Equal(20_039_544, Whole(Prices.FoodUpgrade(89)));

        // Starts at 1 because the first price is off the curve: 6.8 × 1.18 is 8.024, which would
        // round up to 9, but the price is 8.
        AssertWholeAtEveryCount(Prices.FoodUpgrade, bought => MathF.Pow(1.18f, bought + 1) * 6.8f, first: 1);
        foreach (var goldDrop in (int[])[10, 37, 210])
            AssertWholeAtEveryCount(
                bought => Prices.BoonDraw(bought, goldDrop),
                bought => MathF.Pow(2.28f, bought + 1) * goldDrop
            );
    }

    /// <summary>Up to the 28 digits that an amount holds.</summary>
    static void AssertWholeAtEveryCount(Func<int, FormattedValue> price, Func<int, float> curve, int first = 0)
    {
        for (var bought = first; MathF.Ceiling(curve(bought)) is var exact and < 1e28f; bought++)
            Assert.True(new BigInteger(exact) == Whole(price(bought)), $"{bought} bought: {price(bought)}");
    }

    /// <summary>The amount's every digit, which must all be whole.</summary>
    static BigInteger Whole(FormattedValue amount)
    {
        var parts = amount.Value.ToString(CultureInfo.InvariantCulture).Split('.');
        var fraction = parts.ElementAtOrDefault(1) ?? "";
        // More decimals than the tier has zeros would mean a fraction of a unit, and would make
        // the exponent below negative.
        Assert.True(fraction.Length <= (int)amount.TierType, $"{amount.Value}e{(int)amount.TierType} is not whole");
        // For example, 1.5 at tier 3 becomes 15 × 10², or 1500.
        return BigInteger.Parse(parts[0] + fraction) * BigInteger.Pow(10, (int)amount.TierType - fraction.Length);
    }

    static void AssertCurve(int[] expected, Func<int, FormattedValue> price) =>
        Assert.Equal(expected.Select(FormattedValue.From), Enumerable.Range(0, expected.Length).Select(price));
}
