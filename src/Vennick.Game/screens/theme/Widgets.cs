namespace Vennick.Screens;

/// <summary>The pieces from which every layout is built. Each comes back ready to be placed and sized.</summary>
public static partial class Widgets
{
    /// <summary>An object that draws nothing and holds others.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(children);

    /// <summary>The root of a layout that covers the whole picture, in one of the <see cref="Bands"/>.</summary>
    public static SceneObject Canvas(string name, int band, float order = 0) =>
        new SceneObject(name).With(new Canvas()).With(new DrawLayer(band, order));

    /// <summary>Text that shrinks to fit. Give it a size.</summary>
    public static SceneObject Text(
        string text,
        TextStyle style,
        Vector2? alignment = null,
        TextFit fit = TextFit.Shrink
    ) => new SceneObject("Text").With(new Label(text, style) { Alignment = alignment ?? Anchor.Centre, Fit = fit });

    /// <summary>Text as wide as it needs to be, for use in a <see cref="Row"/>.</summary>
    public static SceneObject Word(string text, TextStyle style) =>
        Text(text, style, fit: TextFit.GrowWidth).Sized(0, style.Size);

    public static SceneObject Icon(string address, float size) =>
        Picture(Art.Sprite(address)).Named(address).Sized(size);

    public static SceneObject Picture(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) =>
        new SceneObject("Picture").With(new Image(sprite, fit));

    /// <summary>A flat patch of colour.</summary>
    public static SceneObject Patch(Color color, float radius = 0) =>
        new SceneObject("Patch").With(new Box { Color = color, Radius = radius });

    /// <summary>An outlined card, cream unless told otherwise.</summary>
    public static SceneObject Panel(Color? color = null, float radius = Theme.Corner) =>
        Patch(color ?? Theme.Cream, radius).Named("Panel").Set<Box>(box => box.Outline = Theme.InkLine);

    /// <summary>The patterned plum background of a list screen. Nothing beneath it can be tapped.</summary>
    public static SceneObject Backdrop() =>
        Patch(Theme.Backdrop)
            .Named("Backdrop")
            .Filling()
            .With(new PointerTarget())
            .With(Picture(Art.Sprite(BackdropPattern), ImageFit.Tile).Filling());

    /// <summary>The pattern that a <see cref="Backdrop"/> repeats, at its own size.</summary>
    public const string BackdropPattern = "Patterns/leaves";

    /// <summary>An icon at the head of a dark hollow with a number in it, 48 units tall. Give it a width.</summary>
    public static SceneObject Counter(string icon, string text, float width) =>
        Group(
                "Counter",
                Patch(Theme.Well, Box.Round).Filling(left: 16, top: 6, bottom: 6),
                Icon(icon, 48).At(Anchor.Left, x: 22),
                Text(text, Theme.Outlined(21)).Filling(left: 48, right: 12)
            )
            .Sized(width, 48);

    /// <summary>A track with a coloured share in it. Bind its <see cref="Meter"/>.</summary>
    public static SceneObject Meter(Color color)
    {
        var share = Patch(color, Box.Round).Named("Share").Set<Box>(box => box.Glossy = true);
        return Patch(Theme.Ink, Box.Round).Named("Meter").With(new Meter(share)).With(share);
    }

    /// <summary>The red dot that says something is waiting.</summary>
    public static SceneObject Badge() => Panel(Theme.Enemy, Box.Round).Named("Badge").Sized(22);

    /// <summary>Children side by side, centred.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Group("Row", children).With(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    /// <summary>Children from the top down, centred across.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Group("Column", children).With(new StackLayout(Axis.Vertical) { Spacing = spacing, Alignment = Anchor.Top });

    /// <summary>A window on a row, a column or a grid that is longer than it.</summary>
    public static SceneObject Scroller(SceneObject content, Axis axis = Axis.Vertical)
    {
        if (content.Find<StackLayout>() is { } stack)
            stack.FitsContent = true;

        var view = new ScrollView(content, axis);
        var scroller = Group("Scroller", content).With(new Clip()).With(view);
        if (axis == Axis.Vertical)
        {
            content.Across(Anchor.Top, content.Rect.Height);
            view.Thumb = scroller.Attach(
                Patch(Theme.Lavender.WithAlpha(0.6f), Box.Round).Pinned(Anchor.TopRight, x: -4).Sized(6, 0)
            );
        }
        else
        {
            content.Pinned(Anchor.Left);
        }
        return scroller;
    }
}
