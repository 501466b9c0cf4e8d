/*
 * Builds the two views that one CardBoostsUI keeps up to date. Summary creates the component and
 * attaches it to the strip; Details takes a component and gives it the remaining labels, the gold
 * row and the pop-up itself. Both must therefore have run before the component's first frame, when
 * UpdateUI writes to all those fields. The two totals appear in both views, so their labels go
 * into lists, while the other numbers exist only in the pop-up.
 */
using static Vennick.Screens.Widgets;
using Icons = Vennick.Core.Constants.AssetAddresses.Icon;

namespace CardSystem;

/// <summary>The strip of unit boosts over the collection, and the pop-up that breaks them down.</summary>
static class CardBoostsLayout
{
    /// <summary>
    /// Leaves 32 on either side of the 480-wide pop-up, the same margin as the note at its foot.
    /// </summary>
    const float RowWidth = 416;

    /// <summary>
    /// Returns only the strip; the component that Details needs is the one attached to it here.
    /// </summary>
    public static SceneObject Summary()
    {
        var boosts = new CardBoostsUI();
        var strip = Patch(Theme.Well, Box.Round)
            .Named("Unit boosts")
            .With(boosts)
            .With(
                Row(
                        10,
                        Word("Units", Theme.Outlined(20, Theme.Lavender)),
                        Icon(CardUILayout.SwordIcon, 32),
                        Word("", Theme.Outlined(22)).Bind(out Label damage),
                        Group("Gap").Sized(6, 1),
                        Icon(CardUILayout.HeartIcon, 32),
                        Word("", Theme.Outlined(22)).Bind(out Label health)
                    )
                    .Filling(right: 48),
                InfoButton("Boost info", boosts.InfoButtonTapped).At(Anchor.Right, x: -28)
            );
        boosts.unitDamageBoostTexts.Add(damage);
        boosts.unitHealthBoostTexts.Add(health);
        return strip;
    }

    public static SceneObject Details(CardBoostsUI boosts)
    {
        // The gold row is bound twice: once for the label that shows its number, and once as the
        // object that UpdateUI hides when there is no gain.
        var popup = PopUp(
            "Unit boosts",
            new Vector2(480, 548),
            boosts.ExitButtonTapped,
            Column(
                    8,
                    Line("All unit damage", CardUILayout.SwordIcon, total: true).Bind(out Label damage),
                    Line("from cards", "Icon/cards", total: false).Bind(out boosts.cardAttackBoostText),
                    Line("All unit health", CardUILayout.HeartIcon, total: true).Bind(out Label health),
                    Line("from cards", "Icon/cards", total: false).Bind(out boosts.cardUnitHealthBoostText),
                    Line("Fort health from boons", "Icon/shield", total: true).Bind(out boosts.baseHealthBoostText),
                    Line("Gold from the Shop", Icons.coin, total: true)
                        .Bind(out boosts.goldBoostText)
                        .Bind(out boosts.goldBoostObject)
                )
                .Pinned(Anchor.Top, y: -20)
                .Sized(RowWidth, 0),
            Text(
                    "Cards raise your units for good. Boons last until the season changes.",
                    Theme.Body(18, Theme.Muted),
                    fit: TextFit.Wrap
                )
                .Across(Anchor.Bottom, 52, y: 24, margin: 32)
        );
        boosts.unitDamageBoostTexts.Add(damage);
        boosts.unitHealthBoostTexts.Add(health);
        // The strip's info button and this pop-up's exit button both switch this object through
        // the component, so it must be set before either is tapped.
        boosts.popups = popup;
        return popup;
    }

    /// <summary>A name and a multiplier. A part of a total is set in from it; the number is its label.</summary>
    static SceneObject Line(string name, string icon, bool total)
    {
        // The indent moves the icon and the name and is taken off the name's width: 416 - 190 - 40
        // = 186 for a part, against 226 for a total. The number is pinned to the right edge
        // without it, so the figures line up down the column.
        var indent = total ? 0 : 40;
        return Patch(total ? Theme.Parchment : Theme.Cream, 12)
            .Named(name)
            .Sized(RowWidth, 52)
            .With(
                Text("x1.00", Theme.Plain(24, Theme.Leaf), Anchor.Right).Pinned(Anchor.Right, -16).Sized(110, 30),
                Icon(icon, 32).At(Anchor.Left, x: 30 + indent),
                Text(name, total ? Theme.Plain(21) : Theme.Body(20, Theme.Muted), Anchor.Left)
                    .Pinned(Anchor.Left, 58 + indent)
                    .Sized(RowWidth - 190 - indent, 30)
            );
    }
}
