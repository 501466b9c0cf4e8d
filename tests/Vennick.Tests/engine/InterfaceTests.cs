/*
 * Plays an interface as a user would, through taps, drags, scrolls and window sizes, and checks
 * what responded and where things ended up. xUnit makes a new instance for each test, so each has
 * its own game, its own screen canvas to attach widgets to and its own empty list of taps. Buttons
 * made by Tappable write their name to that list, which therefore shows which taps got through and
 * in what order.
 */
using _Core.Scripts.Misc;

namespace Vennick.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly SceneObject screen;
    readonly List<string> taps = [];

    public InterfaceTests() => screen = game.App.Scene.Add(Widgets.Canvas("Screen", Bands.Screens));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_an_uncovered_enabled_button_can_be_tapped()
    {
        // The overlay is attached before the button and still covers it, until it is told to
        // ignore the pointer.
        var popUp = screen.Attach(Widgets.Overlay("Cover"));
        var button = screen.Attach(Tappable("Go"));
        Assert.False(game.CanTap("Go"));

        popUp.IgnoresPointer = true;
        game.Tap("Go");
        // This tap goes to the button's place, and a disabled button must leave the list at one
        // "Go".
        button.Get<Button>().Interactable = false;
        game.TapAt(button.WorldPosition);

        Assert.Equal(["Go"], taps);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_the_list_and_is_no_tap()
    {
        // Ten rows of 100 in a window of 300: Row 4 starts just below the edge, and the offset can
        // reach 1000 - 300 = 700.
        var rows = Widgets.Column(0, Enumerable.Range(1, 10).Select(row => Tappable($"Row {row}").Sized(200, 100)));
        screen.Attach(Widgets.Scroller(rows).Sized(300, 300).Bind(out ScrollView list));
        game.Step();
        Assert.False(game.CanTap("Row 4"));

        Pointer.Press(Vector2.Zero);
        Pointer.Move(new Vector2(0, 0.5f));
        Pointer.Move(new Vector2(0, 1.5f));
        Pointer.Release(new Vector2(0, 1.5f));
        // The pointer moved 1.5 world units but the list moves by 1: the first 0.5 starts the drag
        // and is not scrolled.
        Assert.Equal(Display.CanvasUnitsPerWorldUnit, list.Offset, tolerance: 0.01);

        Pointer.Scroll(-100);
        game.Run(2).Tap("Row 10");
        Assert.Equal(700, list.Offset);
        Assert.Equal(["Row 10"], taps);
    }

    /// <summary>
    /// The canvas is 576 units wide and 1024 to 1280 tall. A window of 1152 by 2400 has two pixels
    /// a unit, hence 1200 units of height; 288 by 2000 would need 4000, so it stops at 1280.
    /// </summary>
    [Theory]
    [InlineData(576, 1024, 1024, 576)]
    [InlineData(1920, 1024, 1024, 576)]
    [InlineData(1152, 2400, 1200, 1152)]
    [InlineData(288, 2000, 1280, 288)]
    public void The_canvas_grows_taller_with_the_window_and_is_letterboxed_beyond(
        int width,
        int height,
        int canvas,
        int pixels
    )
    {
        var footer = screen.Attach(Tappable("Footer").At(Anchor.Bottom, y: 36));

        Display.FitTo(new Vector2(width, height));
        game.Step();

        Assert.Equal(pixels, Display.Resolution.X);
        // Local coordinates start at the canvas's middle, so its bottom edge is at minus half its
        // height: 36 - 600 = -564 for a canvas of 1200.
        Assert.Equal(36 - canvas / 2f, screen.ToLocal(footer.WorldPosition).Y, tolerance: 0.01);
    }

    [Theory]
    [InlineData(TextFit.Shrink, "Far too long a caption for this")]
    [InlineData(TextFit.Wrap, "Several <b>short</b> words that have to wrap onto <size=85%>more lines than fit</size>")]
    [InlineData(TextFit.Wrap, "Supercalifragilisticexpialidocious")]
    public void Text_stays_inside_its_rectangle(TextFit fit, string text)
    {
        screen.Attach(Widgets.Text(text, Theme.Plain(30), fit: fit).Sized(200, 60).Bind(out Label label));

        // The lower bounds catch text that fits merely because it shrank to almost nothing.
        Assert.InRange(label.TextSize.X, 120, 200);
        Assert.InRange(label.TextSize.Y, 10, 66);
    }

    [Fact]
    public void A_path_too_long_for_a_line_wraps_after_its_slashes_without_shrinking()
    {
        const string Path = "The page is at /home/player/games/vennick/data/pages/privacy.html";
        screen.Attach(Widgets.Text(Path, Theme.Plain(20), fit: TextFit.Wrap).Sized(200, 140).Bind(out Label label));

        Assert.Equal(20, label.Layout.FontSize);
        var lines = label.Layout.Lines.Select(line => string.Concat(line.Runs.Select(run => run.Text))).ToList();
        Assert.Equal(
            Path.Replace(" ", "", StringComparison.Ordinal),
            string.Concat(lines).Replace(" ", "", StringComparison.Ordinal)
        );
        // The first line may break at a space and the last ends with the file name, so neither has
        // to end in a slash.
        Assert.All(lines.Skip(1).SkipLast(1), line => Assert.EndsWith("/", line, StringComparison.Ordinal));
    }

    /// <summary>
    /// The page built in for "PrivacyPolicy" wins over the dictionary's "elsewhere"; "help" is
    /// looked up there; an id that is itself a web address opens as it stands.
    /// </summary>
    [Theory]
    [InlineData("PrivacyPolicy", "pages/privacy.html")]
    [InlineData("help", "https://example.org/help")]
    [InlineData("https://example.org/", "https://example.org/")]
    public void A_tapped_link_opens_its_page(string id, string page)
    {
        var links = new Dictionary<string, string>
        {
            ["PrivacyPolicy"] = "elsewhere",
            ["help"] = "https://example.org/help",
        };
        var text = Widgets.Text($"Read <link=\"{id}\">this page</link> first", Theme.Body(20));
        screen.Attach(text.Sized(400, 40).With(new LinkHandler(links)));

        // The first tap lands left of the link and must open nothing, so one page is expected from
        // two taps.
        game.TapAt(text.ToWorld(new Vector2(-80, 0))).TapAt(text.WorldPosition);

        Assert.Equal([page], game.Desk.OpenedPages);
    }

    [Fact]
    public void Trimming_keeps_just_the_visible_pixels()
    {
        var blank = new Texture(8, 8);
        var drawn = new Texture(8, 8) { [2, 1] = Color.Black, [4, 6] = Color.White };

        var trimmed = Texture.Of(SpriteCropper.TrimSprite(drawn));

        // The drawn pixels span columns 2 to 4 and rows 1 to 6, hence 3 by 6, with (2, 1) moved to
        // (0, 0) and (4, 6) to (2, 5).
        Assert.Equal((3, 6, Color.Black, Color.White), (trimmed.Width, trimmed.Height, trimmed[0, 0], trimmed[2, 5]));
        Assert.Same(blank, SpriteCropper.TrimSprite(blank));
    }

    SceneObject Tappable(string name) => Widgets.Button(name, Theme.Gold, () => taps.Add(name));
}
