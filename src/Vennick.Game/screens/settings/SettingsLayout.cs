/*
 * Builds the settings pop-up and the gear button for the home screen. Build makes one
 * SettingsPanelMono, hands its click methods to the buttons and binds the finished widgets into
 * its fields, which the panel relies on from OnCreated onwards. SwitchRow and Switch make a sound
 * switch whose slider the panel listens to, while Action makes a plain button. Closing only
 * deactivates the tree, so the same panel can be shown again.
 */
using UI._Core.Scripts.Settings.UI;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

/// <summary>The settings pop-up of the home screen, hidden until its button is tapped.</summary>
public static class SettingsLayout
{
    /// <summary>
    /// The dialog is 40 wider, so the column's side margins of 20 leave 512 - 40 = 472, exactly one
    /// row.
    /// </summary>
    const float Width = 472;
    /// <summary>
    /// Six rows with their gaps take 6 x 72 + 5 x 12 = 492; one more row would need another 84.
    /// </summary>
    const float RowHeight = 72;
    const float Spacing = 12;

    /// <summary>The pages that a player may want to read before playing, as two links on one line.</summary>
    const string PageLinks =
        "<link=PrivacyPolicy><u>Privacy policy</u></link>      <link=TermsAndConditions><u>Terms of use</u></link>";

    /// <summary>The gear at the top right of the home screen.</summary>
    public static SceneObject GearButton(Action tapped) =>
        IconButton("Settings", "Icon/gear", Theme.Plum, tapped, size: 64)
            .Pinned(Anchor.TopRight, x: -Theme.Margin, y: -(Theme.TopBarHeight + SlidingBar.TopPadding + Theme.Margin));

    public static SceneObject Build(out SettingsPanelMono settings)
    {
        // The local is needed because a lambda cannot capture an out parameter, and the link
        // handler below reads pageNotice through one. The template is the method itself, not a
        // finished form, so each call from WriteUsClicked gets a new form to attach to the "Forms"
        // group.
        var panel = settings = new SettingsPanelMono { writeUsPanelMonoTemplate = WriteUsLayout.Build };
        return Overlay("Settings pop-up", panel.CloseClicked)
            .With(panel)
            .With(
                Dialog(
                    "Settings",
                    new Vector2(Width + 40, 792),
                    panel.CloseClicked,
                    Column(
                            Spacing,
                            SwitchRow("Ambience", "Icon/music", out panel.ambienceSlider),
                            SwitchRow("Sound effects", "Icon/sound", out panel.soundEffectsSlider),
                            Action("Rate us", "Icon/star", Theme.Gold, panel.RateUsClicked),
                            Action("Write us", "Icon/mail", Theme.Plum, panel.WriteUsClicked),
                            Action("Privacy", "Icon/shield", Theme.Plum, panel.PrivacyClicked),
                            Action("Restore purchases", "Icon/restore", Theme.Plum, panel.RestorePurchasesClicked)
                        )
                        .Filling(left: 20, top: 22, right: 20, bottom: 206),
                    Text("", Theme.Plain(18), fit: TextFit.Wrap)
                        .Named("Page notice")
                        .Across(Anchor.Bottom, 72, y: 120, margin: 20)
                        .Bind(out panel.pageNotice),
                    Text(PageLinks, Theme.Plain(22))
                        .Named("Pages")
                        .Across(Anchor.Bottom, 44, y: 66, margin: 20)
                        .With(new LinkHandler(notice: () => panel.pageNotice)),
                    Text("", Theme.Plain(22, Theme.Muted))
                        .Named("Version")
                        .Across(Anchor.Bottom, 28, y: 24)
                        .Bind(out panel.versionText)
                ),
                Group("Forms").Filling().Bind(out panel.container)
            )
            .Hidden();
    }

    /// <summary>
    /// The caption ends 160 from the right edge because the switch takes 14 + 132 = 146 there.
    /// </summary>
    static SceneObject SwitchRow(string caption, string icon, out SettingsSliderMono view) =>
        Panel(Theme.Parchment)
            .Named(caption)
            .Sized(Width, RowHeight)
            .With(
                Icon(icon, 44).At(Anchor.Left, x: 38),
                Text(caption, Theme.Plain(24), Anchor.Left).Filling(left: 72, right: 160),
                Switch($"{caption} switch", out view).Pinned(Anchor.Right, x: -14).Sized(132, 50)
            );

    /// <summary>A pill with a knob that stands right for on; the whole of it is one button.</summary>
    static SceneObject Switch(string name, out SettingsSliderMono view)
    {
        var switchView = view = new SettingsSliderMono();
        var fill = Patch(Theme.Charm, Box.Round).Named("On").Filling(3);
        var knob = Panel(Color.White, Box.Round).Named("Knob").Sized(42);
        // The slider only holds and shows the state. It is not interactable, so the value changes
        // through the button around it, which flips it between 0 and 1.
        var slider = new Slider(fill, knob) { WholeNumbers = true, Interactable = false };
        switchView.slider = slider;
        // The rail is 132 - 25 - 25 = 82 wide. A knob of 42 centred on either end of it still lies
        // 25 - 21 = 4 inside the track.
        var track = Panel(Theme.Grey.Face, Box.Round)
            .Named("Track")
            .Filling()
            .With(slider)
            .With(
                fill,
                Text("OFF", Theme.Outlined(19)).Bind(out switchView.stateText),
                Group("Rail", knob).Filling(left: 25, right: 25)
            );
        // Lets a tap on the track, knob or word reach the button on the enclosing group.
        track.IgnoresPointer = true;
        return Group(name, track).With(new Button(switchView.OnPointerClick)).With(switchView);
    }

    /// <summary>
    /// The caption is inset by 72 on both sides, though only the left has an icon, so that it stays
    /// centred in the button.
    /// </summary>
    static SceneObject Action(string caption, string icon, Tone tone, Action tapped) =>
        Button(
                caption,
                tone,
                tapped,
                Icon(icon, 40).At(Anchor.Left, x: 40),
                Text(caption, Theme.Outlined(24)).Filling(left: 72, right: 72)
            )
            .Sized(Width, RowHeight);
}
