/*
 * Holds a gold goal and its count in fields of its own and hands them to the base class through
 * two overrides, from which ProgressPercent is worked out.
 */
using Economy;

namespace DailyQuest;

/// <summary>Earn gold. Its count stops at the goal, since gold comes in amounts of every size.</summary>
[Serializable]
public sealed class CollectGoldQuestController : DailyQuestController
{
    public override QuestType QuestType { get; } = QuestType.CollectGold;

    public FormattedValue goalValue;
    public FormattedValue currentValue;

    public override FormattedValue CompletedAmount => currentValue;

    public override FormattedValue GoalAmount => goalValue;

    public override void Start(IReadOnlyList<int> args)
    {
        if (!Begin(args, expected: 1))
            return;
        goalValue = FormattedValue.From(args[0]);
        currentValue = FormattedValue.Zero;
    }

    public override void UpdateProgress(FormattedValue increaseProgress)
    {
        // With 90 of 100 done, a report of 25 gives 100, not 115, and completes the quest.
        currentValue = FormattedValue.Min(currentValue + increaseProgress, goalValue);
        if (currentValue >= goalValue)
            OnCompleted();
    }

    public override string GetQuestText() => "Collect gold";

    internal override void Repair()
    {
        base.Repair();
        // The goal is repaired before the count because it caps it: a goal put back to zero caps
        // the count at zero too.
        goalValue = goalValue.Repaired();
        currentValue = FormattedValue.Min(currentValue.Repaired(), goalValue);
    }
}
