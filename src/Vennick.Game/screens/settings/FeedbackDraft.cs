namespace UI._Core.Scripts.Settings;

/// <summary>
/// What the player has written in the feedback form and not yet sent. Every form starts from it, so closing one,
/// after a send that did not get through or before any, loses nothing; it is kept until it is sent or the game quits.
/// </summary>
public sealed class FeedbackDraft
{
    public string Email { get; set; } = "";

    public string Message { get; set; } = "";

    public bool ReplyWanted { get; set; }

    /// <summary>The draft of this run of the game.</summary>
    public static FeedbackDraft Current => Application.Current.State<FeedbackDraft>();

    /// <summary>Forgets the draft once what was sent has got through, unless it has been changed since.</summary>
    public void Sent(string email, string message, bool replyWanted)
    {
        if ((Email, Message, ReplyWanted) == (email, message, replyWanted))
            (Email, Message, ReplyWanted) = ("", "", false);
    }
}
