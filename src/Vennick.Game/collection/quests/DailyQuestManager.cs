using Analytics;
using Economy;
using Gameplay;
using QVCore.DataUtilities.SaveSystem;
using Vennick.Economy;

namespace DailyQuest;

/// <summary>
/// The chain of daily quests: one at a time, five a day, each paying gems when claimed on the home screen. The
/// quests follow a fixed cycle whose entries get harder each time they are claimed. A new chain begins at midnight
/// UTC, whether the game is running then or is next launched.
/// </summary>
public sealed partial class DailyQuestManager : Singleton<DailyQuestManager>
{
    public const string SlotName = "DailyQuestSaves";
    public const int MAX_QUESTS = 5;

    /// <summary>The entries of the cycle: a kind, and for spawn quests the rank.</summary>
    static readonly IReadOnlyList<IReadOnlyList<int>> questList =
    [
        [(int)QuestType.SpawnUnits, 0],
        [(int)QuestType.SpawnUnits, 1],
        [(int)QuestType.SpawnUnits, 2],
        [(int)QuestType.DefeatEnemy],
        [(int)QuestType.CollectGold],
        [(int)QuestType.SpawnUnits, SpawnUnitsQuestController.AnyRank],
        [(int)QuestType.CollectMeat],
    ];

    const int Rank1Position = 1;
    const int Rank2Position = 2;
    const int HardestDifficulty = SOQuestVariableData.Difficulties - 1;

    readonly DailyQuestProvider _dailyQuestProvider = new();
    List<QuestType> _completedQuests = [];
    Queue<List<int>> _questQueue = [];
    List<int> _questDifficulty = [];
    DateTime _resetTime;
    int _questIndex;
    SaveSystem<DailyQuestSaves> _saveSystem = null!;

    /// <summary>Measures of the season that was current at launch.</summary>
    int rank1GoldDrop;
    int rank1MeatCost;

    /// <summary>The progress of the current quest has changed.</summary>
    public event Action? OnQuestUpdated;

    /// <summary>The current quest has reached its goal. It is not yet counted among the completed.</summary>
    public event Action? OnQuestCompletedEvent;

    /// <summary>A new quest, or none, has taken the current one's place.</summary>
    public event Action? OnQuestChanged;

    public int MaxQuests => MAX_QUESTS;

    /// <summary>In progress or waiting to be claimed; null when the day's chain is done or quests are locked.</summary>
    public DailyQuestController? CurrentQuest { get; private set; }

    public int CompletedQuestCount => _completedQuests.Count;

    /// <summary>What analytics reports on leaving: the five less the position in the cycle, so it may be negative.</summary>
    public int RemainingQuests => MAX_QUESTS - _questIndex;

    static PlayerManager Player => PlayerManager.Instance;

    static SOQuestVariableData questVariableData => Tables.Get<SOQuestVariableData>();

    public void Initialize()
    {
        _saveSystem = new SaveSystem<DailyQuestSaves>(SlotName);
        if (_saveSystem.SomeSaves is { } saves)
            Restore(saves);
        else
            _questDifficulty = [.. questList.Select(_ => 0)];
        _saveSystem.SaveDataRequestedEvent += () =>
            new()
            {
                currentQuest = CurrentQuest,
                completedQuests = _completedQuests,
                questQueue = _questQueue,
                questIndex = _questIndex,
                questDifficulty = _questDifficulty,
                resetTime = _resetTime,
            };
    }

    /// <summary>Claims the finished quest: raises its entry's difficulty, pays its gems and brings the next.</summary>
    public void AssignNextQuest()
    {
        _questDifficulty[_questIndex] = Math.Min(_questDifficulty[_questIndex] + 1, HardestDifficulty);
        if (CurrentQuest is { } claimed)
            Player.AddCurrency(CurrencyType.Type2, claimed.reward);
        _questIndex = (_questIndex + 1) % questList.Count;

        if (CompletedQuestCount < MAX_QUESTS)
            AssignQuest();
        else
            CurrentQuest = null;
        OnQuestChanged?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        EventManager.StartListening(Constants.EventKeys.Unit2UnlockedEvent, () => Enqueue(Rank1Position));
        EventManager.StartListening(Constants.EventKeys.Unit3UnlockedEvent, () => Enqueue(Rank2Position));
        EventManager.StartListening(Constants.EventKeys.StartDailyQuestsEvent, StartQuests);
        ResetTimerManager.Instance.OnDayReset += CheckDay;

        var firstUnit = UnitManager.Instance.GetUnitTemplate(0, Player.Age, Player.Timeline).unitStats;
        (rank1GoldDrop, rank1MeatCost) = (firstUnit.goldDrop, firstUnit.cost);

        if (!Player.DailyQuestsUnlocked)
            return;
        if (CompletedQuestCount < MAX_QUESTS)
        {
            // A quest that is complete but not yet claimed just waits for the claim.
            if (CurrentQuest is null)
                ResetDay();
            else if (CurrentQuest.ProgressPercent < 1)
                SubscribeAll(CurrentQuest.QuestType);
        }
        CheckDay();
    }

