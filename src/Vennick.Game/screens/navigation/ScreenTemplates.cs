/*
 * Ties each screen to the layout method that builds it, by storing that method in the asset store
 * under the screen's address.
 */
namespace Vennick.Screens;

/// <summary>Which layout builds which screen.</summary>
public static class ScreenTemplates
{
    /// <summary>
    /// Hands over the Build methods without calling them, so no layout is built here.
    /// </summary>
    public static void RegisterAll()
    {
        Register(Screens.Loading, LoadingLayout.Build);
        Register(Screens.Battle, BattleLayout.Build);
        Register(Screens.Game, GameLayout.Build);
        Register(Screens.PermaUpgrades, PermaUpgradesLayout.Build);
        Register(Screens.Store, StoreLayout.Build);
        Register(Screens.AgeUpgrades, AgeUpgradesLayout.Build);
        Register(Screens.YearTransition, YearTransitionLayout.Build);
        Register(Screens.GameEnd, Gameplay.GameEndLayout.Build);
        Register(Screens.Dungeon, DungeonLayout.Build);
        Register(Screens.DungeonPause, DungeonPauseLayout.Build);
        Register(Screens.DungeonEnd, DungeonEndLayout.Build);
    }

    /// <summary>
    /// Battle, for example, is stored under "Screens/Battle".
    /// </summary>
    public static void Register(Screens screen, Template template) => AssetStore.Register(screen.Address, template);
}
