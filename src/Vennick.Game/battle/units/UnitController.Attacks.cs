/*
 * Carries out a unit's blow once its attack clip reaches the blow event. Unit.Attack calls Attack,
 * which checks that the Target set by Decide is still there and near enough, works out the damage,
 * and then shoots, sets off an area or strikes. Shots and areas go to UnitManager, which steps
 * them from then on, while a strike does its damage at once.
 */
using _Core.Scripts.Utils;
using AudioSystem;
using Pick3System;

namespace Gameplay;

// What happens on the frame of the blow.
public sealed partial class UnitController
{
    /// <summary>
    /// Made while the Unit constructor runs, so Template and isEnemy must be set before the
    /// controller is created. The side passed is the one at spawning.
    /// </summary>
    readonly UnitAttackVariant? attackVariant = UnitAttackVariant.Of(
        _parent,
        _parent.isEnemy,
        _parent.Template.Design.Splash,
        _parent.Template.Design.MultiHit
    );

    UnitDesign Design => _parent.Template.Design;

    /// <summary>Heals a unit on the player's side by the boon's share of the damage that it dealt.</summary>
    public void ApplyLifeSteal(float damage)
    {
        // With a value of 5, a blow of 40 heals 2. Heal stops at the maximum health and ignores a
        // dead unit.
        if (!_parent.isEnemy && Pick3Manager.Instance.Coefficients[BoonType.LifeSteal].value is var percent and not 0)
            _parent.Heal(percent * damage * 0.01f);
    }

    internal void Attack()
    {
        if (Target is not { } target || target is Component { IsDestroyed: true })
            return;
        // Without boons a range of 0.5 gives a reach of 1.2, so the blow lands up to 1.32 away, or
        // 1.65 against a fort.
        if (DistanceTo(target) > ReachAgainst(target) * InProgressAttackForgiveness)
            return;

        AudioManager.Instance.PlayEffect(AudioConstants.GetHit(Design.attackSFXKey));
        var isCritical = RollCritical();
        var damage = _parent.data.Damage * (isCritical ? 2 : 1);

        if (Design.Projectile is { } projectile)
            Shoot(Tables.Get<AttackTable>().Projectiles[projectile], target, damage);
        else if (Design.Area is { } area)
            Blast(Tables.Get<AttackTable>().Areas[area], target);
        else
            Strike(target, damage, isCritical);
    }

    bool RollCritical()
    {
        var chance = _parent.data.CriticalChance;
        // The first test keeps a roll of exactly 0 from counting when there is no chance at all.
        if (chance <= 0 || chance < Chance.Value)
            return false;
        PlatformLog.Info("Critical Hit!");
        return true;
    }

    void Shoot(ProjectileDesign projectile, IDamageable target, float damage)
    {
        Launch(projectile, target, damage);
        if (_parent is not { Rank: 1, isEnemy: false } || UnitData.Boon(BoonType.MultiShot) is not { } shots)
            return;

        var others = FindAllEnemyInRange();
        // The first shot's target was the closest enemy at the last decision, so the extra shots
        // look past the closest. With no enemy alive, removing null changes nothing. At 3 shots
        // and one other enemy in reach, the second shot takes that one and the third falls back to
        // the target.
        others.Remove(FindClosestEnemy()!);
        for (var i = 0; i < shots - 1; i++)
            Launch(projectile, i < others.Count ? others[i] : target, damage);
    }

    void Launch(ProjectileDesign projectile, IDamageable target, float damage)
    {
        var sound = AudioConstants.GetHit(Design.projectileHitSFXKey).ChooseRandom();
        UnitManager.Instance.SpawnProjectile(
            _parent,
            projectile,
            _parent.projectileSpawnPoint,
            target,
            damage,
            _parent.isEnemy,
            sound
        );
    }

    void Blast(AreaDesign area, IDamageable target) =>
        UnitManager.Instance.SpawnAOE(_parent, area, _parent.projectileSpawnPoint, target, _parent.isEnemy);

    void Strike(IDamageable target, float damage, bool isCritical)
    {
        Effects.Burst(Effects.Blow, PointOfImpact(target), isCritical ? 1.25f : 0.7f);
        if (Design.Splash && target is Unit struck)
            Effects.Burst(Effects.Splash, struck.RigidBody.Position, scale: _parent.data.SplashRadius);
        target.TakeDamage(damage);
        ApplyLifeSteal(damage);
        attackVariant?.VariantAttack(target);
    }

    /// <summary>The side of the target that is turned to the attacker.</summary>
    Vector2 PointOfImpact(IDamageable target) =>
        target.isBase
            ? _parent.TargetPosition + new Vector2(_parent.FacesLeft ? -0.8f : 0.8f, 0.15f)
            : Vector2.Lerp(target.TargetPosition, _parent.TargetPosition, 0.25f);
}
