namespace Vennick.Screens;

/// <summary>The title picture, which covers the start-up and then gives way to the home screen.</summary>
public sealed class LoadingVC : BaseViewController
{
    const float ShownSeconds = 0.5f;

    public override bool showNavBar => false;

    public override bool showToolBar => false;

    public override void DidAppear(bool fromPush) => RunAsync.After(ShownSeconds, GoHome);

    protected override void OnCreated()
    {
        base.OnCreated();
        title = "Loading";
    }

    static void GoHome()
    {
        EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
        NavigationController.Instance.JumpToScreen(Screens.Battle, ScreenParams.SceneryChanged);
    }
}
