using _Core.Scripts.Utils;
using AudioSystem;
using Economy;
using Gameplay;

namespace Vennick.Screens;

/// <summary>The screen of one battle, which starts when the screen has been pushed.</summary>
public sealed partial class GameVC : BaseViewController
{
    /// <summary>The seconds between a tap and what it asks for.</summary>
    const float ConfirmDelay = 0.5f;

    internal GameToolbar gameToolbar = null!;
    internal CoinCollectedPanel m_coinCollectedPanel = null!;
    internal SceneObject pauseButton = null!;
    internal SceneObject pauseMenu = null!;
    internal SceneObject nonDungeonUI = null!;
    internal SceneObject skillsContainer = null!;

    /// <summary>The time scale to go back to when the pause menu closes.</summary>
    float savedTime = 1;

    public CoinCollectedPanel CoinCollectedPanel => m_coinCollectedPanel;

    public override bool showToolBar => false;

    public override bool hasOpaqueBG => false;

    static GameManager Battle => GameManager.Instance;

    public override void WillAppear(bool fromPush)
    {
        dungeonUI.Active = Battle.isDungeon;
        nonDungeonUI.Active = !Battle.isDungeon;
        PlacePauseButton();
        if (Battle.isDungeon)
            AppearInDungeon(fromPush);
        else if (fromPush)
            m_coinCollectedPanel.Initialize();
    }

    public override void DidAppear(bool fromPush)
    {
        if (fromPush)
            Battle.StartGame();
        gameToolbar.AnimateIn();
    }

    // A fort can fall while a quit is under way, and the menu must not lie over the result.
    public override void WillDisappear(bool fromPush) => pauseMenu.Active = false;

    public void PauseClicked()
    {
        if (!Battle.IsInProgress)
            return;
        savedTime = Clock.Scale;
        Clock.Scale = 0;
        pauseMenu.Active = true;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }

    public void ClosePauseClicked()
    {
        Clock.Scale = savedTime;
        pauseMenu.Active = false;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
    }

    /// <summary>Leaves the battle at once, with its gold and without a result.</summary>
    public void BackButtonTapped()
    {
        if (!Battle.IsInProgress)
            return;
        base.GoBack();
        Battle.EndGame();
        Battle.CleanupGame();
    }

    /// <summary>Gives the battle up after a moment, unless it is decided meanwhile.</summary>
    public override void GoBack()
    {
        Clock.Scale = savedTime;
        StopFollowingDungeon();
        Run(AnimationUtils.DelayedCallback(Quit, ConfirmDelay));
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        title = "Game";
        SetUpFoodAds();
        GameEndAnimationManager.Instance.SetGameElements(
            adsButton.Object,
            gameToolbar.Object,
            skillsContainer,
            pauseButton,
            dungeonPauseButton
        );
    }

    // Every frame, because the counter moves when the window changes shape.
    protected override void OnFrame() => UnitManager.Instance.coinDropTarget = m_coinCollectedPanel.targetPosition;

    void Quit()
    {
        if (!Battle.IsInProgress)
            return;

        ClosePauseClicked();
        if (Battle.isDungeon)
        {
            DungeonManager.Instance.Quit();
        }
        else if (UnitManager.Instance.coinCollected > FormattedValue.Zero)
        {
            Battle.QuitGame(gainedCoins: true);
        }
        else
        {
            gameToolbar.AnimateOut();
            base.GoBack();
            Battle.QuitGame(gainedCoins: false);
        }
        EventManager.SendEvent(Constants.EventKeys.EndBattleEvent);
    }
}
