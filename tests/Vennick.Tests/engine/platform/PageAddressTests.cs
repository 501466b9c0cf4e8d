/*
 * Checks which addresses resolve to something that may be opened: web addresses, and pages that
 * exist inside the data folder.
 */
namespace Vennick.Tests.Platform;

public sealed class PageAddressTests
{
    /// <summary>
    /// The data is expected beside the test binaries, since the cases below need its real pages.
    /// </summary>
    static readonly string DataFolder = Path.Combine(AppContext.BaseDirectory, "data");

    [Theory]
    [InlineData("https://example.org/privacy?lang=en", true)]
    [InlineData("http://example.org", true)]
    [InlineData("pages/privacy.html", true)]
    [InlineData("pages/terms.html", true)]
    [InlineData("pages/missing.html", false)]
    [InlineData("settings.json", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_and_the_games_own_pages_open(string address, bool opens) =>
        Assert.Equal(opens, PageAddress.Resolve(address, DataFolder) is not null);

    [Fact]
    public void A_page_outside_the_data_folder_does_not_open()
    {
        // The same page exists, but lies outside this folder, so neither climbing out with ".."
        // nor naming its full path may reach it.
        var narrowerFolder = Path.Combine(DataFolder, "art");

        Assert.Null(PageAddress.Resolve("../pages/privacy.html", narrowerFolder));
        Assert.Null(PageAddress.Resolve(Path.Combine(DataFolder, "pages", "privacy.html"), narrowerFolder));
    }
}
