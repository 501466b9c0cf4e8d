/*
 * Lays out the pause dialog over a dungeon run and wires it to a new DungeonPauseVC. Resume and
 * the dialog's own close action both call Backpressed, while End run calls EndPressed.
 */
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

public static class DungeonPauseLayout
{
    public static SceneObject Build()
    {
        var pause = new DungeonPauseVC();
        // The dim's negative inset carries it past the screen's edges, and its pointer target
        // catches taps that miss the dialog before they reach what lies beneath.
        return Screen(
            pause,
            Patch(Theme.Dim).Named("Dim").Filling(-Display.TallestCanvas).With(new PointerTarget()),
            Dialog(
                "Paused",
                new Vector2(420, 376),
                pause.Backpressed,
                Button("Resume", Theme.Gold, pause.Backpressed, textSize: 34)
                    .Across(Anchor.Top, 88, y: -32, margin: 56),
                Button("End run", Theme.Red, pause.EndPressed).Across(Anchor.Top, 68, y: -144, margin: 96),
                Text("A run that is given up costs no key.", Theme.Body(18, Theme.Muted))
                    .Across(Anchor.Bottom, 32, y: 34, margin: Theme.Margin)
            )
        );
    }
}
