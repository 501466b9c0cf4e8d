/*
 * Builds the tab bar's objects and the template for one tab. Build makes only the plate and an
 * empty container; ToolbarController calls the template for each tab once its icons are loaded.
 */
namespace Vennick.Screens;

public static class ToolbarLayout
{
    /// <summary>How far the plates reach below the screen, so that their lower corners never show.</summary>
    const float Overhang = 80;

    public static SceneObject Build()
    {
        // Passes the method itself, so each call returns a new tab with its own component.
        var bar = new ToolbarController { buttonTemplate = Tab };
        return Widgets
            .Group(
                "Tab bar",
                Widgets.Panel(Theme.Bar, radius: 0).Filling(left: -4, top: -2, right: -4, bottom: -Overhang),
                Widgets.Group("Tabs").Across(Anchor.Top, Theme.TabBarHeight).Bind(out bar.container)
            )
            .Across(Anchor.Bottom, Theme.TabBarHeight)
            .With(new PointerTarget())
            .With(bar);
    }

    static SceneObject Tab()
    {
        var tab = new ToolbarButton();
        // Starts hidden, which is what makes a new tab count as not selected. It fills the tab and
        // so rises with it.
        var plate = Widgets
            .Panel(Theme.Plum.Face)
            .Set<Box>(box => box.Glossy = true)
            .Filling(left: -1, right: -1, bottom: -Overhang)
            .Hidden()
            .Bind(out tab.m_bg);
        // Anchored to the lower edge, so the tab's growth at the top does not move it. The badge
        // is its child and follows its tweens.
        var icon = Widgets
            .Picture()
            .Sized(58)
            .At(Anchor.Bottom, y: ToolbarButton.RestingY)
            .Bind(out tab.m_imageView)
            .With(Widgets.Badge().At(Anchor.TopRight, -3, -5).Bind(out tab.m_badge));
        var title = Widgets
            .Text("", Theme.Outlined(17))
            .Across(Anchor.Bottom, 24, y: 8, margin: 6)
            .Bind(out tab.m_label);
        return Widgets
            .Group("Tab", plate, Widgets.Pressable("Face", tab.Tapped, Widgets.Group("Body", icon, title)).Filling())
            .With(tab);
    }
}
