using Economy;
using Gameplay;

namespace DailyQuest;

// Only the current quest's own source is followed, and only until the quest is complete.
public sealed partial class DailyQuestManager
{
    static UnitManager Units => UnitManager.Instance;

    static GameManager Battle => GameManager.Instance;

    void SubscribeAll(QuestType type)
    {
        CurrentQuest!.OnCompletedEvent += HandleCompleted;
        switch (type)
        {
            case QuestType.SpawnUnits:
                Units.UnitSpawned += HandleSpawn;
                break;
            case QuestType.DefeatEnemy:
                Units.EnemyDefeated += HandleDefeat;
                break;
            case QuestType.CollectMeat:
                Battle.foodGenerator.MeatCollected += HandleMeat;
                break;
            case QuestType.CollectGold when Battle.IsInProgress:
                FollowBattleWallet();
                break;
            case QuestType.CollectGold:
                FollowPlayersGold();
                break;
        }
    }

    void UnsubscribeAll(QuestType type)
    {
        switch (type)
        {
            case QuestType.SpawnUnits:
                Units.UnitSpawned -= HandleSpawn;
                break;
            case QuestType.DefeatEnemy:
                Units.EnemyDefeated -= HandleDefeat;
                break;
            case QuestType.CollectMeat:
                Battle.foodGenerator.MeatCollected -= HandleMeat;
                break;
            case QuestType.CollectGold:
                Player.GoldCollected -= HandleGold;
                Units.OnCoinCollected -= HandleGold;
                Battle.OnGameStart -= FollowBattleWallet;
                Battle.OnGameCleanUp -= FollowPlayersGold;
                break;
        }
        CurrentQuest?.OnCompletedEvent -= HandleCompleted;
    }

    /// <summary>
    /// During a battle gold counts as it enters the battle's wallet. The wallet's credit to the player at the
    /// clean-up comes before the switch back, and so is not counted twice. Each switch leaves one handler and one
    /// hook in place.
    /// </summary>
    void FollowBattleWallet()
    {
        Player.GoldCollected -= HandleGold;
        Battle.OnGameStart -= FollowBattleWallet;
        Units.OnCoinCollected -= HandleGold;
        Units.OnCoinCollected += HandleGold;
        Battle.OnGameCleanUp -= FollowPlayersGold;
        Battle.OnGameCleanUp += FollowPlayersGold;
    }

    /// <summary>Between battles every credit of gold counts: the wheel, the shop.</summary>
    void FollowPlayersGold()
    {
        Units.OnCoinCollected -= HandleGold;
        Battle.OnGameCleanUp -= FollowPlayersGold;
        Player.GoldCollected -= HandleGold;
        Player.GoldCollected += HandleGold;
        Battle.OnGameStart -= FollowBattleWallet;
        Battle.OnGameStart += FollowBattleWallet;
    }

    void HandleSpawn(object? sender, SpawnQuestEventArgs args)
    {
        if (CurrentQuest is SpawnUnitsQuestController quest && quest.Counts(args.rank))
            Progress(FormattedValue.From(args.increaseAmount));
    }

    void HandleDefeat(object? sender, DefeatQuestEventArgs args)
    {
        if (CurrentQuest is DefeatEnemyQuestController)
            Progress(FormattedValue.From(args.increaseAmount));
    }

    void HandleGold(object? sender, GoldQuestEventArgs args)
    {
        if (args.currencyType == CurrencyType.Type1 && CurrentQuest is CollectGoldQuestController)
            Progress(args.formattedValue);
    }

    void HandleMeat(object? sender, MeatQuestEventArgs args)
    {
        if (CurrentQuest is CollectMeatQuestController)
            Progress(FormattedValue.From(args.increaseAmount));
    }

    /// <summary>A report that completes the quest announces the completion before the update.</summary>
    void Progress(FormattedValue amount)
    {
        CurrentQuest!.UpdateProgress(amount);
        OnQuestUpdated?.Invoke();
    }
}
