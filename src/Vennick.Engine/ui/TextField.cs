namespace Vennick.Engine.UI;

/// <summary>
/// A box of text that the player types into: a tap gives it the keyboard and puts the caret there, a drag or Shift
/// with the arrows selects, and the system's shortcuts select all, copy, cut and paste. Its label shows the text as it
/// stands, tags and all, and its marks draw the caret and the selection. The type never shrinks: a text too long for
/// the label's rectangle slides along, or up, to keep the caret inside it, and a <see cref="Clip"/> around the label
/// and the marks hides the rest.
/// </summary>
public sealed class TextField(Label label, TextMarks marks) : PointerTarget, IKeyboardTarget
{
    /// <summary>Room kept between the caret and the end of the window, so that it shows whole.</summary>
    const float CaretRoom = 2;

    int anchor;

    /// <summary>How far the label and the marks have slid from where they were laid out.</summary>
    Vector2 slid;

    /// <summary>Whether Enter starts a new line; otherwise it ends the editing.</summary>
    public bool Multiline { get; init; }

    public int MaxLength { get; set; } = 1000;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = Clean(value);
            Caret = anchor = Math.Min(Caret, label.Text.Length);
        }
    }

    /// <summary>Where the caret stands, as a count of characters before it.</summary>
    public int Caret { get; private set; }

    public bool IsFocused => ReferenceEquals(Keyboard.Focus, this);

    /// <summary>The characters between the caret and the other end of the selection.</summary>
    public (int Start, int Length) Selection => (Math.Min(anchor, Caret), Math.Abs(anchor - Caret));

    public string SelectedText => Text.Substring(Selection.Start, Selection.Length);

    public Label Label => label;

    /// <summary>Raised by every change of the text that the player makes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    protected internal override bool TakesDrags => true;

    public void Focus() => Keyboard.Focus = this;

    /// <summary>Puts the caret at a character, and the other end of the selection too unless it is extended.</summary>
    public void MoveCaret(int position, bool extend = false)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        if (!extend)
            anchor = Caret;
        marks.Blink();
    }

    public void SelectAll()
    {
        anchor = 0;
        Caret = Text.Length;
    }

    /// <summary>Puts text in place of the selection, as if typed.</summary>
    public void Insert(string typed)
    {
        var (start, length) = Selection;
        var room = MaxLength - (Text.Length - length);
        typed = Clean(typed);
        typed = typed[..Math.Clamp(typed.Length, 0, Math.Max(room, 0))];
        label.Text = Text.Remove(start, length).Insert(start, typed);
        MoveCaret(start + typed.Length);
        Changed?.Invoke(Text);
    }

    public void KeyPressed(Key key, KeyModifiers modifiers)
    {
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        var shortcut = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            case Key.Backspace or Key.Delete when Selection.Length > 0:
                Insert("");
                break;
            case Key.Backspace when Caret > 0:
                MoveCaret(Caret - 1, extend: true);
                Insert("");
                break;
            case Key.Delete when Caret < Text.Length:
                MoveCaret(Caret + 1, extend: true);
                Insert("");
                break;
            case Key.Left:
                MoveCaret(Selection.Length > 0 && !shift ? Selection.Start : Caret - 1, shift);
                break;
            case Key.Right:
                MoveCaret(Selection.Length > 0 && !shift ? Selection.Start + Selection.Length : Caret + 1, shift);
                break;
            case Key.Home:
                MoveCaret(LineStart(Caret), shift);
                break;
            case Key.End:
                MoveCaret(LineEnd(Caret), shift);
                break;
            case Key.Up or Key.Down:
                var (point, height) = PlaceOf(Caret);
                MoveCaret(PositionAt(point + new Vector2(0, key == Key.Up ? height : -height)), shift);
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape or Key.Tab:
                Keyboard.Focus = null;
                break;
            case Key.A when shortcut:
                SelectAll();
                break;
            case Key.C when shortcut && Selection.Length > 0:
                Application.Current.Host.Clipboard.Text = SelectedText;
                break;
            case Key.X when shortcut && Selection.Length > 0:
                Application.Current.Host.Clipboard.Text = SelectedText;
                Insert("");
                break;
            case Key.V when shortcut:
                Insert(Application.Current.Host.Clipboard.Text);
                break;
        }
    }

    public void TextTyped(string text) => Insert(text);

    /// <summary>The position of a character's left edge, in the label's space, and the height of its line.</summary>
    public (Vector2 Point, float LineHeight) PlaceOf(int position)
    {
        var lines = Lines();
        var line = lines.FindLast(line => line.Start <= position) ?? lines[0];
        var shown = Text.Substring(line.Start, Math.Min(position - line.Start, line.Length));
        return (line.Origin + new Vector2(line.Font.MeasureText(shown), 0), label.Layout.LineHeight);
    }

    /// <summary>The character nearest to a point in the label's space.</summary>
    public int PositionAt(Vector2 point)
    {
        var lines = Lines();
        var line = lines.MinBy(line => MathF.Abs(line.Origin.Y - point.Y))!;
        var best = 0;
        for (var count = 1; count <= line.Length; count++)
        {
            var width = line.Font.MeasureText(Text.AsSpan(line.Start, count));
            if (width - line.Font.MeasureText(Text.AsSpan(line.Start + count - 1, 1)) / 2 > point.X - line.Origin.X)
                break;
            best = count;
        }
        return line.Start + best;
    }

    /// <summary>The rectangles behind the selected characters, one a line, in the label's space.</summary>
    public IEnumerable<Bounds> SelectionBounds()
    {
        var (start, length) = Selection;
        if (length == 0)
            yield break;
        var height = label.Layout.LineHeight;
        foreach (var line in Lines())
        {
            var from = Math.Max(start, line.Start);
            var to = Math.Min(start + length, line.Start + line.Length);
            if (from >= to)
                continue;
            var left = line.Font.MeasureText(Text.AsSpan(line.Start, from - line.Start));
            var width = line.Font.MeasureText(Text.AsSpan(from, to - from));
            yield return new Bounds(line.Origin + new Vector2(left, -height / 2), new Vector2(width, height));
        }
    }

    protected override void OnCreated()
    {
        label.ReadsTags = false;
        label.Fit = Multiline ? TextFit.WrapOverflow : TextFit.Overflow;
    }

    protected internal override void OnLateFrame() => KeepCaretInView();

    protected internal override void OnPress(Vector2 point)
    {
        Focus();
        MoveCaret(PositionAt(label.Object.ToLocal(point)));
    }

    protected internal override void OnDrag(Vector2 point) =>
        MoveCaret(PositionAt(label.Object.ToLocal(point)), extend: true);

    void IKeyboardTarget.FocusLost() => EditEnded?.Invoke(Text);

    protected override void OnDisabled()
    {
        if (IsFocused)
            Keyboard.Focus = null;
    }

    /// <summary>
    /// Slides the text as little as brings the caret into the window, which is the label's rectangle as laid out, and
    /// no further back than leaves the window full of text. A single line slides along, several lines slide up.
    /// </summary>
    void KeepCaretInView()
    {
        var (caret, height) = PlaceOf(Caret);
        var lines = label.PlacedLines().ToList();
        var (min, max) = (label.Object.LocalBounds.Min, label.Object.LocalBounds.Max);
        var wanted = slid;
        if (Multiline)
        {
            var top = lines[0].Start.Y + height / 2;
            var bottom = lines[^1].Start.Y - height / 2;
            wanted.Y = Within(slid.Y, MathF.Min(0, max.Y - top), MathF.Max(0, min.Y - bottom));
            wanted.Y = Within(wanted.Y, min.Y - caret.Y + height / 2, max.Y - caret.Y - height / 2);
        }
        else
        {
            var left = lines.Min(line => line.Start.X);
            var right = lines.Max(line => line.Start.X + line.Line.Width);
            wanted.X = Within(slid.X, MathF.Min(0, max.X - CaretRoom - right), MathF.Max(0, min.X - left));
            wanted.X = Within(wanted.X, min.X + CaretRoom - caret.X, max.X - CaretRoom - caret.X);
        }
        if (wanted == slid)
            return;
        label.Object.Position += wanted - slid;
        marks.Object.Position += wanted - slid;
        slid = wanted;
    }

    /// <summary>A value kept between two bounds; where they cross, the lower wins.</summary>
    static float Within(float value, float lowest, float highest) => MathF.Max(lowest, MathF.Min(value, highest));

    string Clean(string text)
    {
        text = text.Replace("\r\n", "\n").Replace('\r', '\n').Replace('\t', ' ');
        return Multiline ? text : text.Replace('\n', ' ');
    }

    int LineStart(int position) => Lines().FindLast(line => line.Start <= position)?.Start ?? 0;

    int LineEnd(int position) =>
        Lines().FindLast(line => line.Start <= position) is { } line ? line.Start + line.Length : Text.Length;

    /// <summary>The lines as laid out, with the stretch of the text that each shows.</summary>
    List<LineSpan> Lines()
    {
        List<LineSpan> lines = [];
        var (text, position) = (Text, 0);
        foreach (var (line, origin) in label.PlacedLines())
        {
            var shown = line.Runs.Sum(run => run.Text.Length);
            var font = line.Runs.FirstOrDefault()?.Font ?? Fonts.Get(label.Style.Bold, label.Layout.FontSize);
            lines.Add(new LineSpan(position, shown, origin, font));
            position += shown;

            // A wrapped line drops its last blanks, and a line that ends the paragraph its line break.
            while (position < text.Length && text[position] == ' ')
                position++;
            if (position < text.Length && text[position] == '\n')
                position++;
        }
        return lines;
    }

    sealed record LineSpan(int Start, int Length, Vector2 Origin, SkiaSharp.SKFont Font);
}
