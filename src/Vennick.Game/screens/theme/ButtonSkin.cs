namespace Vennick.Screens;

/// <summary>Colours a chunky button: its tone, lighter under the pointer, and grey while it cannot be used.</summary>
public sealed class ButtonSkin(Box box, Tone tone) : Component
{
    public const float LipHeight = 6;

    Button button = null!;

    public Tone Tone { get; set; } = tone;

    /// <summary>Its tone while it is not interactable; a selected tab, for one, is not greyed.</summary>
    public Tone DisabledTone { get; set; } = Theme.Grey;

    /// <summary>Shows the disabled tone on a button that still hears taps.</summary>
    public bool LooksDisabled { get; set; }

    protected override void OnCreated()
    {
        button = Object.Get<Button>();
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var usable = button.Interactable && !LooksDisabled;
        var shown = usable ? Tone : DisabledTone;
        var light = usable && button.IsHovered ? 0.14f : 0;
        box.Color = Color.Lerp(shown.Face, Color.White, light).WithAlpha(box.Alpha);
        box.Lip = new Outline(shown.Lip, LipHeight);
    }
}
