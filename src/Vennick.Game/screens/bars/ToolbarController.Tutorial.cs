namespace Vennick.Screens;

// The tutorial's two arrows over the tabs. Each is seen only while it has been shown and its object is active.
public sealed partial class ToolbarController
{
    /// <summary>Null until the tabs exist, as is <see cref="itemsArrow"/>.</summary>
    TutorialArrow? upgradesArrow;
    TutorialArrow? itemsArrow;

    void ListenForTutorial()
    {
        EventManager.StartListening(Constants.EventKeys.SetToolbarArrowsActiveEvent, SetTutorialArrowsActive);
        EventManager.StartListening(Constants.EventKeys.SetToolbarArrowsInactiveEvent, SetTutorialArrowsInactive);
    }

    void SetupTutorialArrows()
    {
        upgradesArrow = TutorialArrow.PointAt(buttons[UpgradesTab].Object);
        itemsArrow = TutorialArrow.PointAt(buttons[ItemsTab].Object);
    }

    void SetTutorialArrowsActive() => ActivateArrows(true);

    void SetTutorialArrowsInactive() => ActivateArrows(false);

    void ActivateArrows(bool active)
    {
        if (Player.IsTutorialFinished())
            return;
        upgradesArrow?.Object.Active = active;
        itemsArrow?.Object.Active = active;
    }

    void UpdateTutorialArrows()
    {
        // Under the loading screen the bar is out of sight, but an arrow on it would still stick up.
        var onTab = buttons.Any(button => button.IsSelected);
        var step = Player.TutorialProgress;
        upgradesArrow?.ShowArrow(onTab && step == TutorialStep.OpenUpgrades);
        itemsArrow?.ShowArrow(onTab && step == TutorialStep.OpenItems && Player.ItemsTabUnlocked);
    }

    void FollowTutorialArrow(int tab)
    {
        if (tab == UpgradesTab && upgradesArrow?.IsArrowVisible() == true)
        {
            FinishStep(upgradesArrow, "Upgrades tab clicked. Arrow removed.");
        }
        else if (tab == ItemsTab && itemsArrow?.IsArrowVisible() == true)
        {
            // The next step spends the gift, which a player who came straight from a battle has not had yet.
            Player.GiftTutorialGems();
            FinishStep(itemsArrow, "Items tab clicked. Arrow removed.");
            EventManager.SendEvent(Constants.EventKeys.ShowTutorialArrowEvent);
        }
    }

    static void FinishStep(TutorialArrow arrow, string note)
    {
        arrow.ShowArrow(false);
        arrow.Object.Active = false;
        Log.Info(note, LogTag.Tutorial);
        Player.AdvanceTutorialProgress();
    }
}
