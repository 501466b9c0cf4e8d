using Economy;
using Gameplay;
using Pick3System;

namespace Vennick.Screens;

// What the sub-tabs promise, and what the season's boons would make of each unit.
public sealed partial class AgeUpgradesVC
{
    readonly List<(string key, Action handler)> listenedWhileShown = [];

    void ListenWhileShown(string key, Action handler)
    {
        EventManager.StartListening(key, handler);
        listenedWhileShown.Add((key, handler));
    }

    void StopListeningWhileShown()
    {
        foreach (var (key, handler) in listenedWhileShown)
            EventManager.StopListening(key, handler);
        listenedWhileShown.Clear();
    }

    /// <summary>A badge on the closed sub-tab when gold buys something behind it.</summary>
    void HandleGoldUpdate()
    {
        var gold = Player[CurrencyType.Type1];
        var units = UnitManager.Instance;
        bool CanUnlock(int rank) =>
            !Player.IsUnitUnlocked(rank)
            && gold
                >= FormattedValue.From(units.GetUnitTemplate(rank, Player.Age, Player.Timeline).unitStats.unlockCost);

        // The base-health row is not shown, so its price, always nothing, promises nothing.
        upgradesScreenButton.ShowBadge(
            upgradesScreenButton.IsInteractable()
                && (gold >= Player.CalculateFoodProductionUpgradePrice() || CanUnlock(1) || CanUnlock(2))
        );
        evolutionScreenButton.ShowBadge(
            (
                Player.Age != Constants.Seasons.LastSeasonId
                && evolutionScreenButton.IsInteractable()
                && (Player.CanEvolveFree || gold >= Player.CalculateEvolvePrice())
            ) || Player.IsLastYearBattleWon
        );
    }

    /// <summary>Shows on the unit frames what the boons taken this season do to each rank.</summary>
    void HandleUnitStatsUpdate()
    {
        var boons = Pick3Manager.Instance.Coefficients;
        float Value(BoonType type) => boons[type].value;
        bool On(BoonType type) => boons[type].enabled;

        var lowPower = On(BoonType.LowCostLowPower) ? 1 - Value(BoonType.LowCostLowPower) / 100 : 1;
        var (health, attack) = (lowPower, lowPower);
        if (On(BoonType.WalkingWall))
        {
            var wall = Value(BoonType.WalkingWall);
            health = lowPower * (wall / 100 + 1);
            attack = lowPower * MathF.Pow(2, (wall - 100) / -15);
        }
        unit1UnlockFrame.SetUnitHealthBoost(0, health);
        unit1UnlockFrame.SetUnitAttackBoost(0, attack);

        var shots = On(BoonType.MultiShot) ? MathF.Pow(2, -(Value(BoonType.MultiShot) - 1)) : 1;
        unit2UnlockFrame.SetUnitAttackBoost(0, shots);

        var first = unit1UnlockFrame.Unit.unitStats;
        var heavy = On(BoonType.IncreaseCostAndStat) ? Value(BoonType.IncreaseCostAndStat) : 0;
        unit3UnlockFrame.SetUnitHealthBoost(heavy * first.health, 1);
        unit3UnlockFrame.SetUnitAttackBoost(heavy * first.attack, 1);
    }
}
