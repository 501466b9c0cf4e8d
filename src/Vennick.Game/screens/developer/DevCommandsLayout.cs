/*
 * Builds the developer panel as a tree of scene objects around one DevCommands, which receives the
 * taps, edits and choices. Build makes that component, then the wrench and the hidden sheet, and
 * Rows fills the sheet by way of Row and the small control builders. While the tree is put
 * together, Bind and out arguments write the panel, the two text fields and the time label into
 * the component's fields. Nothing is kept here between calls, so a second call would give a
 * separate panel with its own DevCommands.
 */
using Economy;
using Pick3System;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

/// <summary>The developer panel: a wrench that opens a sheet of controls, one row for each part of the game.</summary>
public static class DevCommandsLayout
{
    /// <summary>The open sheet: beneath the log console, above everything else.</summary>
    const float Order = 90;
    /// <summary>
    /// Higher than the sheet's 90 in the same band, so that an opened dropdown list is drawn over
    /// the rows instead of behind them.
    /// </summary>
    const float ListOrder = 95;

    /// <summary>
    /// The wrench: among the bars, but beneath the wheel's overlay at -1, so that every pop-up's dim covers it.
    /// </summary>
    const float WrenchOrder = -2;
    /// <summary>
    /// The width of a row, which the controls must fit. Row insets them by 104 and 8, leaving 544 -
    /// 112 = 432. The Currency row uses all of it: 132 + 104 + 76 + 96 = 408, and three gaps of 8
    /// make 432. A wider control there needs a wider row or a narrower neighbour.
    /// </summary>
    const float Width = 544;
    /// <summary>
    /// Heights are derived from this: a control is 64 - 8 = 56 high and its row 64 + 16 = 80, which
    /// leaves 12 above and below it.
    /// </summary>
    const float RowHeight = 64;
    /// <summary>
    /// The top of the time slider's range; the lower end is left at the slider's own default.
    /// </summary>
    const float MaxTimeScale = 5;

    /// <summary>
    /// Written by hand, unlike the boon names, which come from their enum: a new currency does not
    /// turn up in the dropdown until it is added here.
    /// </summary>
    static readonly string[] CurrencyNames = ["Gold", "Gems", "Star seeds"];

    static Color Sheet { get; } = Color.Parse("#1E1030F5");

    /// <summary>
    /// The component comes first because the buttons take its methods as callbacks. The wrench
    /// stands beside the sheet's group and not in it, so hiding the sheet leaves the wrench on the
    /// screen.
    /// </summary>
    public static SceneObject Build()
    {
        var dev = new DevCommands();
        // Its own draw layer takes the wrench out of the canvas's System band and down among the
        // bars; without it, the wrench would share the sheet's place above the pop-ups.
        var showButton = IconButton("Developer", "Icon/wrench", Theme.Blue, dev.OnPanelShowTapped, size: 52)
            .Pinned(Anchor.Left, x: 8, y: -40)
            .With(new DrawLayer(Bands.Bars, WrenchOrder));
        // The setting is read once, as the panel is built, so changing it later does not by itself
        // show or hide the wrench.
        showButton.Active = GameSettings.Current.DeveloperButtons;

        return Canvas("Developer panel", Bands.System, Order)
            .With(dev)
            .With(
                showButton,
                Group(
                        "Developer sheet",
                        Patch(Sheet).Named("Sheet").Filling().With(new PointerTarget()),
                        Text("Developer", Theme.Outlined(30), Anchor.Left)
                            .Pinned(Anchor.TopLeft, 16, -20)
                            .Sized(300, 44),
                        Button("Back", Theme.Red, dev.OnBackButtonTapped, textSize: 22)
                            .Pinned(Anchor.TopRight, -16, -16)
                            .Sized(120, 56),
                        Scroller(Rows(dev)).Filling(left: 16, top: 88, right: 16, bottom: 16)
                    )
                    .Filling()
                    .Hidden()
                    .Bind(out dev.panel)
            );
    }

