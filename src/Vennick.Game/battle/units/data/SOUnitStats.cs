namespace Gameplay;

/// <summary>A unit's numbers as the designer wrote them, before any boost or boon.</summary>
/// <param name="cost">Charms for one spawn.</param>
/// <param name="attackSpeed">Blows a second.</param>
/// <param name="range">Each point adds 0.4 world units to a reach of 1.</param>
/// <param name="movementSpeed">1 walks 0.6 world units a second.</param>
/// <param name="splashDamageRadius">In world units.</param>
/// <param name="unlockCost">In gold.</param>
/// <param name="goldDrop">What it is worth when it falls on the enemy's side.</param>
public sealed record SOUnitStats(
    int cost = 1,
    float attack = 1,
    float health = 1,
    float attackSpeed = 1,
    float range = 1,
    float movementSpeed = 1,
    float splashDamage = 1,
    float splashDamageRadius = 1,
    int unlockCost = 1,
    int goldDrop = 1,
    string displayName = "Default Name"
);
