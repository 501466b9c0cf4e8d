namespace DailyQuest;

/// <summary>Makes a new quest of a kind.</summary>
public sealed class DailyQuestProvider
{
    readonly Dictionary<QuestType, Func<DailyQuestController>> factories = new()
    {
        [QuestType.SpawnUnits] = () => new SpawnUnitsQuestController(),
        [QuestType.DefeatEnemy] = () => new DefeatEnemyQuestController(),
        [QuestType.CollectGold] = () => new CollectGoldQuestController(),
        [QuestType.CollectMeat] = () => new CollectMeatQuestController(),
    };

    /// <summary>Null for a kind that no quest is made of.</summary>
    public DailyQuestController? GetQuest(QuestType type) => factories.GetValueOrDefault(type)?.Invoke();
}
