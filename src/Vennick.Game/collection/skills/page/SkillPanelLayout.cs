/*
 * Builds the skills page around one SkillPanelMono: the equip slots at the top, the list of skills
 * in the middle, the skill box at the bottom and the reveal overlay last. Each builder takes the
 * panel and writes the parts it makes into the panel's fields, so the panel is created first.
 * Prices, currency and slot pictures start blank here.
 */
using CardSystem;
using Skills.UI;
using static Vennick.Screens.Widgets;

namespace Skills;

public static class SkillPanelLayout
{
    /// <summary>
    /// The list's width, equal to that of the slots and the box, which are stretched with one
    /// margin on either side.
    /// </summary>
    const float Width = Display.CanvasWidth - 2 * Theme.Margin;
    const float SlotsHeight = 204;
    const float BoxHeight = 176;
    const float Gap = 12;

    /// <summary>The skills page. Give it the room between the Items screen's sub-tabs and the tab bar.</summary>
    public static SceneObject Build()
    {
        // These are the building methods themselves and not finished objects, so each call yields
        // a new row, pop-up or tile with its own component.
        var panel = new SkillPanelMono
        {
            skillTemplate = SkillEntryLayout.Build,
            equipPopupTemplate = EquipPopupLayout.Build,
            pulledSkillUIElement = SkillRevealLayout.Tile,
        };
        // The list is inset by its neighbours' heights: 204 + 12 = 216 from the top and 176 + 2 *
        // 12 = 200 from the bottom. The box is raised by 12 and so ends at 188, which leaves a gap
        // of 12 on both sides of the list. Change a height through its constant, so that the inset
        // follows.
        return Group("Skills page")
            .Bind(out panel.parent)
            .With(panel)
            .With(
                Slots(panel).Across(Anchor.Top, SlotsHeight, margin: Theme.Margin),
                Collection(panel).Filling(Theme.Margin, SlotsHeight + Gap, Theme.Margin, BoxHeight + 2 * Gap),
                SkillBox(panel).Across(Anchor.Bottom, BoxHeight, y: Gap, margin: Theme.Margin),
                SkillRevealLayout.Overlay(panel)
            );
    }

    /// <summary>
    /// One slot is made for each entry of SlotYears. Select is lazy and Slot adds to the panel's
    /// preview list, so the sequence must be walked just once, or the previews would be listed
    /// twice.
    /// </summary>
    static SceneObject Slots(SkillPanelMono panel) =>
        Panel()
            .Named("Equipped")
            .With(
                Text("Equipped skills", Theme.Plain(24)).Across(Anchor.Top, 32, y: -12, margin: Theme.Margin),
                Row(20, SkillManager.SlotYears.Select((years, slot) => Slot(panel, slot, years)))
                    .Across(Anchor.Top, 140, y: -50)
            );

    static SceneObject Slot(SkillPanelMono panel, int slot, int years)
    {
        var preview = new SkillPreviewMono { unlockTimeline = years };
        // Added in slot order, so a preview's index in the list is its slot number.
        panel.skillPreviewList.Add(preview);
        // The years are those that must be completed, so the label names the year after: 5
        // completed years read "Year 6".
        var opens = Group(
                "Opens",
                Patch(Theme.Ink.WithAlpha(0.72f), Box.Round).Filling(),
                Text($"Year {years + 1}", Theme.Outlined(17)).Filling(left: 6, right: 6)
            )
            .At(Anchor.Bottom, y: 8)
            .Sized(96, 28);
        return Pressable(
                $"Slot {slot + 1}",
                tapped: null,
                Patch(Theme.Parchment, 16)
                    .Set<Box>(box => box.Outline = Theme.InkLine)
                    .With(Picture().Filling(14).Bind(out preview.iconImage), opens.Bind(out preview.descriptionText))
            )
            .Sized(136, 136)
            .Bind(out preview.button)
            .With(preview);
    }

    static SceneObject Collection(SkillPanelMono panel)
    {
        // Bound so that the panel can reach the column; it starts empty and without height.
        var list = Column(Gap).Named("Skill list").Sized(Width, 0).Bind(out panel.skillContent);
        // The hint lies over the same area as the scroller and is bound separately, so it can be
        // switched without touching the list.
        return Group(
            "Collection",
            Panel(Theme.Bar, 20).Filling(),
            Scroller(list).Filling(0, 10, 0, 10),
            Text("No skills yet. Draw one from the skill box below!", Theme.Outlined(21), fit: TextFit.Wrap)
                .Filling(40, 40, 40, 40)
                .Bind(out panel.emptyListHint)
        );
    }

    static SceneObject SkillBox(SkillPanelMono panel)
    {
        // The two arrays must keep the same order: index 0 is the single draw and index 1 the draw
        // of ten, for buttons and prices alike.
        var one = PullButton("Draw 1", panel.OnPullSkillOneClicked, out var oneButton, out var onePrice);
        var ten = PullButton("Draw 10", panel.OnPullSkillTenClicked, out var tenButton, out var tenPrice);
        (panel.pullButtons, panel.pullPriceTexts) = ([oneButton, tenButton], [onePrice, tenPrice]);
        // The row's width of 360 is two buttons of 174 and the gap of 12 between them, so a change
        // to one of these needs the others adjusted.
        return Panel()
            .Named("Skill box")
            .With(
                Patch(Theme.Lavender, 14).Pinned(Anchor.Left, x: 12).Sized(132, 150),
                Picture(Art.Sprite("Cards/skill_box")).Pinned(Anchor.Left, x: 14).Sized(128, 128),
                Text("Skill box", Theme.Plain(24), Anchor.Left).Pinned(Anchor.TopLeft, 160, -18).Sized(180, 34),
                Counter(Constants.AssetAddresses.Icon.starSeed, "", width: 150)
                    .Pinned(Anchor.TopRight, -16, -12)
                    .Bind(out panel.playerCurrency),
                Row(Gap, one, ten).Pinned(Anchor.BottomRight, -12, 16).Sized(360, 88)
            );
    }

    /// <summary>
    /// Hands back the component and the price label, because the caller gathers them into the
    /// panel's arrays. The price is blank at first, while the caption is fixed.
    /// </summary>
    static SceneObject PullButton(string caption, Action tapped, out PullButtonUI pull, out Label price)
    {
        pull = new PullButtonUI();
        var amount = Row(
            4,
            Icon(Constants.AssetAddresses.Icon.starSeed, 30),
            Word("", Theme.Outlined(22)).Bind(out price)
        );
        return Button(
                caption,
                Theme.Green,
                tapped,
                Text(caption, Theme.Outlined(24)).Across(Anchor.Top, 30, y: -8),
                amount.Across(Anchor.Bottom, 32, y: 8)
            )
            .Sized(174, 88)
            .With(pull);
    }
}
