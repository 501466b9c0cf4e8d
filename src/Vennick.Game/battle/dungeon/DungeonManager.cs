using AudioSystem;
using Economy;

namespace Gameplay;

/// <summary>A dungeon run: a schedule of enemies with no fort behind them, won when the last of them has died.</summary>
public sealed class DungeonManager : Singleton<DungeonManager>, ITickable
{
    public const string SelectedSubStageSaveKey = "SelectedSubStageSaveKey";

    // Winter is never a stage's own season, so that its tougher enemies always have a later one to come from.
    const int StagesPerTimeline = Constants.Seasons.LastSeasonId;
    const int Timelines = 4;

    int _spawnIndex;
    float _timer;
    int _runSubstage;
    int _units_total;
    int _units_remaining;
    FormattedValue? _reward;

    public delegate void DungeonExited();

    /// <param name="num">The enemies dead so far.</param>
    public delegate void UnitsRemainingUpdate(int num, int total);

    public event DungeonExited? OnDungeonExited;

    public event UnitsRemainingUpdate? OnUnitsRemainingUpdate;

    /// <summary>Charms per second in a run, whatever the player's upgrades.</summary>
    public static float FOOD_PRODUCTION => Rules.meatProductionRate;

    public bool didWin { get; private set; }

    public bool didQuit { get; private set; }

    /// <summary>From 1.</summary>
    public int Stage => Player.DungeonStage;

    /// <summary>The highest substage reached in this stage.</summary>
    public int Substage => Player.DungeonSubstage;

    /// <summary>The substage of the next run, which survives a restart. It is never above <see cref="Substage"/>.</summary>
    public int SelectedSubstage
    {
        get => Math.Clamp(Preferences.GetInt(SelectedSubStageSaveKey, Substage), 1, Substage);
        private set => Preferences.SetInt(SelectedSubStageSaveKey, value);
    }

    /// <summary>The season of both sides' units in this stage.</summary>
    public int BaseAge => (Stage - 1) % StagesPerTimeline;

    /// <summary>The year variant of both sides' units in this stage.</summary>
    public int Timeline => (Stage - 1) / StagesPerTimeline % Timelines;

    /// <summary>The gems for the selected substage. After a win it stays that run's until the dungeon is left.</summary>
    public FormattedValue Reward => _reward ?? CalculateReward();

    /// <summary>
    /// The gems of the last win, owed from the moment its key is spent: a save before the result's claim pays them.
    /// </summary>
    public PendingDelivery? WinnersGems { get; private set; }

    /// <summary>The next row of the schedule; null past the last.</summary>
    public DungeonSpawnable? CurrentSpawnable => Rules.unitSpawnList.ElementAtOrDefault(_spawnIndex);

    static SODungeonData Rules => Tables.Get<SODungeonData>();

    static PlayerManager Player => PlayerManager.Instance;

    static GameManager Battle => GameManager.Instance;

    /// <summary>Begins a run of the selected substage.</summary>
    public void Initialize()
    {
        (_spawnIndex, _timer, _runSubstage, _reward) = (0, 0, SelectedSubstage, null);
        _units_total = _units_remaining = Rules.unitSpawnList.Count(TakesPart);
        OnUnitsRemainingUpdate?.Invoke(0, _units_total);
    }

    public void Tick(float deltaTime)
    {
        _timer += deltaTime;
        if (CurrentSpawnable is { } row && _timer >= row.spawnTime)
        {
            if (TakesPart(row))
                Battle.Spawn(0, BaseAge + row.ageModifier, Timeline, isEnemy: true);
            _spawnIndex++;
        }
        if (_units_remaining <= 0)
            PlayerWon();
    }

    /// <summary>Counts the death of one of the schedule's enemies, whichever side it died on.</summary>
    public void IncrementDead()
    {
        _units_remaining--;
        OnUnitsRemainingUpdate?.Invoke(_units_total - _units_remaining, _units_total);
    }

    /// <summary>Only a win costs a key. One at the highest substage opens the next.</summary>
    public void PlayerWon()
    {
        if (!Battle.IsInProgress)
            return;

        var gems = CalculateReward();
        _reward = gems;
        Player.SpendDungeonKey();
        WinnersGems = PendingDelivery.Owe(this, () => Player.AddCurrency(CurrencyType.Type2, gems));
        AudioManager.Instance.PlayEffect(AudioConstants.VictoryJingle);
        EndRun(won: true, quit: false);

        if (_runSubstage == Substage)
        {
            Player.AdvanceDungeonSubstage();
            SelectedSubstage = Substage;
        }
    }

    public void PlayerLost()
    {
        if (!Battle.IsInProgress)
            return;

        EndRun(won: false, quit: false);
        AudioManager.Instance.PlayEffect(AudioConstants.LoseJingle);
    }

    public void Quit()
    {
        if (Battle.IsInProgress)
            EndRun(won: false, quit: true);
    }

    public void ExitDungeon()
    {
        OnDungeonExited?.Invoke();
        _reward = null;
    }

    public void SelectSubStage(int subStage)
    {
        if (subStage <= 0)
            return;
        SelectedSubstage = subStage;
        _reward = null;
    }

    bool TakesPart(DungeonSpawnable row) => row.minSubStage <= _runSubstage;

    FormattedValue CalculateReward() => FormattedValue.From(Rules.reward.For(Stage, SelectedSubstage));

    void EndRun(bool won, bool quit)
    {
        (didWin, didQuit) = (won, quit);
        Battle.EndGame();
        NavigationController.Instance.ShowScreen(Screens.DungeonEnd, keepPrevious: true);
    }
}
