/*
 * Holds the unit designs by season and rank, and checks them as data. Check wants at least one hat
 * and one season, then passes each season's units to CheckFighter, which adds combat rules to
 * UnitDesign.Check. TimelineUnitTemplates.Wearing later turns the seasons into templates under one
 * hat.
 */
namespace Gameplay;

/// <summary>The cast. Each year variant fields the same units under another hat.</summary>
/// <param name="Seasons">By age, and within it by rank.</param>
[DataFile("units/roster")]
public sealed record Roster(
    IReadOnlyList<UnitHatType> HatsByYear,
    IReadOnlyList<IReadOnlyList<UnitDesign>> Seasons,
    UnitDesign Barricade
) : IChecked
{
    /// <summary>
    /// Wearing reads ranks 0 to 2 by index into the three slots of AgeUnitTemplates, so all three
    /// must change together.
    /// </summary>
    public const int Ranks = 3;

    public void Check(DataCheck check)
    {
        check.That(HatsByYear.Count > 0, "hatsByYear", "must not be empty");
        check.That(Seasons.Count > 0, "seasons", "must not be empty");
        foreach (var (age, season) in Seasons.Index())
        {
            check.That(season.Count == Ranks, $"seasons[{age}]", $"must hold {Ranks} units");
            foreach (var (rank, unit) in season.Index())
                CheckFighter(check, unit, $"seasons[{age}][{rank}]");
        }
        // Skips CheckFighter, so a barricade may have zero attack or speed and a clip without the
        // blow event.
        Barricade.Check(check, "barricade");
    }

    static void CheckFighter(DataCheck check, UnitDesign unit, string field)
    {
        unit.Check(check, field);
        check.That(unit.Stats.cost >= 2, $"{field}.stats.cost", "must be at least 2, or a discount makes it free");
        check.That(
            unit.Stats is { attack: > 0, attackSpeed: > 0, movementSpeed: > 0, goldDrop: > 0 },
            $"{field}.stats",
            "attack, attackSpeed, movementSpeed and goldDrop must be above 0"
        );
        // A clip whose event list is null fails too.
        check.That(
            ClipTable.Get(unit.Attack).Events?.Any(moment => moment.Name == Unit.BlowEvent) ?? false,
            $"{field}.attack",
            $"must be a clip with the event '{Unit.BlowEvent}'"
        );
    }
}
