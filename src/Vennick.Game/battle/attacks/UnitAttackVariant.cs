/*
 * Spreads an attack beyond its target: around it, over everyone in the attacker's reach, or both.
 * Of decides whether there is anything to spread, and VariantAttack runs the chosen parts, which
 * skip the target because its own damage is the caller's to deal.
 */
namespace Gameplay;

/// <summary>What a blow or a projectile does to others than its target. It keeps the side for which it was made.</summary>
public sealed class UnitAttackVariant(Unit _parent, bool _isEnemy, bool splash, bool multiHit)
{
    /// <summary>Null for a plain attack.</summary>
    public static UnitAttackVariant? Of(Unit parent, bool isEnemy, bool splash, bool multiHit) =>
        splash || multiHit ? new UnitAttackVariant(parent, isEnemy, splash, multiHit) : null;

    public void VariantAttack(IDamageable target)
    {
        PlatformLog.Info("VariantAttack Called");
        if (splash)
            SplashAround(target);
        // The search starts from the attacker, so it must still exist; a splash needs only its
        // data.
        if (multiHit && !_parent.IsDestroyed)
            HitAllInReachBut(target);
    }

    void SplashAround(IDamageable target)
    {
        var centre = target.TargetPosition;
        var data = _parent.data;
        foreach (var unit in UnitManager.Instance.Units)
        {
            // A unit exactly SplashRadius away is still hit.
            if (
                unit != target
                && unit.isEnemy != _isEnemy
                && Vector2.Distance(unit.TargetPosition, centre) <= data.SplashRadius
            )
                unit.TakeDamage(data.SplashDamage);
        }
    }

    /// <summary>
    /// Each takes the attacker's full Damage, and one that is also inside the splash can be hurt by
    /// both.
    /// </summary>
    void HitAllInReachBut(IDamageable target)
    {
        foreach (var unit in _parent.UnitController.FindAllEnemyInRange())
        {
            if (unit == target)
                continue;
            Effects.Burst(Effects.Blow, unit.TargetPosition, scale: 0.5f);
            unit.TakeDamage(_parent.data.Damage);
        }
    }
}
