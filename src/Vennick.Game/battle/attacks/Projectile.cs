using AudioSystem;
using Pick3System;
using Vennick.Engine.Animation;

namespace Gameplay;

/// <summary>A shot that homes in on its target, deals its damage on arrival and bursts.</summary>
public sealed class Projectile(ProjectileDesign design, Vector2 start) : Component
{
    internal const string HitTrigger = "hit";

    const float ArrivalDistance = 0.1f;
    const float SlowSeconds = 1;

    /// <summary>A fort is aimed at by its foot, but is seen to be hit this far up its wall.</summary>
    const float FortWallHeight = 0.7f;

    internal Animator _animator = null!;
    internal Image image = null!;

    /// <summary>Carries the picture above the true line of flight.</summary>
    internal SceneObject lift = null!;

    Unit _shooter = null!;
    IDamageable _target = null!;
    float _damage;
    float? _slowingAmount;
    string _attackSFXKey = "";
    UnitAttackVariant? attackVariant;
    Vector2 targetPosition;
    Vector2 previous;

    /// <summary>Where it was after the last battle step. Its object is drawn up to a step behind.</summary>
    public Vector2 Position { get; private set; }

    public bool inTransit { get; private set; } = true;

    public bool isReadyForRemoval { get; private set; }

    public YSort ySort { get; } = new();

    public void Init(Unit shooter, IDamageable target, float damage, bool isEnemy, string sfxKey)
    {
        (_shooter, _target, _damage, _attackSFXKey) = (shooter, target, damage, sfxKey);
        Object.Position = Position = previous = start;
        targetPosition = target.TargetPosition;
        attackVariant = UnitAttackVariant.Of(shooter, isEnemy, design.Splash, design.MultiHit);
        if (!isEnemy && shooter.Rank == 1)
            _slowingAmount = UnitData.Boon(BoonType.SlowingAttack);

        var way = targetPosition - start;
        lift.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        _animator.Reached += _ => CrashAnimationEnd();
    }

    /// <summary>Once its target has fallen it flies on to where that stood, and arrives harmlessly.</summary>
    public void ProjectileUpdate(float deltaTime)
    {
        if (IsStanding(_target))
            targetPosition = _target.TargetPosition;

        var way = targetPosition - Position;
        var stride = design.Speed * deltaTime;
        previous = Position;
        Position = way.Length() <= stride ? targetPosition : Position + Vector2.Normalize(way) * stride;
        if (Vector2.Distance(Position, targetPosition) >= ArrivalDistance)
            return;

        if (IsStanding(_target))
            Hit();
        DespawnProjectile();
    }

    /// <summary>Bursts where it is.</summary>
    public void DespawnProjectile()
    {
        if (!inTransit)
            return;
        inTransit = false;
        image.Sprite = Art.Sprite(design.HitArt);
        lift.Rotation = 0;
        _animator.Fire(HitTrigger);
    }

    public void CrashAnimationEnd() => isReadyForRemoval = true;

    protected override void OnLateFrame()
    {
        if (!inTransit || !UnitManager.Instance.isRunning)
            return;

        Object.Position = Vector2.Lerp(previous, Position, Clock.StepProgress);
        var flown = Vector2.Distance(start, Object.Position);
        var whole = flown + Vector2.Distance(Object.Position, targetPosition);
        var share = whole > 0 ? flown / whole : 1;
        lift.Y = 4 * share * (1 - share) * design.Lob * whole + (_target.isBase ? share * FortWallHeight : 0);
    }

    static bool IsStanding(IDamageable target) => target.isAlive && target is not Component { IsDestroyed: true };

    void Hit()
    {
        AudioManager.Instance.PlayEffect(_attackSFXKey);
        _target.TakeDamage(_damage);
        if (_slowingAmount is { } slow)
            _target.ApplySlow(slow, SlowSeconds);
        if (IsStanding(_shooter))
            _shooter.UnitController.ApplyLifeSteal(_damage);
        attackVariant?.VariantAttack(_target);
    }
}
