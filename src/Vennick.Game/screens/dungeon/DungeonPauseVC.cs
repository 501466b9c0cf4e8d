using _Core.Scripts.Utils;
using AudioSystem;
using Gameplay;

namespace Vennick.Screens;

/// <summary>Holds a dungeon run, which goes on or is given up from here.</summary>
public sealed class DungeonPauseVC : BaseViewController
{
    const float ConfirmDelay = 0.5f;

    public override bool showToolBar => false;

    public void Backpressed()
    {
        base.GoBack();
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        GameManager.Instance.Resume();
    }

    /// <summary>Leaves the run: the battle's screen quits it after a moment of its own.</summary>
    public void EndPressed()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        Run(AnimationUtils.DelayedCallback(End, ConfirmDelay));
    }

    public override void GoBack() => Backpressed();

    void End()
    {
        base.GoBack();
        DungeonManager.Instance.ExitDungeon();
    }
}
