namespace Gameplay;

/// <summary>Both sides' colours in one season. An override, by rank, wins over the side's own.</summary>
public sealed record AgeTeamColor(
    TeamColor playerTeamColor,
    TeamColor opponentTeamColor,
    TeamColor[]? playerUnitColorOverride = null,
    TeamColor[]? opponentUnitColorOverride = null
);

/// <summary>
/// The team colours of each year variant, by age. A list's last entry serves all later seasons, and a variant without
/// a list uses the first.
/// </summary>
[DataFile("units/team-colors")]
public sealed record SOTeamColor(
    AgeTeamColor[] Timeline1Color,
    AgeTeamColor[]? Timeline2Color = null,
    AgeTeamColor[]? Timeline3Color = null,
    AgeTeamColor[]? Teamline4Color = null
) : IChecked
{
    public TeamColor GetTeamColor(int timeline, int age, int rank, bool isEnemy)
    {
        var ages = timeline switch
        {
            1 => Timeline2Color,
            2 => Timeline3Color,
            3 => Teamline4Color,
            _ => null,
        };
        ages ??= Timeline1Color;

        var season = ages[Math.Min(age, ages.Length - 1)];
        return isEnemy
            ? season.opponentUnitColorOverride?.ElementAtOrDefault(rank) ?? season.opponentTeamColor
            : season.playerUnitColorOverride?.ElementAtOrDefault(rank) ?? season.playerTeamColor;
    }

    public void Check(DataCheck check) =>
        check.That(
            new[] { Timeline1Color, Timeline2Color, Timeline3Color, Teamline4Color }.All(ages => ages is not []),
            "$",
            "no list may be empty"
        );
}
