namespace Gameplay;

/// <summary>
/// The goals of the daily quests, each list by difficulty from 0 to 2. Gold and charm goals are multiples of what the
/// season's first unit drops and costs.
/// </summary>
[DataFile("quests")]
public sealed record SOQuestVariableData(
    IReadOnlyList<int> rank0SpawnGoal,
    IReadOnlyList<int> rank1SpawnGoal,
    IReadOnlyList<int> rank2SpawnGoal,
    IReadOnlyList<int> enemyDefeatGoal,
    IReadOnlyList<int> goldMultiplier,
    IReadOnlyList<int> spawnGoal,
    IReadOnlyList<int> meatMultiplier
) : IChecked
{
    public const int Difficulties = 3;

    public void Check(DataCheck check)
    {
        Goals(rank0SpawnGoal, nameof(rank0SpawnGoal));
        Goals(rank1SpawnGoal, nameof(rank1SpawnGoal));
        Goals(rank2SpawnGoal, nameof(rank2SpawnGoal));
        Goals(enemyDefeatGoal, nameof(enemyDefeatGoal));
        Goals(goldMultiplier, nameof(goldMultiplier));
        Goals(spawnGoal, nameof(spawnGoal));
        Goals(meatMultiplier, nameof(meatMultiplier));

        // A quest gets harder each time it is claimed, never easier.
        void Goals(IReadOnlyList<int> goals, string field) =>
            check.That(
                goals.Count == Difficulties
                    && goals[0] > 0
                    && goals.Zip(goals.Skip(1)).All(pair => pair.First <= pair.Second),
                field,
                "must be three goals above 0, none below the one before"
            );
    }
}
