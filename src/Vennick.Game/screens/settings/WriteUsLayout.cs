/*
 * Builds one feedback form as an overlay of its own and returns its widgets in a WriteUsPanelMono.
 * Nothing here reacts to a tap: the Send and close buttons get no action, and WriteUsController
 * attaches the handlers when it is given the finished panel. Every field that the controller reads
 * must therefore be bound before Build returns.
 */
using UI._Core.Scripts.Settings;
using UI._Core.Scripts.Settings.UI;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

/// <summary>A feedback form: the sender's address, the message, whether a reply is wanted, and Send.</summary>
public static class WriteUsLayout
{
    /// <summary>
    /// Built into the form from the start, but hidden by the panel's OnCreated until Send finds the
    /// address invalid.
    /// </summary>
    public const string InvalidAddressHint = "Please enter an address such as name@example.com.";

    /// <summary>
    /// The dialog is 48 wider, which leaves 24 on either side of a centred widget.
    /// </summary>
    const float Width = 460;

    /// <summary>Above the settings that open it.</summary>
    const float FormOrder = 10;

    /// <summary>
    /// Shared by the hint and, through the panel's warningColor, by the underline, the typed
    /// address and a failed send.
    /// </summary>
    static Color Warning { get; } = Color.Parse("#D8342C");

    public static WriteUsPanelMono Build()
    {
        // The colours that the underline and address are built with matter later: the controller
        // reads them from the new panel and puts them back once an address is valid.
        var form = new WriteUsPanelMono { warningColor = Warning };
        // The form is the root of its own overlay, so destroying its object closes the whole pop-up.
        Overlay("Write us pop-up", order: FormOrder)
            .With(form)
            .With(
                Dialog(
                        "Write us",
                        new Vector2(Width + 48, 720),
                        close: null,
                        Caption("Your e-mail", y: -20),
                        TextInput("E-mail", "name@example.com", multiline: false, out form.emailInput)
                            .At(Anchor.Top, y: -80)
                            .Sized(Width, 56),
                        Patch(Theme.Lavender, Box.Round)
                            .Named("Underline")
                            .At(Anchor.Top, y: -114)
                            .Sized(Width - 16, 5)
                            .Bind(out form.underlineImage),
                        Text(InvalidAddressHint, Theme.Plain(19, Warning), Anchor.Left)
                            .Named("Address hint")
                            .At(Anchor.Top, y: -138)
                            .Sized(Width, 26)
                            .Bind(out form.errorDescriptionText),
                        Caption("Your message", y: -166),
                        TextInput("Message", "What would you like to tell us?", multiline: true, out form.bodyInput)
                            .Pinned(Anchor.Top, y: -200)
                            .Sized(Width, 208),
                        Checkbox("Reply wanted", "I would like a reply")
                            .Pinned(Anchor.Top, y: -420)
                            .Sized(Width, 48)
                            .Bind(out form.responseToggle),
                        Text("", Theme.Plain(19), fit: TextFit.Wrap)
                            .Named("Status")
                            .Pinned(Anchor.Top, y: -478)
                            .Sized(Width, 56)
                            .Bind(out form.statusText),
                        Button(WriteUsController.SendCaption, Theme.Gold, tapped: null)
                            .Named("Send")
                            .Pinned(Anchor.Bottom, y: 22)
                            .Sized(240, 76)
                            .Bind(out form.sendButton)
                            .Set<Label>(caption => form.sendButtonText = caption)
                    )
                    .With(CloseButton(null).At(Anchor.TopRight, -18, -14).Bind(out form.closeButton))
            );
        return form;
    }

    /// <summary>
    /// Offsets count from the top edge and grow more negative downwards, so the caption at -166
    /// stands above the message box at -200.
    /// </summary>
    static SceneObject Caption(string text, float y) =>
        Text(text, Theme.Plain(21), Anchor.Left).Pinned(Anchor.Top, y: y).Sized(Width, 28);
}
