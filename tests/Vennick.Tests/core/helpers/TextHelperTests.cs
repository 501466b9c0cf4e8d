/*
 * Checks small conversions between text and values: addresses, ages, decimals, angles and JSON.
 * Each case pairs an input with the exact result, so the rows also record how the helpers treat
 * odd input.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using _Core.Scripts.Misc;
using StringHelpers;
using Vennick.Core;

namespace Vennick.Tests.Core;

public class TextHelperTests
{
    [Theory]
    [InlineData("ann.lee+game@example.com", true)]
    [InlineData("a@example.co", true)]
    [InlineData("\"ann lee\"@example.com", true)]
    [InlineData("ann@[10.0.0.1]", true)]
    [InlineData("ann@bücher.example", true)]
    [InlineData("ann..lee@example.com", false)]
    [InlineData("ann.@example.com", false)]
    [InlineData("ann@example", false)]
    [InlineData("ann@example..com", false)]
    [InlineData(" ", false)]
    public void Email_addresses_are_told_from_other_text(string text, bool valid) =>
        Assert.Equal(valid, text.IsValidEmail());

    [Fact]
    public void Web_addresses_are_taken_apart_and_put_together()
    {
        // Leading question marks are dropped and an empty value is kept, while a part with two
        // equals signs, or with none, yields no key.
        var query = "??a=1&b=&c=2=3&d".ParseQueryString();

        Assert.Equal(["a:1", "b:"], query.AllKeys.Select(key => $"{key}:{query[key]}"));
        Assert.Equal("page?Id=4&Name=x y", "page".ToQueryString(new { Id = 4, Name = "x y" }));
        Assert.Equal("example.com:81", "www.example.com:81/a?b".EnsureURLScheme().GetDomain());
    }

    /// <summary>
    /// Anything under a minute, negative spans included, is "Just now". Larger units are cut to
    /// whole ones: 15 days hold two full weeks, and 400 days one year.
    /// </summary>
    [Theory]
    [InlineData("0:00:59", false, "Just now")]
    [InlineData("-3.00:10:00", false, "Just now")]
    [InlineData("0:45:00", false, "45 min ago")]
    [InlineData("1:30:00", false, "1 hour ago")]
    [InlineData("15.00:00:00", false, "2 weeks ago")]
    [InlineData("400.00:00:00", true, "1year")]
    public void An_age_shows_its_largest_unit(string span, bool shortVersion, string expected) =>
        Assert.Equal(expected, DateHelpers.FormatTimeSpan(TimeSpan.Parse(span), shortVersion));

    [Theory]
    [InlineData("1.2300", "1.23")]
    [InlineData("100.0", "100")]
    public void A_normalised_decimal_has_no_trailing_zeros(string number, string expected)
    {
        var culture = CultureInfo.InvariantCulture;

        // A decimal remembers its scale, so 1.2300 would print its zeros if it were not
        // normalised.
        Assert.Equal(expected, decimal.Parse(number, culture).Normalize().ToString(culture));
    }

    /// <summary>
    /// A full turn is added or taken away: 190 - 360 = -170. 540 comes down to the edge of the
    /// range and reads as -180, not 180.
    /// </summary>
    [Theory]
    [InlineData(190, -170)]
    [InlineData(540, -180)]
    [InlineData(-190, 170)]
    public void Angles_wrap_around(float angle, float expected) => Assert.Equal(expected, angle.ClampTo180());

    [Fact]
    public void Missing_json_reads_as_the_default()
    {
        // The count is a number in quotes and still reads as 3. A null, an absent name and an
        // index past the end of the list give the fallback.
        var node = JsonNode.Parse("""{ "count": "3", "name": null, "list": [4] }""")!;

        Assert.Equal(3, node.SafelyGetInt("count", 9));
        Assert.Equal(9, node.SafelyGetInt("absent", 9));
        Assert.Equal("none", node.SafelyGetValue("name", "none"));
        Assert.Equal(4, node["list"]!.AsArray().GetIntAt(0, 9));
        Assert.Equal(9, node["list"]!.AsArray().GetIntAt(1, 9));
    }
}
