namespace DailyQuest;

/// <summary>The saved chain of daily quests. Times are UTC.</summary>
[Serializable]
public sealed class DailyQuestSaves
{
    /// <summary>Null once the day's chain is done, or before quests have started.</summary>
    public DailyQuestController? currentQuest;
    public List<QuestType> completedQuests = [];

    /// <summary>Entries of the cycle that wait their turn before it goes on.</summary>
    public Queue<List<int>> questQueue = [];
    public int questIndex;
    public List<int> questDifficulty = [];
    public DateTime resetTime;
}
