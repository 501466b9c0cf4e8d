/*
 * Builds a fixed placeholder page: one panel pinned to the top with a single line of text, and no
 * handlers or bound fields.
 */
using static Vennick.Screens.Widgets;

namespace Skills;

/// <summary>The skills half of the Items screen.</summary>
public static class SkillPanelLayout
{
    public static SceneObject Build() =>
        Group(
            "Skills page",
            Panel()
                .Pinned(Anchor.Top, y: -8)
                .Sized(Display.CanvasWidth - 2 * Theme.Margin, 120)
                .With(Text("Skills arrive soon.", Theme.Plain(26)).Filling(24))
        );
}
