using AudioSystem;
using Economy;
using Pick3System;
using Vennick.Engine.Animation;
using Vennick.Engine.Physics;

namespace Gameplay;

/// <summary>One fighter on the battlefield, from its spawn until its hat has faded.</summary>
public sealed partial class Unit : Component, IDamageable
{
    /// <summary>How far above the feet every unit is aimed at, in world units. Being equal, it keeps fights level.</summary>
    public const float AimHeight = 0.42f;

    /// <summary>The event of an attack clip on which the blow lands.</summary>
    public const string BlowEvent = "blow";

    internal const string IsAttacking = "isAttacking";
    internal const string IsWalking = "isWalking";
    internal const string AttackPace = "atkSpeed";
    internal const string WalkPace = "walkSpeed";

    const float LastBreathSeconds = 0.1f;
    const float FadeSeconds = 1;

    internal Healthbar healthbar = null!;
    internal SceneObject projectileSpawnPoint = null!;
    internal float _attackMultiplier = 1;
    internal float _healthMultiplier = 1;
    TimedTask? slowing;
    bool onEnemySide;

    internal Unit(UnitTemplate template, int rank, bool isEnemy)
    {
        (Template, Rank) = (template, rank);
        IsEnemyOrigin = onEnemySide = isEnemy;
        RigidBody = new Body(template.Design.Radius, isFixed: template.unitStats.movementSpeed == 0);
        UnitController = new UnitController(this);
        MovementController = new UnitMovementController(this);
    }

    public UnitTemplate Template { get; }

    public int Rank { get; }

    public UnitData data { get; } = new();

    /// <summary>
    /// The side that it fights for now, which hypnosis changes. A unit that leaves the player's side leaves the
    /// player's skills behind at once, whatever is left of their time.
    /// </summary>
    public bool isEnemy
    {
        get => onEnemySide;
        set
        {
            if (value && !onEnemySide)
                LoseSkills();
            onEnemySide = value;
        }
    }

    /// <summary>The side on which it was spawned.</summary>
    public bool IsEnemyOrigin { get; }

    public bool isAlive { get; set; } = true;

    public bool isBase => false;

    public bool canTakeDamage { get; set; } = true;

    public bool isCountedDead { get; internal set; }

    public bool isReadyForRemoval { get; private set; }

    public Body RigidBody { get; }

    public YSort YSort { get; } = new();

    public Animator Animator { get; internal set; } = null!;

    public UnitController UnitController { get; }

    public UnitMovementController MovementController { get; }

    public Vector2 TargetPosition => RigidBody.Position + new Vector2(0, AimHeight);

    /// <summary>Its battle step.</summary>
    public void AIUpdate(float deltaTime)
    {
        MovementController.Cool(deltaTime);
        UnitController.Decide();
    }

    /// <summary>Lands the blow, unless the battle is paused or over.</summary>
    public void Attack()
    {
        if (UnitManager.Instance.isRunning)
            UnitController.Attack();
    }

    public void TakeDamage(float amount)
    {
        if (!canTakeDamage || !isAlive)
            return;

        SetHealth(data.Health - amount);
        ShowHit();
        if (data.Health == 0)
            Die();
    }

    public void Heal(float amount)
    {
        if (isAlive)
            SetHealth(MathF.Min(data.MaxHealth, data.Health + amount));
    }

    public void ResetHealth() => SetHealth(data.MaxHealth);

    /// <summary>Slows do not add up: the latest replaces the one before and sets the end.</summary>
    public void ApplySlow(float slowingAmount, float slowingDuration)
    {
        slowing?.Stop();
        SetSlow(slowingAmount);
        slowing = After(slowingDuration, () => SetSlow(0));
    }

    public void ApplyTempSkillMultiplier(float speedBoost, float attackSpeedBoost)
    {
        data.SetSpecificSkillMultiplier(UnitStatType.MovementSpeed, speedBoost);
        data.SetSpecificSkillMultiplier(UnitStatType.AttackSpeed, attackSpeedBoost);
        speedLines.Active = isAlive && speedBoost > 1 && !RigidBody.IsFixed;
        RefreshPace();
    }

    public void ResetTempSkillMultiplier() => ApplyTempSkillMultiplier(1, 1);

    protected override void OnCreated()
    {
        Object.Name = $"ID:{Chance.Range(0, 1000)}";
        data.SetSpecificBoostMultiplier(UnitStatType.Health, _healthMultiplier);
        data.SetSpecificBoostMultiplier(UnitStatType.Attack, _attackMultiplier);
        if (!isEnemy)
            data.ApplySpawnBoons(Rank);
        data.Load(Template.unitStats, Rank, isEnemy);

        RefreshPace();
        Animator.Reached += OnAnimationEvent;
    }

    void OnAnimationEvent(string name)
    {
        if (name == BlowEvent)
            Attack();
    }

    void SetHealth(float health)
    {
        data.Health = health;
        healthbar.SetHealth(data.Health / data.MaxHealth);
    }

    void SetSlow(float amount)
    {
        data.SetSpecificBoostAdditive(UnitStatType.MovementSpeed, -amount);
        frost.Active = isAlive && amount > 0;
        RefreshPace();
    }

    // The enemy's side has no skills, so only a unit that leaves the player's side has any to lose.
    void LoseSkills()
    {
        canTakeDamage = true;
        SetNormalShader();
        ResetTempSkillMultiplier();
    }

    void RefreshPace()
    {
        Animator.SetNumber(AttackPace, data.AttackSpeed);
        Animator.SetNumber(WalkPace, data.Speed / UnitData.UsualSpeed);
    }

    void Die()
    {
        isAlive = false;
        RigidBody.Enabled = false;
        AudioManager.Instance.PlayEffect(AudioConstants.GetHit(Template.Design.crySFXKey));
        ShowDeath();
        Run(RemovalRoutine());

        if (isEnemy)
            DropGold();
        else
            RollRefund();
    }

    // A kill later in the step that ended the battle counts no more than a blow on a fort would: its coin could
    // only hang over the result, since coins fly with the battle's steps.
    void DropGold()
    {
        if (GameManager.Instance.isDungeon || !GameManager.Instance.IsInProgress)
            return;
        var gold = FormattedValue.From(data.GoldDrop) * PlayerManager.Instance.GoldBoostFactor;
        UnitManager.Instance.SpawnCoinDrop(TargetPosition, gold);
    }

    void RollRefund()
    {
        if (UnitData.Boon(BoonType.RefundChance) is { } percent && Chance.Value < percent / 100)
            GameManager.Instance.foodGenerator.amount += data.Cost;
    }

    // A blow that is about to land still does, so two equals fell each other.
    IEnumerable<Wait> RemovalRoutine()
    {
        yield return Wait.Seconds(LastBreathSeconds);
        Animator.Speed = 0;
        puppet.DropHat(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        puppet.FadeHat(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        isReadyForRemoval = true;
    }
}
