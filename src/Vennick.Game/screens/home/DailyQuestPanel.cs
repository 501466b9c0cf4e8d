using _Core.Scripts.Utils;
using AudioSystem;
using DailyQuest;
using Economy;

namespace Vennick.Screens;

/// <summary>
/// The current daily quest at the top of the home screen. A finished quest shines and shakes until the player taps
/// it, which sends its gems flying to the top bar and, a second later, claims it.
/// </summary>
public sealed partial class DailyQuestPanel : Component
{
    public delegate void Callback(DailyQuestPanel panel);

    const float GemSoundDelay = 0.8f;
    const float ClaimDelay = 1;

    internal ProgressBar m_progressBar = null!;
    internal Label m_dailyNumLabel = null!;
    internal Label m_goalLabel = null!;
    internal SceneObject m_container = null!;
    internal SceneObject m_gemRewardSpawnPoint = null!;

    TutorialArrow? m_arrow;
    Callback m_callback = null!;
    DailyQuestController? m_quest;
    bool m_gemRewardSpawned;
    bool _finishedQuest;

    /// <summary>The arrow of the tutorial's last step, once made.</summary>
    public TutorialArrow? Arrow => m_arrow;

    static DailyQuestManager Quests => DailyQuestManager.Instance;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>Shows the current quest, or hides the panel when there is none or quests are still locked.</summary>
    public void Initialize(Callback callback)
    {
        m_callback = callback;

        // From now on, not from the first frame: a panel built while quests are locked is hidden, and must still
        // appear when they open.
        EventManager.StartListening(Constants.EventKeys.StartDailyQuestsEvent, QuestsEnabled);
        EventManager.StartListening(Constants.EventKeys.RestartTutorialEvent, QuestsDisabled);
        if (Player.DailyQuestsUnlocked)
        {
            m_quest = Quests.CurrentQuest;
            Quests.OnQuestCompletedEvent += QuestCompleted;
            Quests.OnQuestChanged += QuestChanged;
            if (m_quest is not null)
            {
                _finishedQuest = m_quest.ProgressPercent == 1;
                if (_finishedQuest)
                    StartCompletionEffects();
                else
                    Quests.OnQuestUpdated += UpdateUI;
                SetupUI();
            }
            else
            {
                Object.Active = false;
            }
            if (!Player.IsTutorialFinished())
                SetupTutorialArrow();
        }
        else
        {
            Object.Active = false;
            SetupTutorialArrow();
        }

        // A panel built on a finished quest shows its other effects, but no shine.
        progressBarShineTransform.Active = false;
    }

    /// <summary>Claims a finished quest; any other tap does nothing.</summary>
    public void Tapped()
    {
        if (!_finishedQuest || m_gemRewardSpawned)
            return;

        _finishedQuest = false;
        m_gemRewardSpawned = true;
        var gem = Object.Attach(GemReward.Template());
        gem.WorldPosition = m_gemRewardSpawnPoint.WorldPosition;
        AudioManager.Instance.PlayEffect(AudioConstants.Crystals);
        AudioManager.Instance.PlayEffect(AudioConstants.Crystals);

        // Only the claim holds the screen: the sound's pause ends first, and would free it before the claim is made.
        After(GemSoundDelay, () => AudioManager.Instance.PlayEffect(AudioConstants.GoldPickup));
        Run(AnimationUtils.DelayedCallback(Claim, ClaimDelay));
        StopCompletionEffects();
    }

    protected override void OnDestroyed()
    {
        EventManager.StopListening(Constants.EventKeys.StartDailyQuestsEvent, QuestsEnabled);
        EventManager.StopListening(Constants.EventKeys.RestartTutorialEvent, QuestsDisabled);
        if (DailyQuestManager.Instance is { } quests)
            Unsubscribe(quests);
    }

