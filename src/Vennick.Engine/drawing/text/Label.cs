using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>What gives way when a text and its rectangle do not match.</summary>
public enum TextFit
{
    /// <summary>The type shrinks. Lines break only where the text says so.</summary>
    Shrink,

    /// <summary>Lines wrap, and the type shrinks if they are still too many.</summary>
    Wrap,

    /// <summary>Lines wrap, and the rectangle takes their height.</summary>
    GrowHeight,

    /// <summary>The rectangle takes the width of the text.</summary>
    GrowWidth,

    /// <summary>Nothing gives way: lines break only where the text says so, and run past the rectangle.</summary>
    Overflow,

    /// <summary>Lines wrap, and run past the bottom of the rectangle.</summary>
    WrapOverflow,
}

/// <summary>
/// Text in its object's rectangle, which it leaves only where its fit overflows, for a <see cref="Clip"/> to hide. See
/// <see cref="RichText"/> for its tags.
/// </summary>
public sealed class Label : Graphic, ISelfSizing
{
    const float SmallestSize = 6;

    /// <summary>From the middle of a line down to its baseline, as a fraction of the size; it centres capitals.</summary>
    const float BaselineDrop = 0.36f;

    (string, TextStyle, TextFit, bool, Vector2) laidOutFor;
    TextLayout? layout;

    public Label(string text, TextStyle style)
    {
        Text = text;
        Style = style;
    }

    public string Text { get; set; }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
        }
    }

    /// <summary>The point of the rectangle that the text keeps to, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public TextFit Fit { get; set; }

    /// <summary>Turned off for text from outside the game, whose angle brackets are not tags.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>
    /// Loads the typeface, the slowest part of the first text drawn. A host may call it on another thread before the
    /// first frame; without it, that frame loads it.
    /// </summary>
    public static void LoadTypeface() => Fonts.Load();

    /// <summary>The size of the text as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    internal TextLayout Layout
    {
        get
        {
            var key = (Text, Style, Fit, ReadsTags, Room);
            if (layout is null || key != laidOutFor)
                (layout, laidOutFor) = (LayOut(key.Room), key);
            return layout;
        }
    }

    Vector2 Room =>
        Fit switch
        {
            TextFit.GrowHeight or TextFit.WrapOverflow => Object.LocalBounds.Size with { Y = float.PositiveInfinity },
            TextFit.GrowWidth or TextFit.Overflow => new Vector2(float.PositiveInfinity),
            _ => Object.LocalBounds.Size,
        };

    /// <summary>The id of the link at a world point, or null.</summary>
    public string? LinkAt(Vector2 world)
    {
        var point = Object.ToLocal(world);
        var height = Layout.LineHeight;
        return PlacedRuns()
            .Where(placed =>
                new Bounds(placed.Start - new Vector2(0, height / 2), new(placed.Run.Width, height)).Contains(point)
            )
            .Select(placed => placed.Run.Markup.Link)
            .FirstOrDefault();
    }

    public void Resize()
    {
        if (Fit == TextFit.GrowHeight)
            Object.Rect.Height = TextSize.Y;
        else if (Fit == TextFit.GrowWidth)
            Object.Rect.Width = TextSize.X;
    }

    /// <summary>Each run with the middle of its left edge, in the object's space.</summary>
    internal IEnumerable<(TextRun Run, Vector2 Start)> PlacedRuns() =>
        PlacedLines().SelectMany(placed => placed.Line.Runs.Select(run => (run, placed.Start + new Vector2(run.X, 0))));

    /// <summary>Each line with the middle of its left edge, in the object's space.</summary>
    internal IEnumerable<(TextLine Line, Vector2 Start)> PlacedLines()
    {
        var (text, bounds) = (Layout, Object.LocalBounds);
        var y = bounds.Min.Y + (bounds.Size.Y - text.Size.Y) * Alignment.Y + text.Size.Y - text.LineHeight / 2;
        foreach (var line in text.Lines)
        {
            yield return (line, new Vector2(bounds.Min.X + (bounds.Size.X - line.Width) * Alignment.X, y));
            y -= text.LineHeight;
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || painter.Canvas.QuickReject(Painter.RectOf(Reach().Grown(Style.Size))))
            return;

        var size = Layout.FontSize;
        if (Style.Outline is { } outline)
        {
            var stroke = painter.Stroke(outline.Color.WithAlpha(outline.Color.A * Alpha), 2 * outline.Width * size);
            foreach (var (run, start) in PlacedRuns())
                DrawRun(painter.Canvas, run, start, size, stroke);
        }
        foreach (var (run, start) in PlacedRuns())
            DrawRun(painter.Canvas, run, start, size, painter.Fill(run.Markup.Color?.WithAlpha(Alpha) ?? Color));
    }

    /// <summary>The rectangle, and beyond it the text of a fit that overflows, in the object's space.</summary>
    Bounds Reach()
    {
        var bounds = Object.LocalBounds;
        if (Fit is not (TextFit.Overflow or TextFit.WrapOverflow))
            return bounds;
        var (min, max, height) = (bounds.Min, bounds.Max, Layout.LineHeight);
        foreach (var (line, start) in PlacedLines())
        {
            min = Vector2.Min(min, start - new Vector2(0, height / 2));
            max = Vector2.Max(max, start + new Vector2(line.Width, height / 2));
        }
        return new Bounds(min, max - min);
    }

    static void DrawRun(SKCanvas canvas, TextRun run, Vector2 start, float size, SKPaint paint)
    {
        var baseline = -start.Y + BaselineDrop * size;
        canvas.DrawText(run.Text, start.X, baseline, SKTextAlign.Left, run.Font, paint);
        if (run.Markup.Underlined)
            canvas.DrawRect(start.X, baseline + size / 8, run.Width, size / 12, paint);
    }

    TextLayout LayOut(Vector2 room)
    {
        List<(string, Markup)> spans = ReadsTags ? [.. RichText.Parse(Text)] : [(Text, new Markup())];
        var wrapAt = Fit is TextFit.Wrap or TextFit.GrowHeight or TextFit.WrapOverflow
            ? room.X
            : float.PositiveInfinity;
        for (var size = Style.Size; ; size = MathF.Floor(size * 0.96f * 2) / 2)
        {
            var attempt = new TextLayout(spans, size, Style.Bold, wrapAt);
            if (size <= SmallestSize || Fit is not (TextFit.Shrink or TextFit.Wrap) || Fits(attempt, room))
                return attempt;
        }
    }

    // The space above the first line and below the last is empty, so it may stick out.
    static bool Fits(TextLayout text, Vector2 room) =>
        !text.BreaksWord && text.Size.X <= room.X && text.Size.Y - (text.LineHeight - text.FontSize) <= room.Y;
}
