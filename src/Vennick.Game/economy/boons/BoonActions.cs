/*
 * Maps each boon type to the action to run when it is taken; the actions raise other boons' levels
 * through the shared BoonUpgradeManager or change the player through PlayerManager.
 */
using Economy;
using static Pick3System.BoonType;

namespace Pick3System;

/// <summary>What each boon does the moment it is taken. Most do nothing then: the battle reads their coefficient.</summary>
public sealed class BoonActions
{
    const int DrawsRepaidByGainGold = 3;

    readonly BoonUpgradeManager _levels;
    readonly Dictionary<BoonType, Action> _actions;

    public BoonActions(BoonUpgradeManager levels)
    {
        _levels = levels;
        // Each defined type gets an empty action first, so GetAction returns null only for a
        // number outside the enum.
        _actions = Enum.GetValues<BoonType>().ToDictionary(type => type, Action (_) => () => { });
        _actions[GainGold] = GrantGold;
        _actions[RaiseStats] = () => Raise(RaiseAttack, RaiseHealth);
        _actions[RaiseAllStats] = () => Raise(RaiseAttack, RaiseHealth, IncreaseAttackSpeed);
        _actions[IncreaseMeatProduction] = GrantFoodUpgrades;
    }

    public Action? GetAction(BoonType type) => _actions.GetValueOrDefault(type);

    static void GrantGold()
    {
        var player = PlayerManager.Instance;
        player.AddCurrency(CurrencyType.Type1, DrawsRepaidByGainGold * player.CalculateRandomUpgradePrice());
    }

    void Raise(params BoonType[] types)
    {
        foreach (var type in types)
            _levels.UpgradeBoon(type);
    }

    /// <summary>
    /// Reads this boon's coefficient without raising its level, so the level must be set
    /// beforehand: a value of 0 grants nothing, and 2.5 grants three upgrades.
    /// </summary>
    void GrantFoodUpgrades()
    {
        for (var i = 0; i < _levels.FinalCoefficients[IncreaseMeatProduction].value; i++)
            PlayerManager.Instance.UpgradeFoodProduction();
    }
}
