/*
 * Builds a list row around a SkillMono, whose fields are bound as the parts are made. The progress
 * bar and the Upgrade button share the lower left corner, and SkillMono.Render shows one or the
 * other. The texts start blank until SkillMono.Init is given a skill.
 */
using static Vennick.Screens.Widgets;

namespace Skills;

/// <summary>One row of the skill list, which opens the skill's pop-up when tapped.</summary>
static class SkillEntryLayout
{
    public static SceneObject Build()
    {
        // Comes first because the Upgrade button's handler and the bindings need the instance.
        var entry = new SkillMono();
        // The bar and the Upgrade button both start 112 from the left, so they would overlap if
        // both were active; that is why the button is built hidden.
        var face = Panel()
            .With(
                Patch(Theme.Parchment, 12)
                    .Pinned(Anchor.Left, x: 12)
                    .Sized(84)
                    .With(Picture().Filling(6).Bind(out entry.iconImage)),
                Text("", Theme.Plain(24), Anchor.Left)
                    .Pinned(Anchor.TopLeft, 112, -12)
                    .Sized(260, 32)
                    .Bind(out entry.nameText),
                Text("", Theme.Plain(20, Theme.Muted), Anchor.Right)
                    .Pinned(Anchor.TopRight, -16, -14)
                    .Sized(120, 28)
                    .Bind(out entry.levelText),
                Meter(Theme.Charm)
                    .Pinned(Anchor.BottomLeft, 112, 14)
                    .Sized(268, 32)
                    .Bind(out entry.progressSlider)
                    .With(Text("", Theme.Outlined(18)).Filling(left: 8, right: 8).Bind(out entry.expText)),
                Button("Upgrade", Theme.Green, entry.InvokeOnClickedEvent, textSize: 24)
                    .Pinned(Anchor.BottomLeft, 112, 10)
                    .Sized(200, 50)
                    .Hidden()
                    .Bind(out entry.upgradeButton),
                Panel(Theme.Gold.Face, Box.Round)
                    .Named("Equipped")
                    .Pinned(Anchor.BottomRight, -12, 14)
                    .Sized(104, 32)
                    .With(Text("Equipped", Theme.Outlined(17)).Filling(left: 8, right: 8))
                    .Bind(out entry.equippedLabel)
            );
        // No handler is passed here: SkillMono adds its own to the bound button on its first
        // frame. Passing the same one as well would report each tap twice.
        return Pressable("Skill", tapped: null, face).Sized(SkillEntryWidth, 108).Bind(out entry.button).With(entry);
    }

    /// <summary>
    /// Two margins narrower than the list column, which is itself the canvas width less two
    /// margins.
    /// </summary>
    const float SkillEntryWidth = Display.CanvasWidth - 4 * Theme.Margin;
}
