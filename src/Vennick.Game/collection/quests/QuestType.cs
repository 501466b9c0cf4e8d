namespace DailyQuest;

/// <summary>What a daily quest counts. The names are also what analytics reports.</summary>
public enum QuestType
{
    SpawnUnits = 0,
    DefeatEnemy = 1,
    CollectGold = 2,
    CollectMeat = 3,
}
