/*
 * Pins the fortune wheel's arithmetic by example, calling each rule directly without launching a
 * game.
 */
using Economy;
using Vennick.Monetisation;

namespace Vennick.Tests.Monetisation;

public class WheelRuleTests
{
    /// <summary>
    /// Segments are 45 degrees wide and centred on multiples of 45. A lower edge belongs to its
    /// segment, so 22.5 opens segment 1 and 337.5 wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(22.4f, 0)]
    [InlineData(22.5f, 1)]
    [InlineData(100, 2)]
    [InlineData(337.5f, 0)]
    public void An_angle_reads_as_the_nearest_segment(float degrees, int segment) =>
        Assert.Equal(segment, WheelBackgroundController.SegmentAt(degrees));

    /// <summary>
    /// Only an exact thousand drops its decimal: 2005 keeps the zero that 2000 loses.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234, "1.2K")]
    [InlineData(2005, "2.0K")]
    [InlineData(2000, "2K")]
    public void A_prize_shows_at_most_one_decimal(int amount, string text) =>
        Assert.Equal(text, WheelReward.RoundDecimal(FormattedValue.From(amount)));

    /// <summary>
    /// The results fit 30 × 10 + 17 = 317 and 30 × 5 + 17 = 167.
    /// </summary>
    [Theory]
    [InlineData(2, 317)]
    [InlineData(5, 167)]
    public void The_top_prize_is_smaller_in_winter(int age, int gold) =>
        Assert.Equal(FormattedValue.From(gold), new GoldPrize(2, 10, 17, 5).AmountFor(goldDrop: 30, age));

    /// <summary>
    /// From an hour up the seconds are dropped, and so are zero minutes: 7230 seconds is 2h 0m 30s.
    /// </summary>
    [Theory]
    [InlineData(3903, " 1h 5m")]
    [InlineData(7230, " 2h")]
    [InlineData(2 * 86400 + 7140, " 49h 59m")] // whole days are hours too
    [InlineData(247, " 4m 7s")]
    [InlineData(9, " 9s")]
    [InlineData(-1, " 0s")]
    public void The_countdown_shows_seconds_only_in_the_last_hour(int seconds, string text) =>
        Assert.Equal(text, FortuneWheel.CountdownText(TimeSpan.FromSeconds(seconds)));
}
