using Analytics;
using Gameplay;

namespace Economy;

// What gold buys within a season. Nothing here charges: the caller takes the price first.
public sealed partial class PlayerManager
{
    const float foodUpgradeConstant = 0.16f;
    const float FoodPerUpgrade = 0.02f;

    public int FoodProductionUpgrades => playerData.foodProductionUpgrades;

    /// <summary>Charms per second in battle.</summary>
    public float CalculateFoodProduction() => foodUpgradeConstant + FoodPerUpgrade * FoodProductionUpgrades;

    public FormattedValue CalculateFoodProductionUpgradePrice() => Prices.FoodUpgrade(FoodProductionUpgrades);

    public FormattedValue CalculateBaseHealthUpgradePrice() => FormattedValue.Zero;

    /// <summary>The price of the next boon draw.</summary>
    public FormattedValue CalculateRandomUpgradePrice() =>
        Prices.BoonDraw(
            playerData.randomUpgrades,
            UnitManager.Instance.GetUnitTemplate(0, Age, Timeline).unitStats.goldDrop
        );

    /// <summary>The price of the next season, for a player who has not won it.</summary>
    public FormattedValue CalculateEvolvePrice() => Prices.Evolution(battle.ageSetUpData[Age].enemyBaseGold);

    public void UpgradeFoodProduction()
    {
        playerData.foodProductionUpgrades++;
        EventManager.SendEvent(Constants.EventKeys.FoodProductionUpgradedEvent);
        PlatformLog.Info($"food is {FoodProductionUpgrades}");
    }

    public void UpgradeBaseHealth()
    {
        playerData.baseHealthUpgrades++;
        EventManager.SendEvent(Constants.EventKeys.BaseHealthUpgradedEvent);
    }

    /// <summary>Counts a boon draw as bought, which raises the price of the next.</summary>
    public void UpgradeRandom()
    {
        playerData.randomUpgrades++;
        EventManager.SendEvent(Constants.EventKeys.RandomUpgradedEvent);
    }

    public void ResetRandom()
    {
        playerData.randomUpgrades = 0;
        EventManager.SendEvent(Constants.EventKeys.RandomUpgradedEvent);
    }

    public bool IsUnitUnlocked(int rank) =>
        rank switch
        {
            1 => playerData.unlockedUnit2,
            2 => playerData.unlockedUnit3,
            _ => true,
        };

    /// <summary>Unlocks rank 1 or 2 until the season ends. Rank 0 is never locked.</summary>
    public void UnlockUnit(int rank)
    {
        switch (rank)
        {
            case 1:
                playerData.unlockedUnit2 = true;
                EventManager.SendEvent(Constants.EventKeys.Unit2UnlockedEvent);
                break;
            case 2:
                playerData.unlockedUnit3 = true;
                EventManager.SendEvent(Constants.EventKeys.Unit3UnlockedEvent);
                break;
            default:
                return;
        }
        AnalyticsManager.TrackUnlockUnit(rank);
    }

    /// <summary>The ranks that the player may send in the current battle, lowest first.</summary>
    public List<int> GetUnlockedRanks() => battle.isDungeon ? [0, 1, 2] : playerData.GetUnlockedRanks();
}