    /// <summary>Begins a new chain once the day's reset has passed.</summary>
    void CheckDay()
    {
        if (Player.DailyQuestsUnlocked && Clock.UtcNow >= DateHelpers.Believable(_resetTime))
            ResetDay();
    }

    void Restore(DailyQuestSaves saves)
    {
        _completedQuests = saves.completedQuests ?? [];
        CurrentQuest = saves.currentQuest;
        CurrentQuest?.Repair();
        _resetTime = saves.resetTime;
        _questQueue = saves.questQueue ?? [];
        _questDifficulty =
        [
            .. questList.Select(
                (_, i) => Math.Clamp(saves.questDifficulty?.ElementAtOrDefault(i) ?? 0, 0, HardestDifficulty)
            ),
        ];
        _questIndex = Math.Clamp(saves.questIndex, 0, questList.Count - 1);
    }

    void Enqueue(int position) => _questQueue.Enqueue([.. questList[position]]);

    /// <summary>The first enabling of quests starts the first day, without the unlocks queued before it.</summary>
    void StartQuests()
    {
        if (!Player.DailyQuestsUnlocked)
            return;
        _questQueue.Clear();
        ResetDay();
    }

    /// <summary>Begins a new chain. Where the cycle stands, its difficulties and its queue carry over.</summary>
    void ResetDay()
    {
        _resetTime = DateHelpers.NextMidnight;
        _completedQuests.Clear();
        if (CurrentQuest is not null)
            UnsubscribeAll(CurrentQuest.QuestType);
        AssignQuest();
        OnQuestChanged?.Invoke();
    }

    void AssignQuest()
    {
        var entry = _questQueue.TryDequeue(out var queued) ? queued : questList[NextPosition()];
        var difficulty = _questDifficulty[_questIndex];
        var goals = questVariableData;
        var kind = (QuestType)(entry.Count > 0 ? entry[0] : -1);
        List<int>? args = (kind, entry.Count) switch
        {
            (QuestType.SpawnUnits, 2) => [SpawnGoals(goals, entry[1])[difficulty], entry[1]],
            (QuestType.DefeatEnemy, _) => [goals.enemyDefeatGoal[difficulty]],
            (QuestType.CollectGold, _) => [goals.goldMultiplier[difficulty] * rank1GoldDrop],
            (QuestType.CollectMeat, _) => [goals.meatMultiplier[difficulty] * rank1MeatCost],
            _ => null,
        };

        CurrentQuest = args is null ? null : _dailyQuestProvider.GetQuest(kind);
        if (CurrentQuest is null)
        {
            Log.Error($"Unexpected quest type: {(int)kind}");
            return;
        }
        CurrentQuest.Start(args!);
        SubscribeAll(kind);
    }

    /// <summary>Passes over the spawn quests of ranks that the player cannot send out.</summary>
    int NextPosition()
    {
        if (_questIndex == Rank1Position && !Player.IsUnitUnlocked(1))
            _questIndex = Rank2Position;
        if (_questIndex == Rank2Position && !Player.IsUnitUnlocked(2))
            _questIndex++;
        return _questIndex;
    }

    static IReadOnlyList<int> SpawnGoals(SOQuestVariableData goals, int rank) =>
        rank switch
        {
            0 => goals.rank0SpawnGoal,
            1 => goals.rank1SpawnGoal,
            2 => goals.rank2SpawnGoal,
            _ => goals.spawnGoal,
        };

    void HandleCompleted(QuestType type)
    {
        OnQuestCompletedEvent?.Invoke();
        _completedQuests.Add(type);
        AnalyticsManager.TrackDailyQuestClaim(type, _questIndex);
        UnsubscribeAll(type);
    }
}
