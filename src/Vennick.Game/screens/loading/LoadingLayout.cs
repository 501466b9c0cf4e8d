namespace Vennick.Screens;

public static class LoadingLayout
{
    public static SceneObject Build() =>
        Widgets.Screen(new LoadingVC(), Widgets.Backdrop(), Widgets.Icon("Title/logo", 520).With(new PopIn()));
}
