using Pick3System;

namespace Economy;

public sealed partial class PlayerManager
{
    // The sums of the card collection's boosts. The cards set them at every launch, so they are not saved.
    float playerHealthBoostFactor;
    float playerAttackBoostFactor;

    public float CardAttackBoostFactor => playerAttackBoostFactor + 1;

    public float CardHealthBoostFactor => playerHealthBoostFactor + 1;

    /// <summary>The attack multiplier of the player's units, from cards and boons together.</summary>
    public float PlayerAttackBoostFactor =>
        CardAttackBoostFactor + Pick3Manager.Instance.Coefficients[BoonType.RaiseAttack].value;

    /// <summary>The health multiplier of the player's units, from cards and boons together.</summary>
    public float PlayerHealthBoostFactor =>
        CardHealthBoostFactor + Pick3Manager.Instance.Coefficients[BoonType.RaiseHealth].value;

    /// <summary>The multiplier of the gold that killed enemies drop.</summary>
    public int GoldBoostFactor => playerData.goldBoostFactor;

    /// <summary>Sets the card collection's boost sums; 0.25 is a quarter more.</summary>
    public void SetBoostFactor(float healthBoost, float attackBoost) =>
        (playerHealthBoostFactor, playerAttackBoostFactor) = (healthBoost, attackBoost);

    public void SetGoldBoostFactor(int goldBoost, bool multiply) =>
        playerData.goldBoostFactor = multiply ? GoldBoostFactor * goldBoost : goldBoost;
}
