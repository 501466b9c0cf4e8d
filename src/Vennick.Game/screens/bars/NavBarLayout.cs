/*
 * Builds the top bar's objects and wires them to its components. Each Bind stores a new widget in
 * a field of NavBar or ResourcePanel, so those fields are filled by the time Build returns.
 */
namespace Vennick.Screens;

public static class NavBarLayout
{
    const float BalanceWidth = 148;

    public static SceneObject Build()
    {
        var bar = new NavBar();
        var contents = Widgets.Group(
            "Contents",
            Balance("Gold", Constants.AssetAddresses.Icon.coin).Pinned(Anchor.Left, x: 12).Bind(out bar.m_resourceLeft),
            Widgets.Text("", Theme.Outlined(26)).Named("Title").Sized(236, 44).Bind(out bar.m_title),
            Balance("Gems", Constants.AssetAddresses.Icon.gem)
                .Pinned(Anchor.Right, x: -Theme.Margin)
                .Bind(out bar.m_resourceRight)
        );

        // The plate overhangs the screen, so that only its lower edge shows an outline.
        var plate = Widgets.Panel(Theme.Bar).Filling(left: -4, top: -2 * Theme.Corner, right: -4);
        // The contents keep a fixed height at the bar's lower edge, so when NavBar grows by the
        // top padding the new room opens above them.
        return Widgets
            .Group("Top bar", plate, contents.Across(Anchor.Bottom, Theme.TopBarHeight))
            .Across(Anchor.Top, Theme.TopBarHeight)
            .With(new PointerTarget())
            .With(bar);
    }

    static SceneObject Balance(string name, string icon)
    {
        // A new panel for each call, so gold and gems each keep their own icon and label.
        var panel = new ResourcePanel();
        return Widgets
            .Counter(icon, "0", BalanceWidth)
            .Named(name)
            .Bind(out panel.icon)
            .Bind(out panel.m_label)
            .With(panel);
    }
}
