/*
 * Runs the home screen, from which the player picks an enemy season and starts a battle. On a
 * push, WillAppear sets scenery and music, builds the quest panel, places the wheel and refreshes
 * the season arrows; on a return it only resets Play. Pressing Play hides the button, and
 * EnterBattle shows the game screen after a delay. EndBattleEvent also brings Play back, through
 * the listener added in OnFirstFrame.
 */
using _Core.Scripts.Utils;
using Analytics;
using AudioSystem;
using Economy;
using Gameplay;

namespace Vennick.Screens;

/// <summary>The home screen, where the player chooses a season to fight and starts the battle.</summary>
public sealed partial class BattleVC : BaseViewController
{
    const float PlayDelay = 0.5f;

    internal ButtonAnimation buttonAnimations = null!;
    internal SceneObject leftBattleNavButton = null!;
    internal SceneObject rightBattleNavButton = null!;

    /// <summary>The part of the screen between the bars.</summary>
    internal SceneObject container = null!;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>From the press of Play until its battle has ended or the home screen is shown again.</summary>
    public bool IsStartingBattle { get; private set; }

    public override void WillAppear(bool fromPush)
    {
        // However the battle above has gone, Play must be there again.
        ResetStartButton();
        if (!fromPush)
            return;

        // Both parameters are opt-outs: only the exact value "changed" skips the scenery event,
        // and only "false" skips the ambience below.
        if (GetOptionalParam<string>(ScreenParams.Scenery) != "changed")
            EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
        if (GetOptionalParam<string>(ScreenParams.StopMusic) != "false")
        {
            AudioManager.Instance.RaiseAmbience();
            AudioManager.Instance.PlayEffect(Player.GetAmbienceTrack());
        }
        // Safe to repeat on each push: it destroys the earlier panel and removes its quest handler
        // before adding it again.
        SetupDailyQuestPanel();
        SetupFortuneWheel();
        GameManager.Instance.SetGameVisibleGameElements();
        SetupBattleNavButtons();
    }

    public void PlayButtonTapped()
    {
        // Set at once, so the half second before the game screen is shown already counts as
        // starting.
        IsStartingBattle = true;
        buttonAnimations.ClickDisappear();
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        AnalyticsManager.TrackBattleButtonTap();
        // Only the Play step is advanced here, so a battle started at another step leaves the
        // tutorial where it is.
        if (Player.TutorialProgress == TutorialStep.Play)
        {
            Log.Info("First battle started. Arrow removed.", LogTag.Tutorial);
            Player.AdvanceTutorialProgress();
        }
        Run(AnimationUtils.DelayedCallback(EnterBattle, PlayDelay));
    }

    /// <summary>Chooses the next season's enemy, or the one before.</summary>
    public void BattleNavButtonTapped(bool increment)
    {
        if (increment)
            Player.IncrementCurrentEnemyAge();
        else
            Player.DecrementCurrentEnemyAge();
        // Has to follow the change of age, because the arrows are worked out from the new value.
        SetupBattleNavButtons();
        // Going back, the profile has changed the scenery itself.
        if (increment)
            EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        title = "Battle";
        GameEndAnimationManager.Instance.ResetForts();
        ResumeTutorial();
    }

    protected override void OnFirstFrame() =>
        EventManager.StartListening(Constants.EventKeys.EndBattleEvent, ResetStartButton);

    static void EnterBattle()
    {
        NavigationController.Instance.ShowScreen(Screens.Game);
        AudioManager.Instance.PlayEffect(AudioConstants.StartBattle);
        if (!Player.IsTutorialFinished())
            EventManager.SendEvent(Constants.EventKeys.SetToolbarArrowsInactiveEvent);
    }

    static void ResumeTutorial()
    {
        if (Player.IsTutorialFinished())
            return;

        EventManager.SendEvent(Constants.EventKeys.SetToolbarArrowsActiveEvent);
        // The first two cases only write to the log. OpenItems also gives gems, but its condition
        // skips both gift and log line while the Items tab is locked. A step without a case does
        // nothing here.
        switch (Player.TutorialProgress)
        {
            case TutorialStep.Play:
                Log.Info("Starting tutorial. All other tabs are locked.", LogTag.Tutorial);
                break;
            case TutorialStep.OpenUpgrades:
                Log.Info(
                    "First battle finished. Upgrade tab unlocks. Arrow appears over Upgrade tab.",
                    LogTag.Tutorial
                );
                break;
            case TutorialStep.OpenItems when Player.ItemsTabUnlocked:
                Player.GiftTutorialGems();
                Log.Info("Items and Store tabs unlock. Arrow appears over Items tab. +1000 gems.", LogTag.Tutorial);
                break;
        }
    }

    void ResetStartButton()
    {
        IsStartingBattle = false;
        buttonAnimations.Reset();
    }

    /// <summary>
    /// Hides the arrow that would lead past either end. With a highest age of 2, age 0 shows only
    /// the right arrow, age 1 both and age 2 only the left; with a highest age of 0 neither shows.
    /// </summary>
    void SetupBattleNavButtons()
    {
        leftBattleNavButton.Active = Player.CurrentEnemyAge > 0;
        rightBattleNavButton.Active = Player.CurrentEnemyAge < Player.MaxEnemyAge;
    }
}
