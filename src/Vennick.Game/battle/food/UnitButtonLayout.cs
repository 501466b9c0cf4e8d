/*
 * Builds the row of unit buttons and each button in it. Row makes an empty strip whose
 * UnitButtonManager calls Build once per unlocked rank. Build binds the picture, shade and price
 * label into a new UnitButton, which still needs its Init.
 */
namespace Gameplay;

public static class UnitButtonLayout
{
    /// <summary>
    /// The row is sized for three buttons and the two gaps between them: 450 plus two margins.
    /// </summary>
    const float Width = 150;
    const float Height = 130;

    /// <summary>The row, 130 tall, that fills itself with buttons on its first frame.</summary>
    public static SceneObject Row() =>
        Widgets
            .Row(Theme.Margin)
            .Named("Unit buttons")
            .Sized(3 * Width + 2 * Theme.Margin, Height)
            .With(new UnitButtonManager());

    internal static SceneObject Build(int rank)
    {
        var button = new UnitButton();
        return Widgets
            .Button(
                $"Send unit {rank + 1}",
                Theme.Paper,
                button.OnClick,
                Widgets.Picture().Filling(left: 14, top: 9, right: 14, bottom: 32).Bind(out button.unitImage),
                Shade().Bind(out button.lockedImage),
                Price().At(Anchor.Bottom, y: 20).Bind(out button.cost)
            )
            .Sized(Width, Height)
            .Set<Box>(face => face.Glossy = false)
            .With(button);
    }

    /// <summary>Greys the button within its outline, lip included.</summary>
    static SceneObject Shade()
    {
        // Half a unit less than the outline, so the shade's edge runs under it; the bottom inset
        // is smaller by the lip's height, to cover that too.
        var inset = Theme.InkLine.Width - 0.5f;
        return Widgets
            .Patch(Theme.Grey.Lip.WithAlpha(0.68f), Theme.Corner - 1)
            .Named("Locked")
            .Filling(inset, inset, inset, inset - ButtonSkin.LipHeight);
    }

    static SceneObject Price() =>
        Widgets
            .Patch(Theme.Ink, Box.Round)
            .Sized(76, 30)
            .With(
                Widgets.Icon(Constants.AssetAddresses.Icon.charm, 28).At(Anchor.Left, x: 20),
                Widgets.Text("", Theme.Plain(21, Color.White)).Filling(left: 34, right: 8)
            );
}
