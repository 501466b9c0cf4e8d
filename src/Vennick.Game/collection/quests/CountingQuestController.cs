using Economy;

namespace DailyQuest;

/// <summary>A quest that counts one by one towards its goal, and may count past it.</summary>
[Serializable]
public abstract class CountingQuestController : DailyQuestController
{
    public override void Start(IReadOnlyList<int> args)
    {
        if (Begin(args, Arguments))
            Read(args);
    }

    public override void UpdateProgress(FormattedValue increaseProgress)
    {
        completedAmount += increaseProgress;
        if (completedAmount >= goalAmount)
            OnCompleted();
    }

    protected virtual int Arguments => 1;

    protected virtual void Read(IReadOnlyList<int> args) => goalAmount = FormattedValue.From(args[0]);
}

/// <summary>Send out units of one rank, or of any.</summary>
[Serializable]
public sealed class SpawnUnitsQuestController : CountingQuestController
{
    /// <summary>Stands for every rank.</summary>
    public const int AnyRank = 4;

    public override QuestType QuestType { get; } = QuestType.SpawnUnits;

    public int rank;

    /// <summary>Ranks are counted from 1 for the player.</summary>
    public override string GetQuestText() =>
        rank == AnyRank ? "Spawn units (any rank)" : $"Spawn units (rank {rank + 1})";

    public bool Counts(int unitRank) => rank == AnyRank || rank == unitRank;

    protected override int Arguments => 2;

    protected override void Read(IReadOnlyList<int> args)
    {
        base.Read(args);
        rank = args[1];
    }
}

[Serializable]
public sealed class DefeatEnemyQuestController : CountingQuestController
{
    public override QuestType QuestType { get; } = QuestType.DefeatEnemy;

    public override string GetQuestText() => "Defeat enemies";
}

/// <summary>Produce charms in battle.</summary>
[Serializable]
public sealed class CollectMeatQuestController : CountingQuestController
{
    public override QuestType QuestType { get; } = QuestType.CollectMeat;

    public override string GetQuestText() => "Collect Charms";
}
