/*
 * Builds the navigation object from a NavigationController and three canvases, each in its own
 * band, and binds the parts that the controller drives into its fields.
 */
namespace Vennick.Screens;

/// <summary>The frame around every screen: the backdrop, the place of the screens, and both bars.</summary>
public static class NavigationLayout
{
    public static SceneObject Build()
    {
        var navigation = new NavigationController();
        // The controller is attached before the second With's arguments are evaluated, so its
        // fields are still null at that point and nothing that runs on attaching may read them.
        return new SceneObject("Navigation")
            .With(navigation)
            .With(
                Widgets
                    .Canvas("Backdrop", Bands.Backdrop)
                    .With(Widgets.Patch(Color.Black).Filling().Bind(out navigation.m_bg)),
                Widgets.Canvas("Screens", Bands.Screens).Bind(out navigation.m_screenContainer),
                Widgets
                    .Canvas("Bars", Bands.Bars)
                    .With(
                        NavBarLayout.Build().Bind(out navigation.m_navBar),
                        ToolbarLayout.Build().Bind(out navigation.m_toolBar)
                    )
            );
    }
}
