namespace CardSystem;

/// <summary>Owns the player's card collection and the loot box that fills it.</summary>
public sealed class CardSystemCore : Singleton<CardSystemCore>
{
    public CardManager CardManager { get; private set; } = null!;

    public CardLootboxSystem CardLootboxSystem { get; private set; } = null!;

    /// <summary>Loads both, and gives the profile its card boosts. The profile must be loaded first.</summary>
    public void Initialize()
    {
        var tables = CardSystemMono.Instance;
        CardManager = new CardManager(tables.CardDatabase, tables.CardRankDatabase);
        CardLootboxSystem = new CardLootboxSystem(CardManager, tables.LootboxDropData, tables.CardDatabase);
        CardManager.CalculatePowerBoostSum();
    }
}
