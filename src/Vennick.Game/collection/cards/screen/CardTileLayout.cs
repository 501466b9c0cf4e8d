using UI;
using static Vennick.Screens.Widgets;

namespace CardSystem;

/// <summary>The card tile. Its parts sit where the frame drawings leave room for them.</summary>
static class CardTileLayout
{
    /// <summary>The frame drawings are 120 wide and 160 tall.</summary>
    public const float Aspect = 160f / 120;

    /// <summary>Where the level goes on a card that shows no progress: in the middle of the band below the picture.</summary>
    internal static void CentreLevel(SceneObject levelText) => levelText.OnFrame(14, 116, 106, 146);

    public static SceneObject Build()
    {
        var tile = new CardUIDisplayElement();
        var button = new Button();
        var root = new SceneObject("Card")
            .With(new Image(null, ImageFit.Stretch))
            .Bind(out tile.frame)
            .With(button)
            .Bind(out tile.callPopUpButton);
        return root.With(new PressSquash(button, root))
            .With(
                Picture().Bind(out tile.illust).OnFrame(12, 12, 108, 108),
                Text("", Theme.Outlined(16)).Bind(out tile.levelText).OnFrame(14, 111, 106, 131),
                ProgressBar
                    .Build(Theme.Charm, textSize: 15, upgradeText: "Upgrade!")
                    .Bind(out tile.expBar)
                    .OnFrame(10, 131, 110, 150),
                Patch(Color.White, radius: 12)
                    .Named("Flash")
                    .Filling()
                    .Set<Box>(box => box.Alpha = 0)
                    .Bind(out tile.flash)
            )
            .With(tile);
    }

    /// <summary>Spans a part of the frame, measured as in its drawing: from its upper left corner, y downwards.</summary>
    internal static SceneObject OnFrame(this SceneObject part, float left, float top, float right, float bottom)
    {
        part.Rect.AnchorMin = new Vector2(left / 120, 1 - bottom / 160);
        part.Rect.AnchorMax = new Vector2(right / 120, 1 - top / 160);
        part.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        return part;
    }
}
