namespace Vennick.Tests.Interface;

using Vennick.Screens;

/// <summary>An empty screen that notes each hook it hears, such as "Store WillAppear True".</summary>
public sealed class SpyScreen(List<string> heard) : BaseViewController
{
    /// <summary>Puts spies in the place of real screens, and gives the list that they share.</summary>
    public static List<string> Replace(params Screens[] screens)
    {
        List<string> heard = [];
        foreach (var screen in screens)
            ScreenTemplates.Register(screen, () => Widgets.Screen(new SpyScreen(heard)));
        return heard;
    }

    public override void WillAppear(bool fromPush) => Note(nameof(WillAppear), fromPush);

    public override void DidAppear(bool fromPush) => Note(nameof(DidAppear), fromPush);

    public override void WillDisappear(bool fromPush) => Note(nameof(WillDisappear), fromPush);

    public override void DidDisappear(bool fromPush) => Note(nameof(DidDisappear), fromPush);

    void Note(string hook, bool fromPush) => heard.Add($"{screen} {hook} {fromPush}");
}
