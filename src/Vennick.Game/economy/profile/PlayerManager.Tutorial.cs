namespace Economy;

// The tutorial, and the features that open once for a new player.
public sealed partial class PlayerManager
{
    /// <summary>The current step, from 0 to <see cref="TutorialValues.END"/>.</summary>
    public int TutorialProgress => playerData.tutorialProgress;

    public bool ItemsTabUnlocked => playerData.itemsTabUnlocked;

    public bool GemsGifted => playerData.gemsGifted;

    public bool DailyQuestsUnlocked => playerData.dailyQuestsUnlocked;

    bool HasPlayedOpeningBattles => playerData.gamesPlayed >= PlayerData.itemsTabUnlockThreshold;

    public bool IsTutorialFinished() => TutorialProgress == (int)TutorialValues.END;

    public void AdvanceTutorialProgress()
    {
        playerData.tutorialProgress = Math.Min(TutorialProgress + 1, (int)TutorialValues.END);
        Log.Info($"Tutorial progress advanced to: {TutorialProgress}", LogTag.Tutorial);
    }

    /// <summary>Grants the starting gems, the first time only.</summary>
    public void GiftTutorialGems()
    {
        if (GemsGifted)
            return;
        AddCurrency(CurrencyType.Type2, FormattedValue.From(PlayerData.startingGemsGift));
        playerData.gemsGifted = true;
    }

    /// <summary>Counts a battle that was won or lost.</summary>
    public void IncreaseGamesPlayed()
    {
        playerData.gamesPlayed++;
        if (HasPlayedOpeningBattles)
            playerData.itemsTabUnlocked = true;
    }

    public void TryUnlockDailyQuests()
    {
        if (DailyQuestsUnlocked || !HasPlayedOpeningBattles || TutorialProgress <= (int)TutorialValues.FIVE)
            return;
        playerData.dailyQuestsUnlocked = true;
        EventManager.SendEvent(Constants.EventKeys.StartDailyQuestsEvent);
    }

    /// <summary>Goes back to the first step and the first season. Wallets, upgrades and the dungeon stay.</summary>
    public void RestartTutorial()
    {
        playerData.tutorialProgress = playerData.gamesPlayed = 0;
        playerData.age = playerData.timeline = 0;
        playerData.maxEnemyAge = playerData.currentEnemyAge = 0;
        playerData.itemsTabUnlocked = playerData.gemsGifted = playerData.dailyQuestsUnlocked = false;
        playerData.unlockedUnit2 = playerData.unlockedUnit3 = playerData.canEvolveFree = false;
        EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
        EventManager.SendEvent(Constants.EventKeys.RestartTutorialEvent);
    }

    /// <summary>Opens everything that the tutorial would, without its gems and without announcing it.</summary>
    public void SkipTutorial()
    {
        playerData.tutorialProgress = (int)TutorialValues.END;
        playerData.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        playerData.itemsTabUnlocked = playerData.gemsGifted = playerData.dailyQuestsUnlocked = true;
    }
}
