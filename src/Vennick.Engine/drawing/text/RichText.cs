/*
 * Splits tagged text into stretches, each with the markup in force there, for Label to lay out.
 * Parse keeps a stack of markups: an opening tag pushes a changed copy of the top one, and a
 * closing tag pops it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vennick.Engine.Drawing;

/// <summary>What the tags around a stretch of text say.</summary>
sealed record Markup(
    Color? Color = null,
    float Scale = 1,
    bool Bold = false,
    bool Underlined = false,
    string? Link = null
);

/// <summary>Reads the tags b, u, color=, size=n% and link=. Anything else in angle brackets is plain text.</summary>
static partial class RichText
{
    public static IEnumerable<(string Text, Markup Markup)> Parse(string text)
    {
        var open = new Stack<Markup>([new Markup()]);
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (text[position..tag.Index], open.Peek());
            position = tag.Index + tag.Length;
            // A closing tag ends the latest open one, whatever its name. The bottom entry stays,
            // so a surplus closing tag cannot empty the stack that Peek reads.
            if (!tag.Groups["close"].Success)
                open.Push(Apply(open.Peek(), tag.Groups["name"].Value, tag.Groups["value"].Value.Trim('"')));
            else if (open.Count > 1)
                open.Pop();
        }
        yield return (text[position..], open.Peek());
    }

    static Markup Apply(Markup outer, string name, string value) =>
        name switch
        {
            "b" => outer with { Bold = true },
            "u" => outer with { Underlined = true },
            "link" => outer with { Link = value },
            "color" => outer with { Color = ColorOf(value) },
            _ when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var percent) => outer with
            {
                Scale = percent / 100,
            },
            _ => outer,
        };

    static Color? ColorOf(string value) =>
        value switch
        {
            "green" => Color.Parse("#35B24A"),
            "red" => Color.Parse("#FF5A4E"),
            "yellow" => Color.Parse("#FFC93C"),
            "white" => Color.White,
            _ => Color.TryParse(value, out var color) ? color : null,
        };

    /// <summary>
    /// The bracket must follow the name or its value, so &lt;br&gt; stays plain text.
    /// </summary>
    [GeneratedRegex("<(?<close>/)?(?<name>b|u|color|size|link)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
