using DailyQuest;

namespace Vennick.Screens;

// The daily quest panel sits at the top of the home screen, and the wheel beneath it.
public sealed partial class BattleVC
{
    /// <summary>How far the wheel moves down to make room for the panel.</summary>
    const float BelowQuestPanel = DailyQuestPanelLayout.Height + 14;

    internal Template questPanelTemplate = DailyQuestPanelLayout.Build;
    internal DailyQuestPanel? m_dailyQuestPanel;

    static DailyQuestManager Quests => DailyQuestManager.Instance;

    static bool ShowsQuestPanel => Player.DailyQuestsUnlocked && Quests.CurrentQuest is not null;

    void SetupDailyQuestPanel()
    {
        m_dailyQuestPanel?.Object.Destroy();
        var panel = questPanelTemplate().Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        container.Attach(panel);
        panel.SiblingIndex = 0;
        panel.Active = false;
        m_dailyQuestPanel = panel.Get<DailyQuestPanel>();
        m_dailyQuestPanel.Initialize(_ => Quests.AssignNextQuest());

        Quests.OnQuestChanged -= OnQuestChanged;
        Quests.OnQuestChanged += OnQuestChanged;
    }

    void OnQuestChanged()
    {
        if (Player.IsTutorialFinished())
            SetupFortuneWheel();
        if (Quests.CompletedQuestCount == DailyQuestManager.MAX_QUESTS)
            m_fortuneWheelButton.Y = -Theme.Margin;
    }

    protected override void OnDestroyed()
    {
        if (DailyQuestManager.Instance is { } quests)
            quests.OnQuestChanged -= OnQuestChanged;
    }
}
