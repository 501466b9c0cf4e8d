namespace Gameplay;

/// <summary>The forts and the field of one season.</summary>
/// <param name="scenery">The name of its drawing among both the forts and the fields.</param>
/// <param name="playerStartingMeat">The charms that a battle starts with.</param>
/// <param name="enemyBaseGold">What felling the enemy's fort pays in all. Buying the next season costs three times this.</param>
public sealed record SOAgeData(
    string scenery,
    int playerBaseHealth,
    int playerStartingMeat,
    int enemyBaseHealth,
    int enemyBaseGold
)
{
    public string FortArt => $"Forts/{scenery}";

    public string FieldArt => $"Fields/{scenery}";
}

/// <param name="Seasons">By age.</param>
/// <param name="EnemyTimelineRepeatedMultiplier">How much stronger enemies become every four years.</param>
/// <param name="PityCoinMultiplier">How many first-rank kills a battle that earned nothing is paid for.</param>
[DataFile("seasons")]
public sealed record SeasonTable(
    IReadOnlyList<SOAgeData> Seasons,
    float EnemyTimelineRepeatedMultiplier = 1.2f,
    int PityCoinMultiplier = 1
) : IChecked
{
    public void Check(DataCheck check)
    {
        check.That(Seasons.Count == Constants.Seasons.LastSeasonId + 1, "seasons", "must hold one entry a season");
        check.That(EnemyTimelineRepeatedMultiplier > 0, "enemyTimelineRepeatedMultiplier", "must be above 0");
        check.That(PityCoinMultiplier >= 0, "pityCoinMultiplier", "must not be negative");
        foreach (var (age, season) in Seasons.Index())
        {
            var field = $"seasons[{age}]";
            check.Drawing(season.FortArt, $"{field}.scenery");
            check.Drawing(season.FieldArt, $"{field}.scenery");
            check.That(season.playerBaseHealth > 0, $"{field}.playerBaseHealth", "must be above 0");
            check.That(season.playerStartingMeat >= 0, $"{field}.playerStartingMeat", "must not be negative");
            check.That(season.enemyBaseHealth > 0, $"{field}.enemyBaseHealth", "must be above 0");
            check.That(season.enemyBaseGold > 0, $"{field}.enemyBaseGold", "must be above 0");
        }
    }
}
