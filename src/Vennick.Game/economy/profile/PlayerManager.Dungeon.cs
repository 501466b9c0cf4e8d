namespace Economy;

// Dungeon progress outlasts seasons and years.
public sealed partial class PlayerManager
{
    public const int DungeonKeysPerRefill = 2;

    public int DungeonStage => playerData.dungeonStage;

    /// <summary>From 1 to 10.</summary>
    public int DungeonSubstage => playerData.dungeonSubstage;

    public int DungeonKeys => playerData.dungeonKeys;

    /// <summary>Entries left that are paid for by watching an advertisement.</summary>
    public int DungeonAdsKeys => playerData.dungeonAdsKeys;

    /// <summary>When the keys were last refilled, in UTC.</summary>
    public DateTime LastKeyReset => playerData.lastKeyReset;

    public void AdvanceDungeonSubstage()
    {
        if (++playerData.dungeonSubstage > PlayerData.SubstagesPerStage)
        {
            playerData.dungeonStage++;
            playerData.dungeonSubstage = 1;
            EventManager.SendEvent(Constants.EventKeys.DungeonStageAdvancedEvent);
        }
        EventManager.SendEvent(Constants.EventKeys.DungeonSubstageAdvancedEvent);
    }

    /// <summary>Takes a key or, when none is left, an advertisement entry.</summary>
    public void SpendDungeonKey()
    {
        if (DungeonKeys > 0)
            playerData.dungeonKeys--;
        else if (DungeonAdsKeys > 0)
            playerData.dungeonAdsKeys--;
    }

    public void ResetDungeonKeys()
    {
        playerData.lastKeyReset = Clock.UtcNow;
        playerData.dungeonAdsResetDate = DateHelpers.Later(LastKeyReset, TimeSpan.FromDays(1));
        playerData.dungeonKeys = playerData.dungeonAdsKeys = DungeonKeysPerRefill;
    }

    public void ResetDungeonProgress() => playerData.dungeonStage = playerData.dungeonSubstage = 1;
}
