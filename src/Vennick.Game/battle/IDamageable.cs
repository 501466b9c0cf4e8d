namespace Gameplay;

/// <summary>What an attack can hit: a unit or a fort.</summary>
public interface IDamageable
{
    /// <summary>The world point that attackers measure to and aim at.</summary>
    Vector2 TargetPosition { get; }

    void ResetHealth();

    void TakeDamage(float amount);

    /// <param name="slowingDuration">In seconds of game time.</param>
    void ApplySlow(float slowingAmount, float slowingDuration);

    bool isAlive { get; set; }

    /// <summary>Whether it fights for the enemy's side.</summary>
    bool isEnemy { get; set; }

    /// <summary>True for a fort.</summary>
    bool isBase { get; }
}