    void SetupUI()
    {
        ResourceManager.LoadResource<Sprite>(
            Constants.AssetAddresses.Icon.gem,
            icon =>
            {
                Log.WarnIfFalse(icon is not null, "Missing daily quest icon: " + Constants.AssetAddresses.Icon.gem);
                if (m_quest is null)
                    return;
                m_progressBar.Initialize(icon, ProgressText(m_quest), RewardText(m_quest), m_quest.ProgressPercent);
                UpdateUI();
                Object.Active = true;
            },
            ResourceManager.ResourceKeys.None
        );
    }

    void UpdateUI()
    {
        if (m_quest is null)
            return;

        var number = _finishedQuest
            ? Quests.CompletedQuestCount
            : Math.Min(Quests.CompletedQuestCount + 1, Quests.MaxQuests);
        if (_finishedQuest)
            ShowArrowAtLastStep();
        m_dailyNumLabel.Text = $"Daily {number}/{Quests.MaxQuests}";
        m_goalLabel.Text = m_quest.GetQuestText();
        var progress = m_quest.CompletedAmount < m_quest.GoalAmount ? ProgressText(m_quest) : Complete;
        m_progressBar.UpdateUI(progress, RewardText(m_quest), m_quest.ProgressPercent);
    }

    void QuestCompleted()
    {
        // Still counted without this quest, so the number shown is the quest's own.
        UpdateUI();
        _finishedQuest = true;
        StartCompletionEffects();
        ShowArrowAtLastStep();
        Quests.OnQuestUpdated -= UpdateUI;
    }

    void QuestChanged()
    {
        Quests.OnQuestUpdated -= UpdateUI;
        _finishedQuest = false;
        m_quest = Quests.CurrentQuest;
        if (m_quest is null)
        {
            Object.Active = false;
            return;
        }
        Object.Active = true;
        Quests.OnQuestUpdated += UpdateUI;
        UpdateUI();
    }

    void QuestsEnabled()
    {
        m_quest = Quests.CurrentQuest;
        _finishedQuest = false;
        Unsubscribe(Quests);
        Quests.OnQuestCompletedEvent += QuestCompleted;
        Quests.OnQuestChanged += QuestChanged;
        Quests.OnQuestUpdated += UpdateUI;
        SetupUI();
    }

    void QuestsDisabled()
    {
        m_quest = null;
        Unsubscribe(Quests);
        Object.Active = false;
        SetupTutorialArrow();
    }

    void Unsubscribe(DailyQuestManager quests)
    {
        quests.OnQuestUpdated -= UpdateUI;
        quests.OnQuestCompletedEvent -= QuestCompleted;
        quests.OnQuestChanged -= QuestChanged;
    }

    void Claim()
    {
        m_gemRewardSpawned = false;
        if (Player.TutorialProgress > TutorialStep.PullCards && m_arrow is not null && m_arrow.IsArrowVisible())
        {
            m_arrow.ShowArrow(false);
            m_arrow.Object.Active = false;
            Log.Info("Gems collected. Arrow removed. Tutorial finished.", LogTag.Tutorial);
            Player.AdvanceTutorialProgress();
        }
        m_callback(this);
    }

    void ShowArrowAtLastStep()
    {
        if (Player.TutorialProgress != TutorialStep.ClaimQuest || m_arrow is null)
            return;
        m_arrow.ShowArrow(true);
        Log.Info("First quest finished. Arrow appears under panel.", LogTag.Tutorial);
    }

    /// <summary>Points up at the panel from below. It starts hidden.</summary>
    void SetupTutorialArrow()
    {
        m_arrow?.Object.Destroy();
        m_arrow = TutorialArrow.PointAt(m_container, TutorialArrow.ArrowDirection.UP, across: 0.25f);
    }

    static string ProgressText(DailyQuestController quest) => $"{quest.CompletedAmount}/{quest.GoalAmount}";

    static string RewardText(DailyQuestController quest) => $"{quest.reward}";
}
