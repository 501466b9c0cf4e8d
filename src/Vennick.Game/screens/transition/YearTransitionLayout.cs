/*
 * Builds the year-transition screen, whose one button calls OnContinuePressed and is bound to
 * continueButton, which the controller keeps hidden until the walk is done.
 */
namespace Vennick.Screens;

public static class YearTransitionLayout
{
    public static SceneObject Build()
    {
        var vc = new YearTransitionVC();
        return Widgets.Screen(
            vc,
            Widgets
                .Button("Continue", Theme.Gold, vc.OnContinuePressed, textSize: 34)
                .Pinned(Anchor.Bottom, y: 120)
                .Sized(300, 92)
                .With(new PopIn())
                .Bind(out vc.continueButton)
        );
    }
}
