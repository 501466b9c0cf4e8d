/*
 * Loads the tab icons, builds one button for each entry of toolbarItems and keeps the buttons in
 * step with the root screen. A tap goes from the button to ButtonTapped, which moves the tutorial
 * on and asks NavigationController for the tab's screen. Selection is not changed by the tap
 * itself but by UpdateButtons, which is told the new root. The tab constants are indices into
 * toolbarItems, and buttons has the same order, so all of them must change together.
 */
using AudioSystem;
using Economy;

namespace Vennick.Screens;

/// <summary>The bar of five tabs, each of which makes its screen the root.</summary>
public sealed partial class ToolbarController : BottomBar
{
    const int DungeonsTab = 0;
    const int UpgradesTab = 1;
    const int ItemsTab = 3;
    const int ShopTab = 4;

    internal SceneObject container = null!;
    internal Template buttonTemplate = null!;

    readonly ToolbarItem[] toolbarItems =
    [
        new(Screens.Dungeon, "icon_toolbar_dungeon", "Dungeons"),
        new(Screens.AgeUpgrades, "icon_toolbar_upgrades", "Upgrades"),
        new(Screens.Battle, "icon_toolbar_battle", "Battle"),
        new(Screens.PermaUpgrades, "icon_toolbar_inventory", "Items"),
        new(Screens.Store, "icon_toolbar_store", "Shop"),
    ];

    /// <summary>Empty until the icons have loaded.</summary>
    readonly List<ToolbarButton> buttons = [];
    readonly SyncGroup m_loadSyncGroup = new();
    int m_selectedScreenIndex;
    Screens? m_currentScreen;

    /// <summary>
    /// The selected tab stands 18 above the bar, so the bar must go that much lower before nothing
    /// of it shows.
    /// </summary>
    protected override float EdgeY => base.EdgeY - ToolbarButton.SelectedRise;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>Brings the selection, the locks and the tutorial's arrows into line with a new root screen.</summary>
    public void UpdateButtons(Screens? selectedScreen)
    {
        if (selectedScreen is null)
            return;
        // Kept even while there are no buttons, so that SetupButtons can apply a root that was set
        // during loading.
        m_currentScreen = selectedScreen;
        if (buttons.Count == 0)
            return;

        foreach (var (index, button) in buttons.Index())
        {
            button.SetSelected(toolbarItems[index].screen == selectedScreen);
            button.LockButton(IsLocked(index));
            if (!button.IsSelected)
                continue;
            m_selectedScreenIndex = index;
            // The player is now looking at this tab's screen, so its badge has done its work.
            button.ShowBadge(false);
        }
        UpdateShopBadge();
        UpdateTutorialArrows();
    }

    protected override void OnFirstFrame()
    {
        LoadIcons();
        base.OnFirstFrame();
        ListenForBadges();
        ListenForTutorial();
    }

    /// <summary>
    /// Progress made on a screen shows in the locks only at the next UpdateButtons.
    /// </summary>
    static bool IsLocked(int tab) =>
        tab switch
        {
            DungeonsTab => Player.TotalTimeline <= 0,
            UpgradesTab => Player.TutorialProgress < TutorialStep.OpenUpgrades,
            ItemsTab or ShopTab => !Player.ItemsTabUnlocked || Player.TutorialProgress < TutorialStep.OpenItems,
            _ => false,
        };

    void LoadIcons()
    {
        foreach (var item in toolbarItems)
            LoadIcon(item.icon, sprite => item.iconSprite = sprite);
        LoadIcon(ToolbarItem.locked_icon, sprite => Array.ForEach(toolbarItems, item => item.lockedSprite = sprite));
        // Set after all six loads have begun, so that icons which arrive at once cannot start
        // SetupButtons while others are still to be requested.
        m_loadSyncGroup.SetCallback(SetupButtons);
    }

    void LoadIcon(string icon, Action<Sprite?> store)
    {
        m_loadSyncGroup.Begin();
        ResourceManager.LoadResource<Sprite>("Toolbar/" + icon, Loaded, ResourceManager.ResourceKeys.NeverRelease);

        void Loaded(Sprite? sprite)
        {
            Log.WarnIfFalse(sprite is not null, "Missing toolbar icon: " + icon);
            store(sprite);
            // Reached for a missing icon too; otherwise one absent sprite would keep the whole bar
            // empty. Each Begin needs its Finish.
            m_loadSyncGroup.Finish();
        }
    }

    void SetupButtons()
    {
        foreach (var (index, item) in toolbarItems.Index())
        {
            var button = container.Attach(buttonTemplate()).Get<ToolbarButton>();
            button.Initialize(item, index, ButtonTapped);
            buttons.Add(button);
        }
        PositionButtons();
        SetupTutorialArrows();
        // Comes before the badge handlers, because it sets the locks that decide whether a badge
        // may show.
        UpdateButtons(m_currentScreen);
        HandleGoldUpdate();
        HandleGemUpdate();
    }

    void PositionButtons()
    {
        foreach (var (index, button) in buttons.Index())
        {
            var rect = button.Object.Filling().Rect;
            // Needs the full list, as the count sets the width: of five tabs, index 1 spans 0.2 to
            // 0.4 of the container.
            rect.AnchorMin = new Vector2((float)index / buttons.Count, 0);
            rect.AnchorMax = new Vector2((index + 1f) / buttons.Count, 1);
        }
    }

    void ButtonTapped(ToolbarButton button, int index)
    {
        if (button.isLocked())
            return;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        // Runs before the jump, so that the new root finds the tutorial step already advanced when
        // locks and arrows are worked out.
        FollowTutorialArrow(index);
        button.ShowBadge(false);
        GoToScreen(index);
    }

    void GoToScreen(int index)
    {
        // A tap on the tab that is already open does not load its screen again.
        if (index != m_selectedScreenIndex)
            NavigationController.Instance.JumpToScreen(toolbarItems[index].screen);
    }
}
