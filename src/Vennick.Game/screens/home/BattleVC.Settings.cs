using AudioSystem;

namespace Vennick.Screens;

public sealed partial class BattleVC
{
    internal SceneObject settingsButton = null!;

    /// <summary>The settings pop-up, hidden until the gear is tapped.</summary>
    internal SceneObject settingsPanel = null!;

    public void OnSettingsClicked()
    {
        settingsPanel.Active = true;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }
}
