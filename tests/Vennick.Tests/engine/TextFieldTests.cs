/*
 * Types, clicks and drags in a text field and checks its text, caret, selection and scrolling.
 * Field builds the field on a canvas, puts it in the scene and steps the game once; a test then
 * gives it the focus, by call or by pointer, before sending keys. The clipboard is the test desk's
 * text, which tests read and write directly. The scrolling test uses InView for the caret's place
 * and InkIn for what is really painted.
 */
using SkiaSharp;

namespace Vennick.Tests.Engine;

public sealed class TextFieldTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_move_the_caret_select_and_edit_and_the_clipboard_copies_cuts_and_pastes()
    {
        var field = Field(multiline: false);
        field.Focus();
        Keyboard.Type("snail");
        // From the end at 5 the caret goes to 4, and two steps with Shift select back to 2: the
        // "ai" of "snail".
        Keyboard.Press(Key.Left);
        Keyboard.Press(Key.Left, KeyModifiers.Shift);
        Keyboard.Press(Key.Left, KeyModifiers.Shift);
        Assert.Equal("ai", field.SelectedText);

        Keyboard.Press(Key.X, KeyModifiers.Control);
        Assert.Equal(("snl", "ai"), (field.Text, game.Desk.Text));
        // Pasting at the end gives "snlai", and Delete at the start takes the "s". Backspace there
        // has nothing before it to remove.
        Keyboard.Press(Key.End);
        Keyboard.Press(Key.V, KeyModifiers.Control);
        Keyboard.Press(Key.Home);
        Keyboard.Press(Key.Delete);
        Keyboard.Press(Key.Backspace);
        Assert.Equal("nlai", field.Text);

        Keyboard.Press(Key.A, KeyModifiers.Control);
        Keyboard.Press(Key.C, KeyModifiers.Control);
        // Typing replaces the whole selection, while the clipboard keeps what was copied.
        Keyboard.Type("x");
        Assert.Equal(("x", "nlai", 1), (field.Text, game.Desk.Text, field.Caret));
    }

    [Fact]
    public void A_single_line_takes_no_line_breaks_and_Enter_ends_the_editing()
    {
        var field = Field(multiline: false);
        var ended = new List<string>();
        field.EditEnded += ended.Add;
        field.Focus();
        // The pair \r\n becomes one space, not two, and the tab becomes a space as well.
        game.Desk.Text = "one\r\ntwo\tthree";

        Keyboard.Press(Key.V, KeyModifiers.Control);
        Keyboard.Press(Key.Enter);
        game.Step();

        Assert.Equal("one two three", field.Text);
        Assert.False(field.IsFocused);
        Assert.Equal(["one two three"], ended);
    }

    [Fact]
    public void A_multiline_field_breaks_lines_moves_between_them_and_keeps_to_its_length()
    {
        var field = Field(multiline: true, maxLength: 12);
        field.Focus();
        Keyboard.Type("ab");
        Keyboard.Press(Key.Enter);
        Keyboard.Type("cdef");
        Keyboard.Press(Key.Up);
        // The caret was at the end of "cdef", but the line above has two characters, so it stops
        // at 2. Down then lands at 5, two characters into the second line, and not back at its
        // end.
        Assert.Equal(2, field.Caret);
        Keyboard.Press(Key.Down);
        Assert.Equal(5, field.Caret);
        Keyboard.Press(Key.End);
        Assert.Equal(7, field.Caret);

        Keyboard.Type("0123456789");
        // Seven characters are there already, the line break included, so a limit of 12 lets in
        // five of the ten digits.
        Assert.Equal("ab\ncdef01234", field.Text);
    }

    [Fact]
    public void A_tap_puts_the_caret_at_the_nearest_character_and_a_drag_selects()
    {
        var field = Field(multiline: false);
        field.Text = "tulips and bees";
        game.Step();
        var label = field.Label.Object;
        // The world position of the caret after the given number of characters.
        var after = (int count) => label.ToWorld(field.PlaceOf(count).Point);

        // Slightly off the boundary after "tulips", so the field has to find the nearest one.
        Pointer.Press(after(6) + new Vector2(0.01f, 0));
        Assert.True(field.IsFocused);
        Assert.Equal(6, field.Caret);
        Pointer.Move(after(10));
        Pointer.Release(after(10));
        Assert.Equal(" and", field.SelectedText);
    }

    /// <summary>Too long a text keeps the size of its type, and the field slides it so that the caret stays in view.</summary>
    [Theory]
    [InlineData(false, "12345678901234567890123456789012345678901234567890123456789012345678901234567890")]
    [InlineData(true, "Snails in the lettuce, slugs on the beans, beetles under every stone and ants in the jam. ")]
    public void A_long_text_keeps_its_size_and_scrolls_to_keep_the_caret_in_view(bool multiline, string text)
    {
        // The helper's usual limit of 100 would cut the three copies short.
        var field = Field(multiline, maxLength: 1000);
        field.Focus();
        Keyboard.Type(multiline ? string.Concat(Enumerable.Repeat(text, 3)) : text);
        game.Step();
        Assert.Equal(field.Label.Style.Size, field.Label.Layout.FontSize);
        Assert.True(InView(field, field.Text.Length));
        Assert.False(InView(field, 0));
        // The caret's place could be right with no text painted, so the rendered picture is
        // checked too.
        var ink = InkIn(field.Label.Object.Parent!);
        Assert.True(ink > 1000, $"Only {ink} dark pixels show in the field.");

        field.MoveCaret(0);
        game.Step();
        Assert.True(InView(field, 0));
        Assert.False(InView(field, field.Text.Length));
    }

    /// <summary>Whether the whole height of the caret before a character is inside the window that shows the text.</summary>
    static bool InView(TextField field, int position)
    {
        // The point is the middle of the caret's height, so its ends lie half the height either
        // way.
        var (point, height) = field.PlaceOf(position);
        var text = field.Label.Object;
        var window = text.Parent!;
        var low = window.ToLocal(text.ToWorld(point - new Vector2(0, height / 2)));
        var high = window.ToLocal(text.ToWorld(point + new Vector2(0, height / 2)));
        // Half a unit of slack keeps rounding at the edge from failing the check.
        var bounds = window.LocalBounds.Grown(0.5f);
        // Without a Clip the window would not cut the text off, so being within its bounds would
        // prove nothing.
        return window.Find<Clip>() is not null && bounds.Contains(low) && bounds.Contains(high);
    }

    /// <summary>
    /// How many pixels of an object's rectangle, but for a border of 8, are dark in the picture, at one pixel a canvas
    /// unit.
    /// </summary>
    static int InkIn(SceneObject box)
    {
        using var picture = SKBitmap.Decode(Renderer.Photograph());
        var (low, high) = (box.ToWorld(box.LocalBounds.Min), box.ToWorld(box.LocalBounds.Max));
        // World coordinates start at the picture's middle with y upwards, while pixel rows count
        // downwards from the top. The low corner therefore has the larger row, and the loop below
        // runs from the high corner's row to the low one's.
        var pixel = (Vector2 world) =>
            (
                X: (int)(world.X * Display.CanvasUnitsPerWorldUnit + picture.Width / 2f),
                Y: (int)(picture.Height / 2f - world.Y * Display.CanvasUnitsPerWorldUnit)
            );
        var (from, to) = (pixel(low), pixel(high));
        // Dark means that red, green and blue add up to less than 300 of a possible 765.
        var dark = 0;
        for (var x = from.X + 8; x < to.X - 8; x++)
        for (var y = to.Y + 8; y < from.Y - 8; y++)
            if (picture.GetPixel(x, y) is var color && color.Red + color.Green + color.Blue < 300)
                dark++;
        return dark;
    }

    TextField Field(bool multiline, int maxLength = 100)
    {
        var root = Widgets.Canvas("Canvas", Bands.Screens);
        root.Attach(Widgets.TextInput("Field", "hint", multiline, out var field).Sized(400, 160));
        game.App.Scene.Add(root);
        field.MaxLength = maxLength;
        // The step lets the new field take its place in the scene before a test uses it.
        game.Step();
        return field;
    }
}
