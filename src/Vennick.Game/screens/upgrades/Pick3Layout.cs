/*
 * Builds the hidden overlay of a boon draw and binds its changeable parts to a Pick3Panel, which
 * fills the column with cards.
 */
using AgeUpgrades;
using Pick3System;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

static class Pick3Layout
{
    const float CardGap = 14;

    /// <summary>The three cards of a draw, which cover everything until one is taken.</summary>
    public static SceneObject Offer(Pick3Panel panel)
    {
        // The label gets its text from the setter of AmountOfAvailableReRolls, so it has to be
        // bound before that runs.
        var reRoll = Row(8, Icon("Icon/video", 34), Word("", Theme.Outlined(24)).Bind(out panel.reRollButtonText));
        // Three cards have two gaps between them, 28 in all, so a larger draw needs a taller
        // column.
        return Overlay("Boon draw")
            .With(
                Text("Pick a boon", Theme.Outlined(38)).Across(Anchor.Top, 50, y: -120),
                Text("It lasts until the season ends.", Theme.Outlined(19, Theme.Lavender))
                    .Across(Anchor.Top, 28, y: -170),
                Column(CardGap)
                    .Named("Boons")
                    .At(Anchor.Centre, y: 10)
                    .Sized(BoonCardMono.Width, 3 * BoonCardMono.Height + 2 * CardGap)
                    .Bind(out panel.boonContainer),
                Button("Reroll", Theme.Blue, panel.ReRollTapped, reRoll.Filling())
                    .Pinned(Anchor.Bottom, y: 110)
                    .Sized(260, 72)
                    .Bind(out panel.reRollButton)
            )
            .Hidden()
            .Bind(out panel.canvas);
    }
}
