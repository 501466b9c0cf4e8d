/*
 * Builds the object tree of the Upgrades tab and wires it to a new AgeUpgradesVC. Build creates
 * the controller first, and the helpers then fill its fields through Bind while they make their
 * parts, so the controller can reach each of them later. Button presses run the other way, from
 * the widgets into the controller's methods or the boon panel. The evolution parts come from
 * EvolutionLayout, which receives the same controller.
 */
using AgeUpgrades;
using Pick3System;
using UI;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

public static class AgeUpgradesLayout
{
    internal const float Width = Display.CanvasWidth - 2 * Theme.Margin;
    const float HeaderHeight = 64;
    /// <summary>
    /// The header's height with one margin above it and one below, so a view placed by InView
    /// starts clear of it.
    /// </summary>
    const float ViewTop = HeaderHeight + 2 * Theme.Margin;
    const float TabHeight = 68;

    public static SceneObject Build()
    {
        var vc = new AgeUpgradesVC();
        // Built before the tree because the header needs its GeneralInfoPopup component, while the
        // object itself joins the screen further down the list.
        var generalInfo = GeneralInfoPopup.Build();
        // Arguments run from left to right, so UpgradesView has already set vc.pick3Panel when
        // Pick3Layout.Offer reads it; moving the offer above it would pass null.
        return Screen(
            vc,
            Backdrop(),
            BetweenBars(
                Header(vc, generalInfo),
                UpgradesView(vc).Bind(out vc.upgradesView),
                EvolutionLayout.SeasonView(vc),
                EvolutionLayout.YearView(vc),
                SubTabs(vc)
            ),
            UnitInfoPopup.Build().Bind(out vc.unitInfoPopup),
            generalInfo,
            Pick3Layout.Offer(vc.pick3Panel),
            EvolutionLayout.SeasonRoad(vc),
            EvolutionLayout.NewYear(vc)
        );
    }

    /// <summary>Where a view begins, below the year and the army's factors.</summary>
    internal static SceneObject InView(SceneObject view, float height) =>
        view.Pinned(Anchor.Top, y: -ViewTop).Sized(Width, height);

    static SceneObject Header(AgeUpgradesVC vc, SceneObject generalInfo)
    {
        // The order of the two texts matters: SetUpAgeTexts finds them by position and writes the
        // year into the first and the difficulty into the second.
        var year = Group(
                "Year",
                Text("", Theme.Outlined(30), Anchor.Left).Across(Anchor.Top, 36),
                Text("", Theme.Outlined(20, Theme.Lavender), Anchor.Left).Across(Anchor.Bottom, 28)
            )
            .Pinned(Anchor.Left)
            .Sized(260, HeaderHeight);
        vc.ageTexts.Add(year);
        return Group("Header", year, TopInfoPanel.Build(generalInfo.Get<GeneralInfoPopup>()).Pinned(Anchor.Right))
            .Pinned(Anchor.Top, y: -Theme.Margin)
            .Sized(Width, HeaderHeight);
    }

    static SceneObject UpgradesView(AgeUpgradesVC vc)
    {
        // Three frames leave two gaps, which share the width that remains.
        var gap = (Width - 3 * UnitUnlockFrame.Width) / 2;
        // The number given to each frame is its unit's rank. Rank 0 gets an empty action, as
        // SetUpUnitFrame prices it at zero and only ranks 1 and 2 lead to OnUnlockUnit.
        var units = Row(
            gap,
            UnitUnlockFrame.Build(0, () => { }).Bind(out vc.unit1UnlockFrame),
            UnitUnlockFrame.Build(1, () => vc.OnUnlockUnit(1)).Bind(out vc.unit2UnlockFrame),
            UnitUnlockFrame.Build(2, () => vc.OnUnlockUnit(2)).Bind(out vc.unit3UnlockFrame)
        );
        var food = UpgradeFrame
            .Build(
                "Charm production",
                Vennick.Core.Constants.AssetAddresses.Icon.charm,
                UpgradeButton.Build("Buy", vc.OnFoodProductionUpgradePurchased, isFoodUpgrade: true)
            )
            .Bind(out vc.FoodProductionUpgrade);

        // Made before its row because the Draw button needs its BuyTapped; the row then carries
        // the panel as a component.
        var pick3 = new Pick3Panel();
        vc.pick3Panel = pick3;
        var boons = UpgradeFrame
            .Build("Boons", "Icon/boons", UpgradeButton.Build("Draw", pick3.BuyTapped, takesPrice: false))
            .Bind(out vc.Pick3Upgrade)
            .Bind(out pick3.buyButton)
            .With(pick3);

        // The height adds the unit row, two rows of 116 and the two margins between the three.
        return InView(
            Column(Theme.Margin, units.Sized(Width, UnitUnlockFrame.Height), food, boons).Named("Upgrade rows"),
            UnitUnlockFrame.Height + 2 * 116 + 2 * Theme.Margin
        );
    }

    static SceneObject SubTabs(AgeUpgradesVC vc)
    {
        var upgrades = SubTab(AgeUpgradesVC.UpgradesTitle, vc.TabPressed, vc.ShowUpgradesScreen)
            .Bind(out vc.upgradesScreenButton);
        var evolution = SubTab(AgeUpgradesVC.EvolutionTitle, vc.TabPressed, vc.ShowEvolutionScreen)
            .Bind(out vc.evolutionScreenButton);
        return Row(Theme.Margin, upgrades, evolution)
            .Named("Sub-tabs")
            .Pinned(Anchor.Bottom, y: Theme.Margin)
            .Sized(Width, TabHeight);
    }

    /// <summary>Named so that it is not mistaken for the tab bar's tab of the same title.</summary>
    static SceneObject SubTab(string caption, Action pressed, Action show) =>
        TabBadgeButton
            .Build(
                caption,
                () =>
                {
                    // The sound is kept apart from the switch, so WillAppear can open a view
                    // silently through the same show method.
                    pressed();
                    show();
                }
            )
            .Named($"{caption} view")
            .Sized((Width - Theme.Margin) / 2, TabHeight);
}
