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
        for (var bought = 100; bought < 700; bought++)
        {
            Assert.Equal(1 / 1.18f, Prices.FoodUpgrade(bought) / Prices.FoodUpgrade(bought + 1), 0.001f);
            Assert.True(Prices.FoodUpgrade(bought + 1) > Prices.FoodUpgrade(bought));
            Assert.True(Prices.BoonDraw(bought + 1, 10) > Prices.BoonDraw(bought, 10));
        }
        Assert.Equal("6B", Prices.Evolution(2_000_000_000).ToString());
    }

    static void AssertCurve(int[] expected, Func<int, FormattedValue> price) =>
        Assert.Equal(expected.Select(FormattedValue.From), Enumerable.Range(0, expected.Length).Select(price));
}
