namespace Gameplay;

/// <summary>One enemy of the dungeon's schedule.</summary>
/// <param name="spawnTime">Seconds from the start of the run.</param>
/// <param name="minSubStage">The easiest substage in which it appears.</param>
/// <param name="ageModifier">How many seasons later than the stage's own it comes from.</param>
public sealed record DungeonSpawnable(float spawnTime, int minSubStage = 1, int ageModifier = 0);

/// <summary>The gems for a win, which grow with the stage and the substage.</summary>
public sealed record DungeonReward(int Base, int PerStage, int PerSubstage)
{
    public int For(int stage, int substage) => Base + PerStage * stage + PerSubstage * substage;
}

/// <param name="meatProductionRate">Charms per second in a run.</param>
[DataFile("dungeon")]
public sealed record SODungeonData(
    float meatProductionRate,
    DungeonReward reward,
    IReadOnlyList<DungeonSpawnable> unitSpawnList
) : IChecked
{
    public void Check(DataCheck check)
    {
        check.That(meatProductionRate > 0, "meatProductionRate", "must be above 0");
        check.That(reward is { Base: >= 0, PerStage: >= 0, PerSubstage: >= 0 }, "reward", "must not be negative");
        check.That(unitSpawnList.Any(row => row.minSubStage <= 1), "unitSpawnList", "needs an enemy for substage 1");

        var previousTime = 0f;
        foreach (var (index, row) in unitSpawnList.Index())
        {
            var field = $"unitSpawnList[{index}]";
            check.That(row.spawnTime >= previousTime, field, "must not come before the enemy above it");
            check.That(row.ageModifier is 0 or 1, $"{field}.ageModifier", "must be 0 or 1");
            previousTime = row.spawnTime;
        }
    }
}
