namespace Gameplay;

/// <param name="Flight">The clip that it plays in the air.</param>
/// <param name="Speed">In world units a second.</param>
/// <param name="Lob">How high it seems to fly, as a share of the distance. It changes nothing but the picture.</param>
/// <param name="Splash">Whether it also deals the shooter's splash damage around the target.</param>
/// <param name="MultiHit">Whether it also hits every enemy in the shooter's reach.</param>
public sealed record ProjectileDesign(
    string Art,
    string HitArt,
    string Flight,
    float Speed,
    float Lob = 0,
    bool Splash = false,
    bool MultiHit = false
);

/// <param name="Frames">Drawings that are shown in turn, each pointing right from its origin.</param>
/// <param name="Length">From the muzzle, as a share of the attacker's reach.</param>
/// <param name="Depth">How much of the road's depth it covers, in world units.</param>
/// <param name="LingeringTime">In seconds.</param>
/// <param name="Dots">Whether it deals the attacker's damage each second instead of once.</param>
public sealed record AreaDesign(
    IReadOnlyList<string> Frames,
    float Length,
    float Depth,
    float LingeringTime = 0.1f,
    bool Dots = false
);

/// <summary>What units shoot and breathe, by the names under which the roster asks for it.</summary>
[DataFile("units/attacks")]
public sealed record AttackTable(
    IReadOnlyDictionary<string, ProjectileDesign> Projectiles,
    IReadOnlyDictionary<string, AreaDesign> Areas
) : IChecked
{
    /// <summary>The addresses of all that a unit's attack shows.</summary>
    public IEnumerable<string> DrawingsOf(UnitDesign unit) =>
        unit switch
        {
            { Projectile: { } name } => [Projectiles[name].Art, Projectiles[name].HitArt],
            { Area: { } name } => Areas[name].Frames,
            _ => [],
        };

    public void Check(DataCheck check)
    {
        foreach (var (name, projectile) in Projectiles)
        {
            check.Drawing(projectile.Art, $"projectiles.{name}.art");
            check.Drawing(projectile.HitArt, $"projectiles.{name}.hitArt");
            ClipTable.CheckName(check, projectile.Flight, $"projectiles.{name}.flight");
            check.That(projectile.Speed > 0, $"projectiles.{name}.speed", "must be above 0");
        }
        foreach (var (name, area) in Areas)
        {
            check.That(
                area is { Frames.Count: > 0, Length: > 0, Depth: > 0, LingeringTime: > 0 },
                $"areas.{name}",
                "needs frames, and a length, depth and lingeringTime above 0"
            );
            foreach (var frame in area.Frames)
                check.Drawing(frame, $"areas.{name}.frames");
        }
    }
}
