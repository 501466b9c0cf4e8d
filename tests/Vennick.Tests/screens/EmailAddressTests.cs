/*
 * Pins which addresses EmailAddress.IsValid accepts, with rows on both sides of each edge, and
 * that very long input is still judged quickly.
 */
using System.Diagnostics;
using UI._Core.Scripts.Settings;

namespace Vennick.Tests.Screens;

public class EmailAddressTests
{
    /// <summary>
    /// In these rows the last label passes with two to four letters: de and info are taken, c and
    /// house are not. A numeric host needs four parts up to 255, and leading zeros are allowed.
    /// </summary>
    [Theory]
    [InlineData("a@garden.com", true)] // one ASCII letter
    [InlineData("7@garden.com", false)] // one digit
    [InlineData("_@garden.com", false)]
    [InlineData("-@garden.com", false)]
    [InlineData("pip_2-b@garden.com", true)]
    [InlineData("pip.of.the.patch@garden.co.uk", true)]
    [InlineData("pip..patch@garden.com", false)] // an empty segment
    [InlineData(".pip@garden.com", false)]
    [InlineData("pip@g.com", false)] // a label needs a letter and one more character
    [InlineData("pip@g1.com", true)]
    [InlineData("pip@garden.c", false)]
    [InlineData("pip@garden.house", false)]
    [InlineData("pip@garden.info", true)]
    [InlineData("pip@192.168.001.255", true)]
    [InlineData("pip@10.0.0.256", false)]
    [InlineData("pip@10.0.0", false)]
    [InlineData("Pip@GARDEN.COM", true)]
    [InlineData("jürgen@garten.de", true)] // a word character of any script
    [InlineData("pip@garden.com\n", true)] // the end also takes one line feed
    [InlineData("pip@garden.com\n\n", false)]
    [InlineData("pip garden@garden.com", false)]
    [InlineData("", false)]
    public void Takes_the_addresses_of_the_pattern(string address, bool valid) =>
        Assert.Equal(valid, EmailAddress.IsValid(address));

    [Fact]
    public void A_long_address_is_judged_at_once()
    {
        var clock = Stopwatch.StartNew();

        // Both inputs go wrong only after some 40,000 repetitive characters, where a matcher that
        // retries every way of splitting them would take far too long.
        Assert.False(EmailAddress.IsValid(string.Concat(Enumerable.Repeat("a.", 20_000)) + "@garden.com!"));
        Assert.False(EmailAddress.IsValid("pip@" + string.Concat(Enumerable.Repeat("ab", 20_000)) + "."));

        // The two calls share this limit.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"It took {clock.Elapsed}.");
    }
}
