using StringHelpers;

namespace Gameplay;

public enum UnitState
{
    Walking = 0,
    Attacking = 1,
}

/// <summary>Chooses whom a unit goes for, and whether it walks or strikes.</summary>
public sealed partial class UnitController(Unit _parent)
{
    /// <summary>Extra reach against a fort, whose middle lies behind its wall.</summary>
    const float BaseRangeBonus = 0.3f;

    /// <summary>An attack that has begun goes on, and lands, up to this many times the reach.</summary>
    const float InProgressAttackForgiveness = 1.1f;

    /// <summary>A fighting unit holds its ground, so those behind slip round it and widen the front.</summary>
    const float PlantedMass = 25;

    /// <summary>A shooter yields more easily, or a row of them would wall their own fighters in.</summary>
    const float PlantedShooterMass = 6;

    public IDamageable? Target { get; private set; }

    public UnitState unitState
    {
        get;
        private set
        {
            field = value;
            _parent.Animator.SetFlag(Unit.IsAttacking, value == UnitState.Attacking);
            _parent.Animator.SetFlag(Unit.IsWalking, value == UnitState.Walking);
            _parent.RigidBody.Mass =
                value == UnitState.Walking ? 1
                : Design.Projectile is null ? PlantedMass
                : PlantedShooterMass;
        }
    }

    /// <summary>The nearest living unit of the other side; of two as near, the one spawned first.</summary>
    public Unit? FindClosestEnemy() =>
        EnumerableHelpers.MinBy(
            UnitManager.Instance.Units,
            (controller: this, from: _parent.TargetPosition),
            static (search, unit) => search.controller.IsLivingEnemy(unit),
            static (search, unit) => Vector2.DistanceSquared(search.from, unit.TargetPosition)
        );

    /// <summary>The living units of the other side that are strictly within reach, in spawn order.</summary>
    public List<Unit> FindAllEnemyInRange()
    {
        var reach = _parent.data.AttackRange;
        return UnitManager.Instance.Units.FindAll(unit => IsLivingEnemy(unit) && DistanceTo(unit) < reach);
    }

    internal void Decide()
    {
        if (FindClosestEnemy() is { } enemy)
            Engage(enemy, unitState == UnitState.Attacking ? InProgressAttackForgiveness : 1);
        else if (_parent.isEnemy)
            Engage(GameManager.Instance.myFort);
        else if (!GameManager.Instance.isDungeon)
            Engage(GameManager.Instance.theirFort);
        else
            Rest();
    }

    /// <summary>Stands idle until the next decision, which takes up the state and the target as they were.</summary>
    internal void Rest()
    {
        _parent.Animator.SetFlag(Unit.IsAttacking, false);
        _parent.Animator.SetFlag(Unit.IsWalking, false);
    }

    void Engage(IDamageable target, float forgiveness = 1)
    {
        Target = target;
        if (DistanceTo(target) > ReachAgainst(target) * forgiveness)
        {
            unitState = UnitState.Walking;
            _parent.MovementController.MoveTowards(target.TargetPosition);
            return;
        }

        unitState = UnitState.Attacking;
        _parent.Face(left: target.TargetPosition.X < _parent.TargetPosition.X);
    }

    bool IsLivingEnemy(Unit unit) => unit.isEnemy != _parent.isEnemy && unit.isAlive;

    float DistanceTo(IDamageable target) => Vector2.Distance(_parent.TargetPosition, target.TargetPosition);

    float ReachAgainst(IDamageable target) => _parent.data.AttackRange + (target.isBase ? BaseRangeBonus : 0);
}
