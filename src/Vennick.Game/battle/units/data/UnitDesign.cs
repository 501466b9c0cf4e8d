using AudioSystem;

namespace Gameplay;

/// <summary>One member of the cast, the same in every year.</summary>
/// <param name="Attack">Like <paramref name="Idle"/> and <paramref name="Walk"/>, a clip of <see cref="ClipTable"/>.</param>
/// <param name="Size">The scale at which its drawing appears on the field.</param>
/// <param name="Radius">Of its body, in world units.</param>
/// <param name="Jester">Whether it wears the jester's hat in the year of crowns.</param>
/// <param name="Projectile">Like <paramref name="Area"/>, an entry of <see cref="AttackTable"/>; neither means melee.</param>
/// <param name="Splash">Whether its melee blow also hurts those around the target.</param>
/// <param name="MultiHit">Whether its melee blow hits every enemy in reach.</param>
public sealed record UnitDesign(
    SOUnitStats Stats,
    string Art,
    string Attack,
    string Idle = "idle",
    string Walk = "walk",
    float Size = 0.9f,
    float Radius = 0.25f,
    bool Jester = false,
    string? Projectile = null,
    string? Area = null,
    bool Splash = false,
    bool MultiHit = false,
    AudioHitType attackSFXKey = AudioHitType.AttackBluntMeleeHit,
    AudioHitType projectileHitSFXKey = AudioHitType.ProjectileBallLaunch,
    AudioCryType crySFXKey = AudioCryType.None
)
{
    internal void Check(DataCheck check, string field)
    {
        var attacks = Tables.Get<AttackTable>();
        check.Drawing(Art, $"{field}.art");
        ClipTable.CheckName(check, Attack, $"{field}.attack");
        ClipTable.CheckName(check, Idle, $"{field}.idle");
        ClipTable.CheckName(check, Walk, $"{field}.walk");
        check.That(Size > 0 && Radius > 0, field, "size and radius must be above 0");
        check.That(Stats.health > 0, $"{field}.stats.health", "must be above 0");
        check.That(Projectile is null || attacks.Projectiles.ContainsKey(Projectile), $"{field}.projectile", "is unknown");
        check.That(Area is null || attacks.Areas.ContainsKey(Area), $"{field}.area", "is unknown");
    }
}
