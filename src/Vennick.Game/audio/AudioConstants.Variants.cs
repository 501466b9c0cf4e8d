/*
 * Holds the numbered variants of blows, launches, impacts and cries, and maps the enum members to
 * them. The lists are built once, as the class is initialised, from keys that Numbered and HitKey
 * compose. GetHit serves two users: callers that want one variant drawn at random, and the Effects
 * group, which collects every variant so that AudioManager can find its group.
 */
namespace AudioSystem;

public static partial class AudioConstants
{
    public static readonly IReadOnlyList<string> AttackBluntMeleeHit = Numbered("Wpn_Bash_Bow_0", 5);
    /// <summary>
    /// Shares the list above instead of copying it. Static fields are initialised from top to
    /// bottom within a file, so an alias must stand below its source; above it, it would hold null.
    /// </summary>
    public static readonly IReadOnlyList<string> AttackStaffMeleeHit = AttackBluntMeleeHit;
    public static readonly IReadOnlyList<string> AttackSharpMeleeHit = Numbered("Wpn_Hit_Blade_0", 4);
    public static readonly IReadOnlyList<string> AttackHeavyMeleeHit = Numbered("Wpn_Bash_Shield_0", 5);
    public static readonly IReadOnlyList<string> AttackElectricMeleeHit = Numbered("Mgc_Electric_Hit_0", 5);
    public static readonly IReadOnlyList<string> AttackWhipMeleeHit = Numbered("Wpn_Impact_Blade_Ice_0", 3);
    public static readonly IReadOnlyList<string> AttackBoneCrushMeleeHit = Numbered("Wpn_Impact_Axe_Flesh_0", 6);

    public static readonly IReadOnlyList<string> ProjectileBallLaunch = Numbered("Wpn_Whoosh_0", 5);
    public static readonly IReadOnlyList<string> ProjectilePotatoLaunch = ProjectileBallLaunch;
    /// <summary>
    /// A list of one, so the draw has a single outcome. It is spelt out with HitKey because
    /// Numbered would start at 01 and could not give 03 alone.
    /// </summary>
    public static readonly IReadOnlyList<string> ProjectileBallHit = [HitKey("Wpn_Impact_Arrow_Stick_03")];
    public static readonly IReadOnlyList<string> ProjectilePotatoHit = ProjectileBallHit;
    public static readonly IReadOnlyList<string> ProjectileFlamethrowerLoop = [HitKey("Mgc_Fire_Hold_Loop_01")];
    public static readonly IReadOnlyList<string> ProjectileFireballLaunch = Numbered("Mgc_Fire_Whoosh_0", 5);
    /// <summary>
    /// Magic borrows the fireball's launch here and its impact below, so a change to either
    /// fireball list changes magic too.
    /// </summary>
    public static readonly IReadOnlyList<string> ProjectileMagicLaunch = ProjectileFireballLaunch;
    public static readonly IReadOnlyList<string> ProjectileFireballHit = Numbered("Mgc_Fireball_Hit_0", 5);
    public static readonly IReadOnlyList<string> ProjectileMagicHit = ProjectileFireballHit;
    /// <summary>
    /// The stem has no trailing zero, so the keys end in bottle1, bottle2 and bottle3. AudioHitType
    /// reaches this list through ProjectileBottleHit.
    /// </summary>
    public static readonly IReadOnlyList<string> BottleHit = Numbered("bottle", 3);

    /// <summary>
    /// The cries join the Effects group along with the blows, so both compete for the same four
    /// places.
    /// </summary>
    public static readonly IReadOnlyList<string> MaleHit = Numbered("male", 2);
    public static readonly IReadOnlyList<string> FemaleHit = Numbered("female", 4);
    public static readonly IReadOnlyList<string> PrissyHit = Numbered("prissy", 2);
    public static readonly IReadOnlyList<string> WimpHit = Numbered("wimp", 2);
    public static readonly IReadOnlyList<string> RobotHit = Numbered("robot", 3);
    public static readonly IReadOnlyList<string> DragonHit = [HitKey("dragon")];

    /// <summary>The variants of a hit, one of which is drawn for each blow.</summary>
    public static IReadOnlyList<string> GetHit(AudioHitType hit) =>
        hit switch
        {
            AudioHitType.AttackBluntMeleeHit => AttackBluntMeleeHit,
            AudioHitType.AttackSharpMeleeHit => AttackSharpMeleeHit,
            AudioHitType.AttackHeavyMeleeHit => AttackHeavyMeleeHit,
            AudioHitType.AttackElectricMeleeHit => AttackElectricMeleeHit,
            AudioHitType.AttackWhipMeleeHit => AttackWhipMeleeHit,
            AudioHitType.AttackStaffMeleeHit => AttackStaffMeleeHit,
            AudioHitType.AttackBoneCrushMeleeHit => AttackBoneCrushMeleeHit,
            AudioHitType.ProjectilePotatoLaunch => ProjectilePotatoLaunch,
            AudioHitType.ProjectilePotatoHit => ProjectilePotatoHit,
            AudioHitType.ProjectileBallLaunch => ProjectileBallLaunch,
            AudioHitType.ProjectileBallHit => ProjectileBallHit,
            AudioHitType.ProjectileFlamethrowerLoop => ProjectileFlamethrowerLoop,
            AudioHitType.ProjectileFireballLaunch => ProjectileFireballLaunch,
            AudioHitType.ProjectileFireballHit => ProjectileFireballHit,
            AudioHitType.ProjectileMagicLaunch => ProjectileMagicLaunch,
            AudioHitType.ProjectileMagicHit => ProjectileMagicHit,
            AudioHitType.ProjectileBottleHit => BottleHit,
            _ => [],
        };

    /// <summary>The cries of a voice; empty for <see cref="AudioCryType.None"/>.</summary>
    public static IReadOnlyList<string> GetHit(AudioCryType cry) =>
        cry switch
        {
            AudioCryType.Male => MaleHit,
            AudioCryType.Female => FemaleHit,
            AudioCryType.Prissy => PrissyHit,
            AudioCryType.Wimp => WimpHit,
            AudioCryType.Robot => RobotHit,
            AudioCryType.Dragon => DragonHit,
            _ => [],
        };

    /// <summary>
    /// The one place that knows the folder and ending of the hit clips. It reads no static field,
    /// so the initialisers above can call it at any point.
    /// </summary>
    static string HitKey(string name) => $"Audio/Hits/{name}.wav";

    /// <summary>
    /// Counts from 1 and appends the number unpadded: "Wpn_Hit_Blade_0" with 4 gives
    /// Wpn_Hit_Blade_01 to Wpn_Hit_Blade_04. A leading zero belongs to the stem, so a tenth variant
    /// would end in 010. A count of zero gives an empty list.
    /// </summary>
    static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(n => HitKey(stem + n))];
}
