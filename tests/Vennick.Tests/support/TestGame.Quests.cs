using DailyQuest;

namespace Vennick.Tests.Support;

public sealed partial class TestGame
{
    public DailyQuestManager Quests => DailyQuestManager.Instance;

    /// <summary>Reports the rest of the current quest's goal at once, as its own source would.</summary>
    public TestGame FinishQuest()
    {
        var quest = Quests.CurrentQuest ?? throw new InvalidOperationException("There is no daily quest.");
        quest.UpdateProgress(quest.GoalAmount - quest.CompletedAmount);
        return this;
    }
}
