using Economy;

namespace DailyQuest;

/// <summary>
/// One daily quest: its goal, what has been done towards it and its reward in gems. It is saved whole, as an object
/// of its own kind.
/// </summary>
[Serializable]
public abstract class DailyQuestController
{
    /// <summary>Every quest pays this many gems.</summary>
    public const int Reward = 40;

    /// <summary>Raised by every report that leaves the quest at or past its goal.</summary>
    public event Action<QuestType>? OnCompletedEvent;

    /// <summary>Each kind stores its own; this one, which the save also holds, is never set.</summary>
    public virtual QuestType QuestType { get; }

    public virtual FormattedValue reward { get; set; }

    public virtual FormattedValue goalAmount { get; set; }

    public virtual FormattedValue completedAmount { get; set; }

    public virtual FormattedValue CompletedAmount => completedAmount;

    public virtual FormattedValue GoalAmount => goalAmount;

    /// <summary>From 0 to 1. A goal of 0 counts as 1, so a quest never starts out complete.</summary>
    public float ProgressPercent
    {
        get
        {
            var goal = FormattedValue.Max(GoalAmount, FormattedValue.From(1));
            return CompletedAmount >= goal ? 1 : CompletedAmount / goal;
        }
    }

    /// <summary>Sets the goal; a spawn quest also takes the rank, and any other count of arguments is logged.</summary>
    public virtual void Start(IReadOnlyList<int> args) { }

    public virtual void UpdateProgress(FormattedValue increaseProgress) { }

    public virtual string GetQuestText() => "Quest objective text";

    /// <summary>Puts any impossible amount from a save back to zero.</summary>
    internal virtual void Repair()
    {
        reward = reward.Repaired();
        goalAmount = goalAmount.Repaired();
        completedAmount = completedAmount.Repaired();
    }

    protected void OnCompleted() => OnCompletedEvent?.Invoke(QuestType);

    /// <summary>Checks the count of <see cref="Start"/>'s arguments, and sets the reward.</summary>
    protected bool Begin(IReadOnlyList<int> args, int expected)
    {
        reward = FormattedValue.From(Reward);
        if (args.Count == expected)
            return true;
        Log.Error($"Unexpected number of paramters. Expected {expected} got {args.Count}");
        return false;
    }
}
