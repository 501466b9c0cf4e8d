namespace Vennick.Screens;

public static partial class Widgets
{
    const float FieldInset = 12;

    /// <summary>
    /// A white box to type in, with a hint while it is empty. Give it a size. A text too long for it slides within its
    /// margins, which hide what runs past them.
    /// </summary>
    /// <param name="multiline">Whether the text wraps and Enter begins a new line.</param>
    public static SceneObject TextInput(string name, string hint, bool multiline, out TextField field)
    {
        var style = Theme.Body(21);
        var label = new Label("", style) { Alignment = multiline ? Anchor.TopLeft : Anchor.Left };
        var marks = new TextMarks { Color = Theme.Ink };
        var insetInWindow = multiline ? 0 : FieldInset;
        field = new TextField(label, marks) { Multiline = multiline, MaxLength = multiline ? 1000 : 254 };
        marks.Field = field;
        return Panel(Color.White, radius: 12)
            .Named(name)
            .With(field)
            .With(
                Group("Hint", Text(hint, Theme.Body(21, Theme.Muted), label.Alignment).Filling(FieldInset))
                    .Filling()
                    .With(new FieldHint(field)),
                // A single line's window reaches the box's top and bottom, so that its tops and tails show whole;
                // several lines are cut at the margin as they slide up.
                Group(
                        "Window",
                        Group("Marks").With(marks).Filling(top: insetInWindow, bottom: insetInWindow),
                        new SceneObject("Text").With(label).Filling(top: insetInWindow, bottom: insetInWindow)
                    )
                    .With(new Clip())
                    .Filling(FieldInset, FieldInset - insetInWindow, FieldInset, FieldInset - insetInWindow)
            );
    }

    /// <summary>A box that a tap ticks, with its caption beside it. Bind its <see cref="Toggle"/>.</summary>
    public static SceneObject Checkbox(string name, string caption)
    {
        var tick = Icon("Icon/check", 34);
        return Group(
                name,
                Panel(Color.White, radius: 10).Pinned(Anchor.Left).Sized(44).With(tick),
                Text(caption, Theme.Plain(21), Anchor.Left).Filling(left: 58)
            )
            .With(new Button())
            .With(new Toggle(tick));
    }

    /// <summary>A plum button showing its choice, over a list that drops below it. Bind its <see cref="Dropdown"/>.</summary>
    /// <param name="band">The band of the dropped list, which must lie over the rest of the screen.</param>
    /// <param name="order">Its order within the band.</param>
    /// <param name="shown">How many options the list shows before it scrolls.</param>
    /// <param name="listWidth">The list's width, when its longest option needs more room than the button has.</param>
    public static SceneObject DropdownList(
        string name,
        IReadOnlyList<string> options,
        float width,
        int band,
        float order,
        int shown = 6,
        float? listWidth = null
    )
    {
        const float OptionHeight = 48;
        var listSize = listWidth ?? width;
        var caption = Text(options[0], Theme.Outlined(19), fit: TextFit.Wrap).Filling(left: 12, right: 40);
        var items = Column(4).Named("Options");
        var list = Panel(Theme.Bar, radius: 12)
            .Named("List")
            .Pinned(Anchor.Top, y: -70)
            .Sized(listSize, Math.Min(options.Count, shown) * (OptionHeight + 4) + 12)
            .With(new PointerTarget())
            .With(new DrawLayer(band, order))
            .With(Scroller(items).Filling(6))
            .Hidden();
        var dropdown = new Dropdown(caption.Get<Label>(), list, options);
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            items.Attach(
                Button(options[i], Theme.Plum, () => dropdown.Choose(index), textSize: 22)
                    .Sized(listSize - 28, OptionHeight)
            );
        }
        return Button(
                name,
                Theme.Plum,
                tapped: null,
                caption,
                Icon("Icon/arrow_up", 24).Turned(180).At(Anchor.Right, x: -22)
            )
            .Sized(width, 60)
            .With(dropdown)
            .With(list);
    }
}
