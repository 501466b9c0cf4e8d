namespace Vennick.Screens;

public static partial class Widgets
{
    /// <summary>The height of a dialog's title, below which its contents go.</summary>
    public const float DialogTitleHeight = 72;

    /// <summary>Darkens and shields everything else, the bars included. Attach it to something as large as the screen.</summary>
    /// <param name="tappedOutside">Called for a tap on the dark; null if that does nothing.</param>
    public static SceneObject Overlay(string name, Action? tappedOutside = null, float order = 0) =>
        Group(name, Patch(Theme.Dim).Named("Dim").Filling(-Display.TallestCanvas).With(new Button(tappedOutside)))
            .Filling()
            .With(new DrawLayer(Bands.Overlays, order));

    /// <summary>A titled cream card that springs open. Its first label is the title.</summary>
    /// <param name="close">Called by the cross in the corner; null leaves the cross out.</param>
    /// <param name="contents">Placed within the part below the title.</param>
    public static SceneObject Dialog(
        string title,
        Vector2 size,
        Action? close,
        params IEnumerable<SceneObject> contents
    )
    {
        var dialog = Panel(radius: 24)
            .Named("Dialog")
            .Sized(size.X, size.Y)
            .With(new PointerTarget())
            .With(new PopIn())
            .With(
                Panel(Theme.Plum.Face, radius: 24)
                    .Across(Anchor.Top, DialogTitleHeight)
                    .Set<Box>(box => box.Lip = new Outline(Theme.Plum.Lip, 5))
                    .With(Text(title, Theme.Outlined(30)).Filling(left: 64, right: 64, bottom: 5)),
                Group("Contents", contents).Filling(top: DialogTitleHeight)
            );
        return close is null ? dialog : dialog.With(CloseButton(close).At(Anchor.TopRight, -18, -14));
    }

    /// <summary>A hidden dialog on an overlay, which its cross and a tap outside both close.</summary>
    public static SceneObject PopUp(
        string title,
        Vector2 size,
        Action close,
        params IEnumerable<SceneObject> contents
    ) => Overlay($"{title} pop-up", close).With(Dialog(title, size, close, contents)).Hidden();
}
