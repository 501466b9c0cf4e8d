using System.Globalization;
using System.Xml.Linq;

namespace Vennick.Engine.Drawing;

/// <summary>One SVG file: its measurements, and the sprites that are cut from it.</summary>
public sealed class Artwork
{
    static readonly Look Plain = new();

    readonly XElement root;
    readonly Dictionary<Look, Sprite> sprites = [];

    internal Artwork(string path)
    {
        root = XElement.Load(path);
        var box = Numbers("viewBox");
        Bounds = new Bounds(new Vector2(box[0], -box[1] - box[3]), new Vector2(box[2], box[3]));
    }

    /// <summary>The view box about the drawing's own origin, turned so that y points up.</summary>
    public Bounds Bounds { get; }

    /// <summary>The ids of the top-level groups, bottom first.</summary>
    public IEnumerable<string> Parts =>
        root.Elements().Where(element => element.Name.LocalName == "g").Select(IdOf).OfType<string>();

    public Sprite Sprite(Look? look = null)
    {
        look ??= Plain;
        if (!sprites.TryGetValue(look, out var sprite))
            sprites[look] = sprite = new SvgSprite(this, look);
        return sprite;
    }

    /// <summary>The numbers in an attribute of the root or of a part, as written; none if it is absent.</summary>
    public float[] Numbers(string attribute, string? part = null)
    {
        var element = part is null ? root : root.Elements().FirstOrDefault(element => IdOf(element) == part);
        var words = element?.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
    }

    /// <summary>The point that such an attribute begins with, turned so that y points up; the origin if absent.</summary>
    public Vector2 Point(string attribute, string? part = null) =>
        Numbers(attribute, part) is [var x, var y, ..] ? new Vector2(x, -y) : Vector2.Zero;

    /// <summary>The file as it would be had it been drawn in this look.</summary>
    internal string Rewrite(Look look)
    {
        var copy = new XElement(root);
        copy.SetAttributeValue("width", Bounds.Size.X);
        copy.SetAttributeValue("height", Bounds.Size.Y);
        copy.Descendants().Where(element => !BelongsTo(element, look.Variant)).Remove();

        // Other parts move into the definitions if the one that stays uses shapes of theirs; the rest go, since each
        // element read costs the baking thread memory, and a figure is baked once for each of its parts.
        var unwanted = copy.Elements().Where(element => IsLeftOut(element, look)).ToList();
        unwanted.Remove();
        copy.AddFirst(new XElement(copy.Name.Namespace + "defs", UsedBy(copy, unwanted)));

        if (look.Colors is { } colors)
        {
            foreach (var attribute in copy.DescendantsAndSelf().Attributes())
            {
                if (attribute.Name.LocalName != "href" && Color.TryParse(attribute.Value, out var color))
                    attribute.Value = colors.Apply(color).ToHex();
            }
        }
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    /// <summary>
    /// The elements left out that what stays refers to by id, however indirectly, in their order. An element is kept
    /// whole if anything within it is referred to.
    /// </summary>
    static List<XElement> UsedBy(XElement kept, List<XElement> leftOut)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        AddReferences(kept, ids);
        var used = new HashSet<XElement>();
        for (var found = true; found; )
        {
            found = false;
            foreach (var element in leftOut)
            {
                if (
                    used.Contains(element)
                    || !element.DescendantsAndSelf().Any(e => IdOf(e) is { } id && ids.Contains(id))
                )
                    continue;
                used.Add(element);
                AddReferences(element, ids);
                found = true;
            }
        }
        return [.. leftOut.Where(used.Contains)];
    }

    /// <summary>
    /// Adds every name that follows a '#' in the attributes of the element and its descendants, and in style sheets.
    /// </summary>
    /// <remarks>Colours such as "#fff" are read as names too, which at worst keeps an element that is not needed.</remarks>
    static void AddReferences(XElement element, HashSet<string> ids)
    {
        var within = element.DescendantsAndSelf();
        var sheets = within.Where(e => e.Name.LocalName == "style").Select(e => e.Value);
        foreach (var value in within.Attributes().Select(attribute => attribute.Value).Concat(sheets))
        {
            for (var hash = value.IndexOf('#'); hash >= 0; hash = value.IndexOf('#', hash + 1))
            {
                var end = hash + 1;
                while (
                    end < value.Length
                    && (char.IsAsciiLetterOrDigit(value[end]) || value[end] is '-' or '_' or '.' or ':')
                )
                    end++;
                if (end > hash + 1)
                    ids.Add(value[(hash + 1)..end]);
            }
        }
    }

    static bool BelongsTo(XElement element, string? variant) =>
        element.Attribute("data-only") is not { } only || only.Value.Split(' ').Contains(variant);

    static bool IsLeftOut(XElement element, Look look) =>
        element.Name.LocalName == "g"
        && IdOf(element) is { } id
        && (id == look.Without || (look.Part is not null && id != look.Part));
}
