using UI;
using static Vennick.Screens.Widgets;

namespace Skills;

/// <summary>The overlay on which drawn skills are revealed, and its tiles.</summary>
static class SkillRevealLayout
{
    const float TileWidth = 124;
    const float TileHeight = 150;

    /// <summary>Hidden until a draw; a tap anywhere hurries the reveal, and once it is done closes it.</summary>
    public static SceneObject Overlay(SkillPanelMono panel) =>
        Widgets
            .Overlay("Drawn skills", panel.OnPulledPopupTapped)
            .With(
                // Darker than a pop-up's dim, so that the page beneath does not show between the new skills.
                Patch(Theme.Well.WithAlpha(0.9f)).Named("Shade").Filling(-Display.TallestCanvas),
                Text("You drew", Theme.Outlined(34)).Across(Anchor.Top, 48, y: -96, margin: Theme.Margin),
                Group("Tiles")
                    .With(new GridLayout(4, new Vector2(TileWidth, TileHeight)) { Spacing = 14, CentresLastRow = true })
                    .Across(Anchor.Centre, 0, y: 0, margin: Theme.Margin)
                    .Bind(out panel.pulledGrid),
                Text("Tap to continue", Theme.Outlined(24))
                    .Across(Anchor.Bottom, 36, y: 72, margin: Theme.Margin)
                    .Bind(out panel.pulledHint)
            )
            .Hidden()
            .Bind(out panel.pulledScreen);

    public static SceneObject Tile()
    {
        var tile = new SkillPulledUIElement();
        return Group(
                "Drawn skill",
                Picture(Art.Sprite("Effects/rays")).Filling(-6, -6, -6, 24).Named("Rays").Bind(out tile.glow),
                Picture().Filling(10, 4, 10, 38).Bind(out tile.illust),
                Picture().Filling(10, 4, 10, 38).Named("Flash").Bind(out tile.illustWhiteOut),
                Text("", Theme.Outlined(19)).Across(Anchor.Bottom, 30, y: 2).Bind(out tile.nameText)
            )
            .Sized(TileWidth, TileHeight)
            .With(tile);
    }
}
