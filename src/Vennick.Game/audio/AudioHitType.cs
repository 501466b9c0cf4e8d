/*
 * Lists the kinds of hit that AudioConstants.GetHit turns into clip variants; a member without an
 * arm there gets an empty list, for which PlayEffect plays nothing.
 */
namespace AudioSystem;

/// <summary>The sound of a blow, a launch or an impact.</summary>
public enum AudioHitType
{
    AttackBluntMeleeHit,
    AttackSharpMeleeHit,
    AttackHeavyMeleeHit,
    AttackElectricMeleeHit,
    AttackWhipMeleeHit,
    AttackStaffMeleeHit,
    AttackBoneCrushMeleeHit,
    ProjectilePotatoLaunch,
    ProjectilePotatoHit,
    ProjectileBallLaunch,
    ProjectileBallHit,
    ProjectileFlamethrowerLoop,
    ProjectileFireballLaunch,
    ProjectileFireballHit,
    ProjectileMagicLaunch,
    ProjectileMagicHit,
    ProjectileBottleHit,
}
