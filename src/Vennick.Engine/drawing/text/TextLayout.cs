using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>A stretch of one line in one style.</summary>
/// <param name="X">From the start of the line.</param>
sealed record TextRun(string Text, Markup Markup, SKFont Font, float X, float Width);

sealed record TextLine(List<TextRun> Runs, float Width);

/// <summary>A text broken into lines at one size.</summary>
sealed class TextLayout
{
    const float LineSpacing = 1.25f;

    readonly float maxWidth;
    List<TextRun> runs = [];
    float x;

    /// <param name="maxWidth">Longer lines wrap between words, or within a word that is longer still.</param>
    public TextLayout(IEnumerable<(string Text, Markup Markup)> spans, float fontSize, bool bold, float maxWidth)
    {
        this.maxWidth = maxWidth;
        FontSize = fontSize;
        foreach (var (text, markup) in spans)
        {
            var font = Fonts.Get(bold || markup.Bold, fontSize * markup.Scale);
            var paragraphs = text.Split('\n');
            for (var i = 0; i < paragraphs.Length; i++)
            {
                if (i > 0)
                    EndLine();
                Flow(paragraphs[i], markup, font);
            }
        }
        EndLine();
        Size = new Vector2(Lines.Max(line => line.Width), Lines.Count * LineHeight);
    }

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; }

    public float LineHeight => FontSize * LineSpacing;

    public Vector2 Size { get; }

    /// <summary>Whether a word had to be broken for want of room.</summary>
    public bool BreaksWord { get; private set; }

    void Flow(string text, Markup markup, SKFont font)
    {
        while (text.Length > 0)
        {
            var length = LengthThatFits(text, font);
            var piece = length < text.Length ? text[..length].TrimEnd(' ') : text;
            var width = font.MeasureText(piece);
            runs.Add(new TextRun(piece, markup, font, x, width));
            x += width;
            text = text[length..];
            if (text.Length > 0)
                EndLine();
        }
    }

    int LengthThatFits(string text, SKFont font)
    {
        var fitting = float.IsFinite(maxWidth) ? font.BreakText(text, MathF.Max(maxWidth - x, 0)) : text.Length;
        if (fitting >= text.Length)
            return text.Length;

        var blank = text.LastIndexOf(' ', fitting);
        if (blank >= 0 || x > 0)
            return blank + 1;
        // A path or a web address has no blanks: it breaks after a slash, as a browser's address bar breaks it.
        var slash = fitting > 1 ? text.LastIndexOf('/', fitting - 1) : -1;
        if (slash > 0)
            return slash + 1;
        BreaksWord = true;
        return Math.Max(fitting, 1);
    }

    void EndLine()
    {
        Lines.Add(new TextLine(runs, x));
        runs = [];
        x = 0;
    }
}
