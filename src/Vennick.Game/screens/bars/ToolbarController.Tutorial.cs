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

        // A player who left a tab's screen before its steps were done, or who came back to the game then, is led
        // back to that tab; only the first tap on it is a step of its own.
        upgradesArrow?.ShowArrow(
            onTab && step is >= TutorialStep.OpenUpgrades and < TutorialStep.OpenItems && !IsRoot(UpgradesTab)
        );
        itemsArrow?.ShowArrow(
            onTab
                && step is TutorialStep.OpenItems or TutorialStep.PullCards
                && Player.ItemsTabUnlocked
                && !IsRoot(ItemsTab)
        );
    }

    bool IsRoot(int tab) => toolbarItems[tab].screen == m_currentScreen;

    void FollowTutorialArrow(int tab)
    {
        var step = Player.TutorialProgress;
        if (tab == UpgradesTab && upgradesArrow?.IsArrowVisible() == true)
        {
            HideArrow(upgradesArrow, "Upgrades tab clicked. Arrow removed.");
            if (step == TutorialStep.OpenUpgrades)
                Player.AdvanceTutorialProgress();
        }
        else if (tab == ItemsTab && itemsArrow?.IsArrowVisible() == true)
        {
            // The next step spends the gift, which a player who came straight from a battle has not had yet.
            Player.GiftTutorialGems();
            HideArrow(itemsArrow, "Items tab clicked. Arrow removed.");
            if (step == TutorialStep.OpenItems)
                Player.AdvanceTutorialProgress();
            EventManager.SendEvent(Constants.EventKeys.ShowTutorialArrowEvent);
        }
    }

    static void HideArrow(TutorialArrow arrow, string note)
    {
        arrow.ShowArrow(false);
        arrow.Object.Active = false;
        Log.Info(note, LogTag.Tutorial);
    }
}
