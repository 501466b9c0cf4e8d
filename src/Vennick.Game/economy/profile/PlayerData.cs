namespace Economy;

/// <summary>
/// The saved record of the player's progress. Only <see cref="PlayerManager"/> changes it. The names and the order of
/// the fields are those of the save file.
/// </summary>
[Serializable]
public sealed class PlayerData
{
    public const int startingGemsGift = 1000;

    /// <summary>The number of finished battles that opens the Items tab.</summary>
    public const int itemsTabUnlockThreshold = 3;

    public const int SubstagesPerStage = 10;

    // Ceilings that no play comes near. They keep a damaged save from overflowing a price or a counter.
    const int FarthestLevel = 5000;
    const int FarthestTally = 1_000_000_000;

    /// <summary>The season, from 0 (Early Spring) to 5 (Winter).</summary>
    public int age;
    public int maxEnemyAge;
    public int currentEnemyAge;

    /// <summary>Years completed.</summary>
    public int timeline;
    public bool unlockedUnit2;
    public bool unlockedUnit3;

    /// <summary>The wallets. A currency without an entry holds zero.</summary>
    public Dictionary<CurrencyType, FormattedValue> currencyDictionary = [];
    public int foodProductionUpgrades;
    public int baseHealthUpgrades;

    /// <summary>Boon draws bought this season.</summary>
    public int randomUpgrades;
    public int goldBoostFactor = 1;
    public bool canEvolveFree;
    public int dungeonStage = 1;
    public int dungeonSubstage = 1;
    public int dungeonKeys;
    public int dungeonAdsKeys;
    public DateTime dungeonAdsResetDate;
    public DateTime lastKeyReset;
    public int tutorialProgress;
    public int gamesPlayed;
    public bool isLastYearBattleWon;
    public bool isLastYearBattleStarted;
    public bool itemsTabUnlocked;
    public bool gemsGifted;
    public bool dailyQuestsUnlocked;
    public int battlesPlayedInAge;
    public int battlesPlayedInYear;

    /// <summary>A new player's profile.</summary>
    public PlayerData() => dungeonAdsResetDate = lastKeyReset = Clock.UtcNow;

    /// <summary>A copy of a loaded record, with every impossible value moved to the nearest possible one.</summary>
    public PlayerData(PlayerData loaded)
    {
        age = Math.Clamp(loaded.age, 0, Constants.Seasons.LastSeasonId);
        maxEnemyAge = Math.Clamp(loaded.maxEnemyAge, 0, Constants.Seasons.LastSeasonId);
        currentEnemyAge = Math.Clamp(loaded.currentEnemyAge, 0, maxEnemyAge);
        timeline = Math.Clamp(loaded.timeline, 0, FarthestLevel);
        unlockedUnit2 = loaded.unlockedUnit2;
        unlockedUnit3 = loaded.unlockedUnit3;
        currencyDictionary = RepairedWallets(loaded.currencyDictionary);
        foodProductionUpgrades = Math.Clamp(loaded.foodProductionUpgrades, 0, FarthestLevel);
        baseHealthUpgrades = Math.Clamp(loaded.baseHealthUpgrades, 0, FarthestLevel);
        randomUpgrades = Math.Clamp(loaded.randomUpgrades, 0, FarthestLevel);
        goldBoostFactor = Math.Clamp(loaded.goldBoostFactor, 1, FarthestLevel);
        canEvolveFree = loaded.canEvolveFree;
        dungeonStage = Math.Clamp(loaded.dungeonStage, 1, FarthestLevel);
        dungeonSubstage = Math.Clamp(loaded.dungeonSubstage, 1, SubstagesPerStage);
        dungeonKeys = Math.Max(loaded.dungeonKeys, 0);
        dungeonAdsKeys = Math.Max(loaded.dungeonAdsKeys, 0);
        dungeonAdsResetDate = loaded.dungeonAdsResetDate;
        lastKeyReset = loaded.lastKeyReset;
        tutorialProgress = Math.Clamp(loaded.tutorialProgress, 0, (int)TutorialValues.END);
        gamesPlayed = Math.Clamp(loaded.gamesPlayed, 0, FarthestTally);
        isLastYearBattleWon = loaded.isLastYearBattleWon;
        isLastYearBattleStarted = loaded.isLastYearBattleStarted;
        itemsTabUnlocked = loaded.itemsTabUnlocked;
        gemsGifted = loaded.gemsGifted;
        dailyQuestsUnlocked = loaded.dailyQuestsUnlocked;
        battlesPlayedInAge = Math.Clamp(loaded.battlesPlayedInAge, 0, FarthestTally);
        battlesPlayedInYear = Math.Clamp(loaded.battlesPlayedInYear, 0, FarthestTally);
    }

    /// <summary>The ranks that the player may send this season, lowest first.</summary>
    public List<int> GetUnlockedRanks()
    {
        List<int> ranks = [0];
        if (unlockedUnit2)
            ranks.Add(1);
        if (unlockedUnit3)
            ranks.Add(2);
        PlatformLog.Info("Unlocked units: " + string.Concat(ranks.Select(rank => $", {rank}")));
        return ranks;
    }

    static Dictionary<CurrencyType, FormattedValue> RepairedWallets(
        Dictionary<CurrencyType, FormattedValue>? wallets
    ) =>
        (wallets ?? [])
            .Where(wallet => Enum.IsDefined(wallet.Key))
            .ToDictionary(wallet => wallet.Key, wallet => wallet.Value.Repaired());
}
