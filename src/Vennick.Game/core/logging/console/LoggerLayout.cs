/*
 * Builds the console's object tree and hands its parts to a LoggerMono through the out arguments
 * of Bind. It only places and styles things: the buttons and the slider get their behaviour later,
 * when LoggerMono and Logger subscribe to them. The log label and its scroller are made first,
 * then set into the tree beneath the controls.
 */
using static Vennick.Screens.Widgets;

namespace QVCore.Loggers.InGameLogger;

/// <summary>The console: a dark sheet over everything, with its controls on top and the log beneath.</summary>
public static class LoggerLayout
{
    const float Order = 100;
    const float SmallestText = 15;
    const float LargestText = 30;
    const float StartingText = 18;

    static Color Sheet { get; } = Color.Parse("#160A24F8");

    public static SceneObject Build()
    {
        // Created first so that each Bind below can fill one of its fields. All of them must be
        // filled before its OnCreated runs, since that hides the container and subscribes to the
        // controls.
        var console = new LoggerMono();
        var log = Text("", Theme.Body(StartingText, Color.White), Anchor.TopLeft, TextFit.GrowHeight)
            .Named("Log")
            .Bind(out console.loggerTextField);
        // The top margin keeps the log below the controls: the text size row starts at 134 and is
        // 40 high, so it ends at 174, and 196 leaves a gap of 22.
        var scroller = Scroller(
                Column(0, log).Set<StackLayout>(column => column.StretchesChildren = true).Named("Lines")
            )
            .Named("Log view")
            .Filling(left: 16, top: 196, right: 16, bottom: 16)
            .Bind(out console.logScrollRect);

        return Canvas("Log console", Bands.System, Order)
            .With(console)
            .With(
                Group(
                        "Console",
                        Patch(Sheet).Named("Sheet").Filling().With(new PointerTarget()),
                        Text("", Theme.Outlined(26), Anchor.Left)
                            .Named("Clock")
                            .Pinned(Anchor.TopLeft, 16, -16)
                            .Sized(240, 36)
                            .Bind(out console.currentTimeLabel),
                        Text("Log console", Theme.Outlined(22, Theme.Lavender), Anchor.Right)
                            .Pinned(Anchor.TopRight, -16, -16)
                            .Sized(240, 36),
                        Row(
                                8,
                                Control("Auto-scroll", Theme.Blue).Bind(out console.autoScrollButton),
                                Control("Pause time", Theme.Plum).Bind(out console.timeButton),
                                Control("Clear", Theme.Gold).Bind(out console.clearButton),
                                Control("Close", Theme.Red).Bind(out console.closeButton)
                            )
                            .Across(Anchor.Top, 56, y: -64, margin: 16),
                        Text("Text size", Theme.Outlined(19), Anchor.Left)
                            .Pinned(Anchor.TopLeft, 16, -134)
                            .Sized(120, 40),
                        TextSizeSlider(out console.textSizeSlider).Pinned(Anchor.TopLeft, 146, -140).Sized(240, 28),
                        Panel(Theme.Enemy, radius: 10)
                            .Named("Log full")
                            .Pinned(Anchor.TopRight, -16, -134)
                            .Sized(150, 40)
                            .With(Text("Log full: Clear", Theme.Outlined(16)).Filling(6))
                            .Hidden()
                            .Bind(out console.overloadIndicator),
                        scroller
                    )
                    .Filling()
                    .Bind(out console.container)
            );
    }

    /// <summary>
    /// No tap action is given here, because the handlers are added to Clicked once the console is
    /// created.
    /// </summary>
    static SceneObject Control(string caption, Tone tone) =>
        Button(caption, tone, tapped: null, textSize: 19).Sized(124, 52);

    static SceneObject TextSizeSlider(out Slider slider)
    {
        var share = Patch(Theme.Gem, Box.Round).Named("Share").Filling(3);
        var knob = Panel(Color.White, Box.Round).Named("Knob").Sized(30);
        // The slider drives both parts: the share and the knob. Whole numbers from 15 to 30 give
        // sixteen possible sizes.
        slider = new Slider(share, knob)
        {
            MinValue = SmallestText,
            MaxValue = LargestText,
            WholeNumbers = true,
        };
        // Matches the size the log label was built with, so the knob and the text agree from the
        // start; 18 lies a fifth of the way from 15 to 30.
        slider.SetValueWithoutNotify(StartingText);
        // The rail is inset by 15 at each end, half the width of the knob, so that the knob's edge
        // meets the end of the track instead of passing it.
        return Patch(Theme.Backdrop, Box.Round)
            .Named("Text size")
            .With(slider)
            .With(share, Group("Rail", knob).Filling(left: 15, right: 15));
    }
}
