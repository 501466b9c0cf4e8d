using AudioSystem;

namespace Skills;

/// <summary>One equipped skill's button in battle. It can be tapped once; then it greys over as the effect runs out.</summary>
public sealed class GameSkillMono : Component
{
    internal Button button = null!;
    internal Image iconImage = null!;
    internal Image timerImage = null!;

    public event Action? OnClickedEvent;

    public void Init(string enabledSprite, string disabledSprite)
    {
        iconImage.Sprite = Art.Sprite(enabledSprite);
        timerImage.Sprite = Art.Sprite(disabledSprite);
    }

    /// <param name="value">The share of the effect's time that is left.</param>
    public void UpdateTimer(float value) => timerImage.Fill = MathF.Abs(value - 1);

    protected override void OnCreated() => button.Clicked += Tapped;

    void Tapped()
    {
        OnClickedEvent?.Invoke();
        button.Interactable = false;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
    }
}
