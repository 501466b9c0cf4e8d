using AudioSystem;
using UI._Core.Scripts.Settings.UI;

namespace UI._Core.Scripts.Settings;

/// <summary>
/// The logic of one feedback form: checks the address, posts the form and closes it once the post has gone through.
/// A post that does not go through leaves the form open, as typed, to be sent again. What is typed is kept in the
/// <see cref="FeedbackDraft"/>, so that a form closed unsent opens again as it was left.
/// </summary>
public class WriteUsController : IDisposable
{
    public const string SendCaption = "Send";
    public const string SendingCaption = "Sending…";
    public const string SentCaption = "Sent!";
    public const string SentText = "Thank you! Your message is on its way.";
    public const string FailedText = "Your message could not be sent. Please try again.";

    /// <summary>In real seconds: how long "Sent!" shows before the form closes.</summary>
    const float ThanksSeconds = 1.5f;

    readonly WriteUsPanelMono _panel;
    readonly Color underlineColor;
    readonly Color emailColor;

    public WriteUsController(WriteUsPanelMono panel)
    {
        _panel = panel;
        underlineColor = panel.UnderlineImage.Color;
        emailColor = panel.EmailInput.Label.Color;
        // Before the widgets are bound, so that the reply box, ticked again, does not tick aloud.
        var draft = FeedbackDraft.Current;
        (panel.EmailInput.Text, panel.BodyInput.Text) = (draft.Email, draft.Message);
        panel.ResponseToggle.IsOn = draft.ReplyWanted;
        Init();
    }

    /// <summary>Whether the form is waiting for its post to be answered.</summary>
    public bool IsSending { get; private set; }

    public static bool IsEmailValid(string content) => EmailAddress.IsValid(content);

    public void Init()
    {
        _panel.CloseButton.Clicked += () =>
        {
            Tick();
            Dispose();
        };
        _panel.SendButton.Clicked += Send;
        _panel.EmailInput.Changed += text => FeedbackDraft.Current.Email = text;
        _panel.BodyInput.Changed += text => FeedbackDraft.Current.Message = text;
        _panel.ResponseToggle.ValueChanged += on =>
        {
            FeedbackDraft.Current.ReplyWanted = on;
            Tick();
        };
    }

    public void Send()
    {
        Tick();
        if (!IsDataValid())
        {
            _panel.NotifyUserDataNotValid();
            return;
        }

        _panel.NotifyUserDataValid(underlineColor, emailColor);
        _panel.SendButton.Interactable = false;
        _panel.SendButtonText.Text = SendingCaption;
        _panel.ShowStatus("", isProblem: false);
        IsSending = true;
        _panel.Run(Post());
    }

    public bool IsDataValid() => IsEmailValid(_panel.EmailInput.Text);

    public IEnumerable<Wait> Post()
    {
        Log.Info("Sending");
        var result = StartPost();
        ForgetDraftOnceSent(result);
        yield return Wait.Until(() => result.IsCompleted);
        IsSending = false;

        var outcome = result.IsCompletedSuccessfully
            ? result.Result
            : new PostResult(PostOutcome.Unreachable, result.Exception?.GetBaseException().Message ?? "cancelled");
        if (!outcome.IsAccepted)
        {
            Log.WarnAlways($"Write us could not be sent: {outcome.Outcome}, {outcome.Detail}");
            _panel.SendButton.Interactable = true;
            _panel.SendButtonText.Text = SendCaption;
            _panel.ShowStatus(FailedText, isProblem: true);
            yield break;
        }

        Log.Info("Write us successfully sent");
        _panel.SendButtonText.Text = SentCaption;
        _panel.ShowStatus(SentText, isProblem: false);
        yield return Wait.RealSeconds(ThanksSeconds);
        Dispose();
    }

    /// <summary>Closes the form. A post under way goes on, but nobody hears its answer.</summary>
    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        _panel.Object.Destroy();
    }

    Task<PostResult> StartPost()
    {
        var endpoint = Constants.SettingsKeys.FeedbackFormUrl;
        if (endpoint.Length == 0)
            return Task.FromResult(new PostResult(PostOutcome.Unreachable, "no address to post to is set"));

        KeyValuePair<string, string>[] fields =
        [
            new(Constants.SettingsKeys.FeedbackFormField1Id, _panel.EmailInput.Text),
            new(Constants.SettingsKeys.FeedbackFormField2Id, _panel.BodyInput.Text),
            new(Constants.SettingsKeys.FeedbackFormField3Id, _panel.ResponseToggle.IsOn ? "Yes" : "No"),
        ];
        return Application.Current.Host.WebForms.Post(endpoint, fields);
    }

    /// <summary>Even if the form is closed before the answer comes, a message that got through is not offered again.</summary>
    void ForgetDraftOnceSent(Task<PostResult> result)
    {
        var (application, draft) = (Application.Current, FeedbackDraft.Current);
        var (email, message, replyWanted) = (_panel.EmailInput.Text, _panel.BodyInput.Text, _panel.ResponseToggle.IsOn);
        result.ContinueWith(
            done =>
                application.Post(() =>
                {
                    if (done.Result.IsAccepted)
                        draft.Sent(email, message, replyWanted);
                }),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously
        );
    }

    static void Tick() => AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
}
