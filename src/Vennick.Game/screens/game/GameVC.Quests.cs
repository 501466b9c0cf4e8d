using DailyQuest;

namespace Vennick.Screens;

// While a daily quest is on, the pause button sits lower, and it goes back up once the day's quests are done.
public sealed partial class GameVC
{
    const float PauseY = -48;
    const float PauseBelowQuest = -118;

    bool followsQuests;

    void PlacePauseButton()
    {
        var quests = DailyQuestManager.Instance;
        pauseButton.Y = quests.CurrentQuest is null ? PauseY : PauseBelowQuest;
        if (followsQuests)
            return;
        quests.OnQuestChanged += OnQuestChanged;
        followsQuests = true;
    }

    void OnQuestChanged()
    {
        if (DailyQuestManager.Instance.CompletedQuestCount == DailyQuestManager.MAX_QUESTS)
            pauseButton.Y = PauseY;
    }

    protected override void OnDestroyed()
    {
        if (followsQuests && DailyQuestManager.Instance is { } quests)
            quests.OnQuestChanged -= OnQuestChanged;
    }
}
