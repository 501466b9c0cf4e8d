/*
 * Pins down the arithmetic, ordering, parsing and printing of FormattedValue, a decimal paired
 * with a power of ten as its tier. Most tests parse short texts such as 1.2K into amounts and
 * compare whole amounts, so they rely on equal sizes having one normal form.
 */
using System.Globalization;
using Economy;

namespace Vennick.Tests;

public sealed class FormattedValueTests
{
    /// <summary>
    /// The decimal texts use a point, which some cultures read differently. xUnit builds the class
    /// anew for each test, so this runs before every case.
    /// </summary>
    public FormattedValueTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Halves round to the even neighbour, 12.5 to 12 and 13.5 to 14, yet 0.5 shows as 1 and not as
    /// nothing. The tier is settled before rounding, so 999999 prints as 1000.00K and not as 1M.
    /// Beyond the last letter an exponent takes over.
    /// </summary>
    [Theory]
    [InlineData("0", 6, "0")]
    [InlineData("0.5", 0, "1")]
    [InlineData("12.5", 0, "12")]
    [InlineData("13.5", 0, "14")]
    [InlineData("999.5", 0, "1000")]
    [InlineData("1000", 0, "1K")]
    [InlineData("1234", 0, "1.23K")]
    [InlineData("1499", 0, "1.50K")]
    [InlineData("1500.00", 0, "1.5K")]
    [InlineData("2005", 0, "2.00K")]
    [InlineData("999999", 0, "1000.00K")]
    [InlineData("0.002", 15, "2t")]
    [InlineData("2", 42, "2T")]
    [InlineData("999", 66, "999c")]
    [InlineData("1500", 66, "1.5e69")]
    public void An_amount_prints_compactly(string value, int power, string text) =>
        Assert.Equal(text, new FormattedValue(decimal.Parse(value), (TierType)power).ToString());

    /// <summary>
    /// Subtraction gives the distance between two amounts, so 5 - 8 is 3. Next to 1n, 999 is too
    /// small to leave a trace.
    /// </summary>
    [Theory]
    [InlineData("999", "1", "1K", "998")]
    [InlineData("1K", "1", "1001", "999")]
    [InlineData("5", "8", "13", "3")]
    [InlineData("1M", "1", "1.000001M", "999999")]
    [InlineData("0", "0.5", "0.5", "0.5")]
    [InlineData("7B", "7B", "14B", "0")]
    [InlineData("1n", "999", "1n", "1n")]
    public void Sums_and_absolute_differences_cross_tiers(string a, string b, string sum, string difference)
    {
        Assert.Equal(Amount(sum), Amount(a) + Amount(b));
        Assert.Equal(Amount(difference), Amount(a) - Amount(b));
        Assert.Equal(Amount(difference), Amount(b) - Amount(a));
    }

    [Fact]
    public void Products_and_quotients_return_to_normal_form()
    {
        Assert.Equal(Amount("1.2K"), 2 * Amount("600"));
        Assert.Equal(Amount("300"), Amount("1.2K") / 4);
        Assert.Equal(Amount("120"), Amount("1.2K") * 0.1f);
        Assert.Equal(FormattedValue.Zero, Amount("1.2K") * 0f);
        // The product, 6e39, is beyond the largest float, so it can't be computed as one.
        Assert.Equal(Amount("6D"), Amount("20") * 3e38f);
        // Dividing two amounts gives the smaller over the larger in either order, so the quotient
        // doesn't tell which was greater.
        Assert.Equal(0.25f, Amount("2K") / Amount("500"));
        Assert.Equal(0.25f, Amount("500") / Amount("2K"));
    }

    [Fact]
    public void Amounts_order_by_size_with_zero_below_every_fraction()
    {
        var rising = "0 0.0005 0.5 1 999 1K 1.01K 1t 1T".Split(' ').Select(Amount).ToArray();

        for (var i = 0; i < rising.Length; i++)
        for (var j = 0; j < rising.Length; j++)
        {
            var (a, b) = (rising[i], rising[j]);
            Assert.Equal((i < j, i <= j, i == j, i >= j, i > j), (a < b, a <= b, a == b, a >= b, a > b));
        }
    }

    /// <summary>
    /// Converting a float to decimal directly keeps about seven significant digits, which would
    /// spoil the eight of 20039544.
    /// </summary>
    [Theory]
    [InlineData(8_388_607.5f, "8388607.5", 0)]
    [InlineData(16_777_216f, "16.777216", 6)]
    [InlineData(20_039_544f, "20.039544", 6)]
    [InlineData(1e27f, "999.999988484154753734934528", 24)]
    public void An_amount_from_floats_keeps_every_digit_of_the_float(float number, string value, int power) =>
        Assert.Equal(new FormattedValue(decimal.Parse(value), (TierType)power), FormattedValue.FromExact(number));

    [Fact]
    public void Negative_amounts_and_unreadable_texts_are_refused()
    {
        Assert.ThrowsAny<ArgumentException>(() => FormattedValue.From(-1));
        Assert.ThrowsAny<ArgumentException>(() => FormattedValue.FromExact(-1));
        Assert.ThrowsAny<ArgumentException>(() => FormattedValue.FromExact(float.PositiveInfinity));
        Assert.ThrowsAny<ArgumentException>(() => Amount("5") * -2);
        // Suffixes are case-sensitive: K is a tier and k isn't. An unknown suffix raises another
        // kind of exception than a text without a number.
        Assert.ThrowsAny<ArgumentException>(() => Amount("1.5k"));
        Assert.Throws<FormatException>(() => Amount("lots"));
        Assert.Throws<FormatException>(() => Amount(""));
    }

    private static FormattedValue Amount(string text) => FormattedValue.Parse(text);
}
