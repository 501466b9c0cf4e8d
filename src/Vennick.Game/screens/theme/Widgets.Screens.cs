namespace Vennick.Screens;

public static partial class Widgets
{
    /// <summary>The root of a screen. Its contents are placed within the whole picture, which the bars overlap.</summary>
    public static SceneObject Screen(BaseViewController controller, params IEnumerable<SceneObject> contents) =>
        Group(controller.GetType().Name, Group(BaseViewController.ContainerName, contents).Filling())
            .Filling()
            .With(controller);

    /// <summary>The part of a screen that the top bar and the tab bar leave free.</summary>
    public static SceneObject BetweenBars(params IEnumerable<SceneObject> contents) =>
        Group("Between bars", contents)
            .Filling(
                top: Theme.TopBarHeight + SlidingBar.TopPadding,
                bottom: Theme.TabBarHeight + SlidingBar.BottomPadding
            );
}
