using _Core.Scripts.Utils;
using AudioSystem;
using Economy;
using Gameplay;

namespace Vennick.Screens;

/// <summary>
/// The end of a dungeon run, over its field. A win waits for its gems to be claimed; a loss or a quit leaves by
/// itself. Either way the player is back on the Dungeons tab.
/// </summary>
public sealed class DungeonEndVC : BaseViewController
{
    const float ConfirmDelay = 0.5f;
    const float LossSeconds = 2.5f;
    const float QuitSeconds = 1.2f;

    internal SceneObject _dungeonDefeatBG = null!;
    internal SceneObject _victory = null!;
    internal IReadOnlyList<SceneObject> _gemRelatedObjects = [];
    internal IReadOnlyList<SceneObject> _victoryElements = [];
    internal IReadOnlyList<SceneObject> _wings = [];
    internal SceneObject _playerPoof = null!;
    internal SceneObject _background = null!;
    internal Label _rewardText = null!;

    /// <summary>The reward and its button, which only a win shows.</summary>
    internal SceneObject gems = null!;

    FormattedValue _reward;
    bool leaving;

    /// <summary>The gems of a win, which its key has paid for: they are given however the player leaves.</summary>
    PendingDelivery? payment;

    public override bool showToolBar => false;

    static DungeonManager Dungeon => DungeonManager.Instance;

    public override void WillAppear(bool fromPush)
    {
        _reward = Dungeon.Reward;
        _rewardText.Text = _reward.ToString();
        GameEndAnimationManager.Instance.SetDungeonElements(
            _dungeonDefeatBG,
            _playerPoof,
            _background,
            _gemRelatedObjects,
            _victoryElements,
            _wings
        );
        if (!fromPush)
            return;

        var (won, quit) = (Dungeon.didWin, Dungeon.didQuit);
        _victory.Active = _background.Active = gems.Active = won;
        _dungeonDefeatBG.Active = !won;
        _playerPoof.Active = !won && !quit;
        if (won)
            payment = Dungeon.WinnersGems;
        else
            Run(AnimationUtils.DelayedCallback(Exit, quit ? QuitSeconds : LossSeconds));

        if (quit)
            GameEndAnimationManager.Instance.GameQuitAnimation(isDungeon: true);
        else
            GameEndAnimationManager.Instance.GameEndAnimation(won, isDungeon: true);
    }

    /// <summary>Takes the gems of a win, and leaves a moment later.</summary>
    public void RewardPressed()
    {
        if (leaving)
            return;
        AudioManager.Instance.PlayEffect(AudioConstants.GoldPickup);
        Run(
            AnimationUtils.DelayedCallback(
                () =>
                {
                    payment?.Complete();
                    Exit();
                },
                ConfirmDelay
            )
        );
    }

    // Nothing above it ever pops it alone.
    public override void GoBack() { }

    // The manager owes the gems and outlives this screen, so leaving it by any way must pay them here.
    protected override void OnDisabled() => payment?.Complete();

    void Exit()
    {
        if (leaving)
            return;
        leaving = true;

        var navigation = NavigationController.Instance;
        navigation.PopScreen(numTimes: 2);
        Dungeon.ExitDungeon();
        GameManager.Instance.CleanupGame();
        navigation.TopViewController?.AcceptsInput = true;
    }
}
