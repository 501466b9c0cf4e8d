namespace Vennick.Screens;

public static partial class Widgets
{
    const float FieldInset = 12;

    /// <summary>A white box to type in, with a hint while it is empty. Give it a size.</summary>
    /// <param name="multiline">Whether the text wraps and Enter begins a new line.</param>
    public static SceneObject TextInput(string name, string hint, bool multiline, out TextField field)
    {
        var style = Theme.Body(21);
        var label = new Label("", style)
        {
            Alignment = multiline ? Anchor.TopLeft : Anchor.Left,
            Fit = multiline ? TextFit.Wrap : TextFit.Shrink,
        };
        var marks = new TextMarks { Color = Theme.Ink };
        field = new TextField(label, marks) { Multiline = multiline, MaxLength = multiline ? 1000 : 254 };
        marks.Field = field;
        return Panel(Color.White, radius: 12)
            .Named(name)
            .With(field)
            .With(
                Group("Marks").With(marks).Filling(FieldInset),
                Group("Hint", Text(hint, Theme.Body(21, Theme.Muted), label.Alignment).Filling(FieldInset))
                    .Filling()
                    .With(new FieldHint(field)),
                new SceneObject("Text").With(label).Filling(FieldInset)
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
}
