/*
 * Names the messages that the game exchanges through EventManager, which matches keys by ordinal
 * comparison. Sender and listener must therefore use exactly the same text, and two keys with
 * equal text would share their listeners. The currency table turns a currency type into its key,
 * so code that shows a balance can pick the key by type, as the skills page does with Type3;
 * indexing it with a type it lacks throws.
 */
using Economy;

namespace Vennick.Core;

public static partial class Constants
{
    /// <summary>Keys of the event bus. An event carries no data: its listeners re-read what they show.</summary>
    public static class EventKeys
    {
        // Upgrades
        public const string FoodProductionUpgradedEvent = "FoodProductionUpgradedEvent";
        public const string BaseHealthUpgradedEvent = "BaseHealthUpgradedEvent";
        public const string RandomUpgradedEvent = "RandomUpgradedEvent";
        /// <summary>
        /// The key itself has to tell which unit was unlocked, so a listener interested in both
        /// units registers twice.
        /// </summary>
        public const string Unit2UnlockedEvent = "Unit2UnlockedEvent";
        public const string Unit3UnlockedEvent = "Unit3UnlockedEvent";
        public const string UpdatePick3BoostsUIEvent = "UpdatePick3BoostsUIEvent";

        // Seasons and years
        public const string AgeAdvancedEvent = "AgeAdvancedEvent";
        public const string EnemyAgeChangedEvent = "EnemyAgeChangedEvent";
        public const string BackgroundChangeEvent = "BackgroundChangeEvent";
        public const string StartYearTransitionAnimation = "StartYearTransitionAnimation";
        public const string YearTransitionAnimationDoneEvent = "YearTransitionAnimationDoneEvent";
        public const string YearTransitionContinuePressedEvent = "YearTransitionContinuePressedEvent";

        // Battle and dungeon
        public const string EndBattleEvent = "EndBattleEvent";
        public const string DungeonStageAdvancedEvent = "DungeonStageAdvancedEvent";
        /// <summary>
        /// The bus calls only the listeners of the key sent, so a substage event does not reach
        /// those listening for a stage.
        /// </summary>
        public const string DungeonSubstageAdvancedEvent = "DungeonSubstageAdvancedEvent";

        // Tutorial
        public const string ShowTutorialArrowEvent = "ShowTutorialArrowEvent";
        /// <summary>
        /// On and off are two keys, as an event has no argument to carry the state.
        /// </summary>
        public const string SetToolbarArrowsActiveEvent = "SetToolbarArrowsActiveEvent";
        public const string SetToolbarArrowsInactiveEvent = "SetToolbarArrowsInactiveEvent";
        public const string RestartTutorialEvent = "RestartTutorialEvent";

        // Daily rewards
        public const string StartDailyQuestsEvent = "StartDailyQuestsEvent";
        public const string AdSpinCdDoneEvent = "AdSpinCdDoneEvent";

        /// <summary>The key sent on every change of a currency's balance.</summary>
        public static IReadOnlyDictionary<CurrencyType, string> Currency { get; } =
            new Dictionary<CurrencyType, string>
            {
                [CurrencyType.Type1] = "cur1Updated",
                [CurrencyType.Type2] = "cur2Updated",
                [CurrencyType.Type3] = "cur3Updated",
            };
    }
}