    /// <summary>
    /// Two rows have a button captioned "Add", so the Boon row renames its own to "Add boon", and
    /// "Clear" to "Clear boons", to keep the object names apart. The lists subscribe through Set,
    /// which reaches the Dropdown on the object that DropdownList returns.
    /// </summary>
    static SceneObject Rows(DevCommands dev) =>
        Column(
            10,
            Row(
                "Season",
                Control("Season up", Theme.Green, dev.OnSeasonUpTapped),
                Disabled("Season down", dev.OnSeasonDownTapped)
            ),
            Row(
                "Year",
                Control("Year up", Theme.Green, dev.OnYearUpTapped),
                Disabled("Year down", dev.OnYearDownTapped)
            ),
            Row(
                "Currency",
                DropdownList("Currency type", CurrencyNames, 132, Bands.System, ListOrder, listWidth: 180)
                    .Set<Dropdown>(list => list.ValueChanged += dev.OnDropdownChange),
                Field("Amount", dev.OnCurrencyEndEdit, out dev.amountField),
                Control("Add", Theme.Green, dev.OnCurrencyAdd, 76),
                Control("Remove", Theme.Red, dev.OnCurrencyRemove, 96)
            ),
            Row(
                "Gold x",
                Field("Multiplier", dev.OnGoldMultiplierEndEdit, out dev.multiplierField),
                Control("Set multiplier", Theme.Gold, dev.OnGoldMultiplierSet, 180)
            ),
            Row(
                "Boon",
                DropdownList("Boon type", BoonNames(), 240, Bands.System, ListOrder, listWidth: 360)
                    .Set<Dropdown>(list => list.ValueChanged += dev.OnBoonDropdownChange),
                Control("Add", Theme.Green, dev.OnBoonAdd, 76).Named("Add boon"),
                Control("Clear", Theme.Red, dev.OnBoonClear, 100).Named("Clear boons")
            ),
            Row(
                "Reset",
                Disabled("Upgrades", dev.OnResetUpgrades, 116),
                Control("Cards", Theme.Plum, dev.OnResetCards, 90),
                Control("Skills", Theme.Plum, dev.OnResetSkills, 90),
                Control("Currency", Theme.Red, dev.OnResetCurrency, 112)
            ),
            Row("Time", TimeScale(dev)),
            Row(
                "Tutorial",
                Control("Restart tutorial", Theme.Plum, dev.OnRestartTutorial),
                Control("Skip tutorial", Theme.Plum, dev.OnSkipTutorial)
            ),
            Row(
                "Enemy age",
                Control("Advance enemy age", Theme.Green, dev.OnEnemyAgeAdvance),
                Control("Reset enemy age", Theme.Red, dev.OnEnemyAgeReset)
            )
        );

    /// <summary>A caption at the left, and the controls side by side after it.</summary>
    static SceneObject Row(string caption, params IEnumerable<SceneObject> controls) =>
        Panel(Theme.Bar, radius: 14)
            .Named(caption)
            .Sized(Width, RowHeight + 16)
            .With(
                Text(caption, Theme.Outlined(19), Anchor.Left, TextFit.Wrap).Pinned(Anchor.Left, 12).Sized(88, 60),
                Widgets
                    .Row(8, controls)
                    .Set<StackLayout>(row => row.Alignment = Anchor.Left)
                    .Filling(left: 104, right: 8)
            );

    /// <summary>
    /// The default width suits two controls to a row: 200 + 8 + 200 = 408 of the 432 there are.
    /// Three would need 616, so fuller rows pass widths of their own.
    /// </summary>
    static SceneObject Control(string caption, Tone tone, Action tapped, float width = 200) =>
        Button(caption, tone, tapped, textSize: 18).Sized(width, RowHeight - 8);

    /// <summary>A control that the game does not offer, shown greyed so that its absence is plain.</summary>
    static SceneObject Disabled(string caption, Action tapped, float width = 200) =>
        Control(caption, Theme.Grey, tapped, width).Set<Button>(button => button.Interactable = false);

    /// <summary>
    /// Gives back two things: the sized object, which goes into the row, and through the out
    /// parameter the TextField, which the caller stores in DevCommands.
    /// </summary>
    static SceneObject Field(string name, Action<string> edited, out TextField field)
    {
        var input = TextInput(name, "0", multiline: false, out field);
        // The handler hangs on the end of an edit, so it is given the finished text and not each
        // keystroke.
        field.EditEnded += edited;
        return input.Sized(104, RowHeight - 8);
    }

    /// <summary>
    /// A track of 300 with its label 16 further right, at 316. The rail is inset by 18, half the
    /// knob's 36, so that the knob can reach either end without hanging over the track. Change the
    /// knob's size and the inset together.
    /// </summary>
    static SceneObject TimeScale(DevCommands dev)
    {
        // The share and the knob are made before the slider because its constructor takes them;
        // the same two objects are then placed in the track below.
        var share = Patch(Theme.Gem, Box.Round).Named("Share").Filling(3);
        var knob = Panel(Color.White, Box.Round).Named("Knob").Sized(36);
        var slider = new Slider(share, knob) { MaxValue = MaxTimeScale };
        // Subscribed after MaxValue is set, so setting up the range cannot reach the handler as if
        // the player had moved the knob.
        slider.ValueChanged += dev.OnGameTimeValueChange;
        return Group(
                "Time scale",
                Patch(Theme.Backdrop, Box.Round)
                    .Named("Track")
                    .Pinned(Anchor.Left)
                    .Sized(300, 30)
                    .With(slider)
                    .With(share, Group("Rail", knob).Filling(left: 18, right: 18)),
                Text("x1.0", Theme.Outlined(22), Anchor.Left)
                    .Pinned(Anchor.Left, x: 316)
                    .Sized(100, 40)
                    .Bind(out dev.timeScaleText)
            )
            .Sized(420, RowHeight - 8);
    }

    /// <summary>
    /// Takes the captions from the enum itself, so a new boon appears without a change here.
    /// Enum.GetValues orders them by numeric value, which need not be the order of declaration.
    /// </summary>
    static string[] BoonNames() =>
        [.. Enum.GetValues<BoonType>().Select(type => string.Concat(type.ToString().Select(Spaced)).TrimStart())];

    /// <summary>
    /// Puts a space before each capital but the first letter: "DoubleGold" would become "Double
    /// Gold". Capitals in a run are split too, so "XPBoost" would read "X P Boost".
    /// </summary>
    static string Spaced(char letter, int index) => char.IsUpper(letter) && index > 0 ? $" {letter}" : $"{letter}";
}
