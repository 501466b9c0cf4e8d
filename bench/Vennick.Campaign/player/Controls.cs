namespace Vennick.Campaign;

/// <summary>The names of the controls that the player looks for, as the screens' layouts give them.</summary>
public static class Controls
{
    // The tab bar.
    public const string BattleTab = "Battle tab";
    public const string UpgradesTab = "Upgrades tab";
    public const string ItemsTab = "Items tab";

    // The home screen.
    public const string Play = "Play";
    public const string HarderEnemy = "Next season";
    public const string EasierEnemy = "Previous season";
    public const string DailyQuest = "Daily quest";
    public const string QuestComplete = "Complete!";

    // The battle.
    public const string Charms = "Charms";
    public const string Skills = "Skills";
    public const string Locked = "Locked";

    public static string SendUnit(int rank) => $"Send unit {rank + 1}";

    // The end of a battle: the plain exit, never the advertisement that doubles the gold.
    public const string Exit = "Exit";

    // The upgrades screen.
    public const string UpgradeRows = "Upgrade rows";
    public const string CharmProduction = "Charm production/Buy";
    public const string BoonDraw = "Boons/Draw";
    public const string UpgradesView = "Upgrades view";
    public const string EvolutionView = "Evolution view";

    public static string UnlockUnit(int rank) => $"Unit {rank + 1}/Unlock";

    // Its evolution view, and what an advance shows.
    public const string SeasonEvolution = "Season evolution";
    public const string YearEvolution = "Year evolution";
    public const string Evolve = "Season evolution/Evolve";
    public const string EvolveFree = "Evolve for free";
    public const string AdvanceYear = "New year!";
    public const string SeasonRoadContinue = "Season road/Continue";
    public const string NewYearContinue = "New year/Continue";

    // The pick-three panel, whose cards are named by their boons.
    public const string BoonsOffered = "Boon draw/Boons";

    // The year transition.
    public const string Continue = "Continue";

    // The Items screen: cards on one sub-tab, skills on the other.
    public const string CardsPage = "Cards page";
    public const string SkillsPage = "Skills page";
    public const string CardsTab = "Cards tab";
    public const string SkillsTab = "Skills tab";
    public const string PullCard = "Pull 1 card";
    public const string PullTenCards = "Pull 10 cards";
    public const string CardReveal = "Pulled cards/Dim";
    public const string CardDetails = "Card details";
    public const string UpgradeCard = "Card details/Upgrade";
    public const string CloseCard = "Card details/Close";
    public const string DrawSkill = "Draw 1";
    public const string SkillReveal = "Drawn skills/Dim";
    public const string Equip = "Skill pop-up/Equip";
    public const string UpgradeSkill = "Skill pop-up/Upgrade";
    public const string CloseSkill = "Skill pop-up/Close";

    public static string SkillEntry(string type) => $"Skill list/Skill {type}";

    public static string CardTile(string id) => $"Collection/{id}";
}
