using _Core.Scripts.Utils;
using Economy;
using Gameplay;
using QVCore.DataUtilities.SaveSystem;

namespace CardSystem;

public interface ICardLootboxSystem
{
    /// <summary>Draws one card into the collection. The caller takes the price.</summary>
    void OpenLootBox();
}

/// <summary>The box that cards come from. It gains a point with every card, and better odds with every level.</summary>
public sealed class CardLootboxSystem : ICardLootboxSystem
{
    public const string SlotName = "CardSystem.CardLootboxSaves";

    readonly ICardManager _cardManager;
    readonly SOCardDropData _lootboxDropData;
    readonly CardDatabase _cardDatabase;
    readonly SaveSystem<CardLootboxSaves> _saveSystem = new(SlotName);

    public CardLootboxSystem(ICardManager cardManager, SOCardDropData lootboxDropData, CardDatabase cardDatabase)
    {
        (_cardManager, _lootboxDropData, _cardDatabase) = (cardManager, lootboxDropData, cardDatabase);

        var saved = _saveSystem.SomeSaves ?? new CardLootboxSaves();
        PlayerLootboxLevel = Math.Clamp(saved.PlayerLootboxLevel, 1, lootboxDropData.LastLevel);
        PlayerLootboxExp = Math.Clamp(saved.PlayerLootboxExp, 0, Math.Max(GetLevelUpRequirement() - 1, 0));
        _saveSystem.SaveDataRequestedEvent += () =>
            new CardLootboxSaves { PlayerLootboxLevel = PlayerLootboxLevel, PlayerLootboxExp = PlayerLootboxExp };
    }

    public event Action? OnLootboxLevelUp;

    /// <summary>From 1.</summary>
    public int PlayerLootboxLevel { get; private set; }

    public int PlayerLootboxExp { get; private set; }

    /// <summary>What has been drawn and not yet shown, in order. Whoever shows it empties it.</summary>
    public List<SOCardDesign> pulledCards { get; } = [];

    /// <summary>Null for a value that is no rarity.</summary>
    public static string? RarityEnumToString(Rarity rarity) => Enum.GetName(rarity);

    /// <summary>The points needed to leave the current level; negative on the last.</summary>
    public int GetLevelUpRequirement() => _lootboxDropData.LevelUpRequirement[PlayerLootboxLevel - 1];

    /// <inheritdoc cref="SOCardDropData.RatesAt"/>
    public float[] GetCardRarityPercentages(int index) => _lootboxDropData.RatesAt(index);

    public void OpenLootBox()
    {
        var design = PullRandomCardOfRarity(TestOpenLootBox(PlayerLootboxLevel));
        _cardManager.AddCard(design.Id);
        pulledCards.Add(design);
        IncrementLootboxExp();
    }

    /// <summary>Rolls a rarity as a box of that level would, and changes nothing.</summary>
    public Rarity TestOpenLootBox(int level) => _lootboxDropData.RarityOf(Chance.Value, level);

    SOCardDesign PullRandomCardOfRarity(Rarity rarity)
    {
        var yearOfCycle = PlayerManager.Instance.Timeline + 1;
        return _cardDatabase
            .CardDataList.Where(design => design.Rank == rarity && design.UnlockTimeline <= yearOfCycle)
            .ToList()
            .ChooseRandom();
    }

    void IncrementLootboxExp()
    {
        var requirement = GetLevelUpRequirement();
        if (requirement < 0 || ++PlayerLootboxExp < requirement)
            return;
        PlayerLootboxLevel++;
        PlayerLootboxExp = 0;
        OnLootboxLevelUp?.Invoke();
    }
}
