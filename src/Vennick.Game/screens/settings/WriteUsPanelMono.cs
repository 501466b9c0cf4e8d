namespace UI._Core.Scripts.Settings.UI;

/// <summary>The widgets of one feedback form. Its logic is a <see cref="WriteUsController"/>.</summary>
public sealed class WriteUsPanelMono : Component
{
    internal Button closeButton = null!;
    internal TextField emailInput = null!;
    internal Graphic underlineImage = null!;
    internal SceneObject errorDescriptionText = null!;
    internal TextField bodyInput = null!;
    internal Toggle responseToggle = null!;
    internal Button sendButton = null!;
    internal Label sendButtonText = null!;
    internal Label statusText = null!;
    internal Color warningColor;

    public Button CloseButton => closeButton;
    public TextField EmailInput => emailInput;
    public Graphic UnderlineImage => underlineImage;
    public SceneObject ErrorDescriptionText => errorDescriptionText;
    public TextField BodyInput => bodyInput;
    public Toggle ResponseToggle => responseToggle;
    public Button SendButton => sendButton;
    public Label SendButtonText => sendButtonText;

    /// <summary>Says how the last send went; empty before the first.</summary>
    public Label StatusText => statusText;

    /// <summary>Marks the address as one that cannot be written to.</summary>
    public void NotifyUserDataNotValid()
    {
        underlineImage.Color = warningColor;
        emailInput.Label.Color = warningColor;
        errorDescriptionText.Active = true;
    }

    /// <summary>Takes the marks away again once the address is one that can be written to.</summary>
    public void NotifyUserDataValid(Color underline, Color text)
    {
        underlineImage.Color = underline;
        emailInput.Label.Color = text;
        errorDescriptionText.Active = false;
    }

    /// <summary>Says how a send went: a problem in the warning colour, good news in green.</summary>
    public void ShowStatus(string text, bool isProblem)
    {
        statusText.Text = text;
        statusText.Color = isProblem ? warningColor : Theme.Leaf;
    }

    protected override void OnCreated() => errorDescriptionText.Active = false;
}
