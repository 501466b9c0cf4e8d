/*
 * Gives GameVC its dungeon behaviour: ambience, progress bar and pause. AppearInDungeon subscribes
 * to two DungeonManager events on a push. StopFollowingDungeon removes them, when GoBack begins or
 * when the screen disappears other than by a push.
 */
using AudioSystem;
using Economy;
using Gameplay;

namespace Vennick.Screens;

// What differs in a dungeon run: the pause is a screen of its own, and leaving that screen quits through this one.
public sealed partial class GameVC
{
    internal SceneObject dungeonUI = null!;
    internal SceneObject dungeonPauseButton = null!;
    internal DungeonProgressBar dungeonProgressBar = null!;

    public void DungeonPause()
    {
        if (!Battle.IsFighting)
            return;
        Battle.Pause();
        NavigationController.Instance.ShowScreen(Screens.DungeonPause);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }

    public override void DidDisappear(bool fromPush)
    {
        if (!fromPush)
            StopFollowingDungeon();
    }

    void AppearInDungeon(bool fromPush)
    {
        AudioManager.Instance.RaiseAmbience();
        AudioManager.Instance.PlayEffect(PlayerManager.Instance.GetAmbienceTrack());
        // Returning from the pause screen keeps the handlers of the first appearance; adding them
        // again would run GoBack twice for one exit.
        if (!fromPush)
            return;
        DungeonManager.Instance.OnUnitsRemainingUpdate += SetDungeonProgressBar;
        DungeonManager.Instance.OnDungeonExited += GoBack;
    }

    void SetDungeonProgressBar(int num, int total) => dungeonProgressBar.SetAmount(num, total);

    /// <summary>
    /// Can run twice in one quit, which is harmless, as removing an absent handler does nothing.
    /// </summary>
    void StopFollowingDungeon()
    {
        if (!Battle.isDungeon)
            return;
        DungeonManager.Instance.OnUnitsRemainingUpdate -= SetDungeonProgressBar;
        DungeonManager.Instance.OnDungeonExited -= GoBack;
    }
}
