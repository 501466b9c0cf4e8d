namespace UI._Core.Scripts.Settings.UI;

/// <summary>One sound switch: a two-stop slider with "ON" or "OFF" beside it, flipped by a tap anywhere on it.</summary>
public sealed class SettingsSliderMono : Component
{
    internal Slider slider = null!;
    internal Label stateText = null!;

    public Slider Slider => slider;

    public Label StateText => stateText;

    public void OnPointerClick() => slider.Value = slider.Value == 0 ? 1 : 0;

    /// <summary>Keeps the word clear of the knob, on the side that it has left.</summary>
    protected override void OnLateFrame()
    {
        var on = slider.Share >= 0.5f;
        stateText.Object.Filling(left: on ? 12 : 48, right: on ? 48 : 12);
    }
}
