using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

static class SaveNoticeLayout
{
    /// <summary>Above the pop-ups, which it never covers for long.</summary>
    const float Order = 60;

    public static SceneObject Build()
    {
        var notice = new SaveNotice();
        return Canvas("Save notice", Bands.Overlays, Order).With(notice).With(Banner(notice));
    }

    static SceneObject Banner(SaveNotice notice) =>
        Panel()
            .Named("Not saved")
            // Below the buttons that hang from the top bar, such as the pause of a battle.
            .Across(Anchor.Top, 84, y: -(Theme.TopBarHeight + 90), margin: Theme.Margin)
            .With(new Button(notice.Dismiss))
            .With(new PopIn())
            .With(
                Panel(Theme.Blue.Face, Box.Round).At(Anchor.Left, x: 42).Sized(52).With(Icon("Icon/info", 34)),
                Text("", Theme.Body(21), Anchor.Left, TextFit.Wrap)
                    .Filling(left: 80, top: 8, right: 18, bottom: 8)
                    .Bind(out notice.line)
            )
            .Bind(out notice.banner)
            .Hidden();
}
