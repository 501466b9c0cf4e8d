/*
 * Deals one attack's damage over an area while drawing its jet. Init must run first: it subscribes
 * to the hitbox, stretches and aims the jet, and lands the single hit of a design without Dots.
 * AOEUpdate then ages the area and pays out damage over time to the target and to the enemies that
 * the trigger callbacks have gathered, until isReadyForRemoval turns true.
 */
using Vennick.Engine.Physics;
using static System.FormattableString;

namespace Gameplay;

/// <summary>A flame or a bolt that lingers, and hurts its target and every other enemy that it touches.</summary>
public sealed class AOE(AreaDesign design) : Component
{
    const float FrameSeconds = 0.06f;
    const float GrowSeconds = 0.08f;

    /// <summary>A steeper jet would seem to miss the ground that it covers.</summary>
    const float SteepestDegrees = 25;

    /// <summary>
    /// For a Dots design it holds those inside now, otherwise everyone touched so far. The target
    /// is never in it.
    /// </summary>
    readonly List<IDamageable> enemyUnitsInHitbox = [];
    internal Trigger hitbox = null!;
    internal SceneObject jet = null!;
    internal Image image = null!;
    UnitData _unitData = null!;
    IDamageable _target = null!;
    bool _isEnemy;
    float lingeringTimer;

    /// <summary>Damage that has built up and is not yet a whole point.</summary>
    float dotsProgression;

    public bool isReadyForRemoval { get; private set; }

    public void Init(Unit parent, bool isEnemy, IDamageable target)
    {
        (_unitData, _isEnemy, _target) = (parent.data, isEnemy, target);
        hitbox.Entered += OnEntered;
        hitbox.Left += OnLeft;

        var reach = _unitData.AttackRange;
        Object.Scale = Object.Scale with { X = parent.FacesLeft ? -reach : reach };
        PlatformLog.Info(Invariant($"Attack Range: {reach}"));
        // Needs the scale set above, since the aim is measured in that stretched and mirrored
        // space.
        AimJet();
        ShowJet();

        if (!design.Dots)
            target.TakeDamage(_unitData.Damage);
    }

    public void AOEUpdate(float deltaTime)
    {
        if (design.Dots)
        {
            // At 12 damage a second and steps of 0.05 s, 0.6 builds up, then 1.2: 1 is dealt and
            // 0.2 carries over.
            dotsProgression += _unitData.Damage * deltaTime;
            if (dotsProgression >= 1)
                ApplyDOTDamage();
            dotsProgression %= 1;
        }

        lingeringTimer += deltaTime;
        isReadyForRemoval = lingeringTimer >= design.LingeringTime;
        ShowJet();
    }

    /// <summary>Deals the whole points that have built up to everyone inside.</summary>
    public void ApplyDOTDamage()
    {
        var damage = MathF.Floor(dotsProgression);
        foreach (var enemy in enemyUnitsInHitbox)
            enemy.TakeDamage(damage);
        // The target is hurt wherever it stands, even outside the hitbox.
        _target.TakeDamage(damage);
    }

    void OnEntered(Body body)
    {
        if (body.Object.Find<IDamageable>() is not { } touched || touched.isEnemy == _isEnemy || touched == _target)
            return;
        if (enemyUnitsInHitbox.Contains(touched))
            return;

        enemyUnitsInHitbox.Add(touched);
        if (!design.Dots)
            touched.TakeDamage(_unitData.Damage);
    }

    void OnLeft(Body body)
    {
        // Without Dots, those who leave stay listed, so that stepping back in does not hurt them
        // twice.
        if (design.Dots && body.Object.Find<IDamageable>() is { } touched)
            enemyUnitsInHitbox.Remove(touched);
    }

    void AimJet()
    {
        var aim = Object.ToLocal(_target.TargetPosition + new Vector2(0, _target.isBase ? Unit.AimHeight : 0));
        var degrees = float.RadiansToDegrees(MathF.Atan2(aim.Y, MathF.Abs(aim.X)));
        jet.Rotation = Math.Clamp(degrees, -SteepestDegrees, SteepestDegrees);
    }

    void ShowJet()
    {
        image.Sprite = Art.Sprite(design.Frames[(int)(lingeringTimer / FrameSeconds) % design.Frames.Count]);
        jet.Scale = new Vector2(float.Lerp(0.4f, 1, MathF.Min(1, lingeringTimer / GrowSeconds)));
        // With a LingeringTime of 0.1 it stays opaque until 0.02 s and is half faded at 0.06 s.
        jet.Opacity = Math.Clamp((design.LingeringTime - lingeringTimer) / GrowSeconds, 0, 1);
    }
}
