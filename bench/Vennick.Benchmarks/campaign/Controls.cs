namespace Vennick.Benchmarks.Campaign;

/// <summary>
/// The names of the controls that the player looks for. Those of the home screen, the battle and the tabs are the
/// layouts' own; those of the screens after a battle are the names that their layouts are to give, and are checked
/// against those layouts whenever one changes.
/// </summary>
static class Controls
{
    // The tab bar.
    public const string BattleTab = "Battle tab";
    public const string UpgradesTab = "Upgrades tab";
    public const string ItemsTab = "Items tab";

    // The home screen.
    public const string Play = "Play";
    public const string HarderEnemy = "Next season";
    public const string EasierEnemy = "Previous season";
    public const string ClaimQuest = "Claim";

    // The battle.
    public const string Charms = "Charms";
    public const string Skills = "Skills";
    public const string Locked = "Locked";

    public static string SendUnit(int rank) => $"Send unit {rank + 1}";

    // The end of a battle: the plain exit, never the advertisement that doubles the gold.
    public const string Exit = "Exit";

    // The upgrades screen and its evolution view.
    public const string CharmProduction = "Charm production/Buy";
    public const string BoonDraw = "Boon draw/Buy";
    public const string EvolutionView = "Evolution";
    public const string Evolve = "Evolve";
    public const string EvolveFree = "Evolve free";
    public const string AdvanceYear = "Advance year";

    public static string UnlockUnit(int rank) => $"Unit {rank + 1}/Buy";

    // The pick-three panel.
    public static string Boon(int index) => $"Boon {index + 1}";

    // The year transition.
    public const string Continue = "Continue";

    // The cards and skills of the Items screen.
    public const string CardsView = "Cards view";
    public const string SkillsView = "Skills view";
    public const string PullCard = "Pull card";
    public const string PullSkill = "Pull skill";
    public const string Equip = "Equip";
    public const string Dismiss = "OK";
}
