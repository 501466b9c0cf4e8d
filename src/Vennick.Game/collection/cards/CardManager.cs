using Economy;
using QVCore.DataUtilities.SaveSystem;

namespace CardSystem;

/// <summary>The collection's rules. All but <see cref="AddCard"/> expect the id of a card that is owned.</summary>
public interface ICardManager
{
    /// <summary>Adds a new card at level 1, or a duplicate as one point towards its next level.</summary>
    void AddCard(string id);

    /// <summary>Gives the profile the attack and health boosts of the whole collection.</summary>
    void CalculatePowerBoostSum();

    bool CheckIfCardIsUpgradable(string id);

    /// <summary>How many duplicates the card's next level costs.</summary>
    int GetCardUpgradeExp(string id);

    /// <summary>Buys one level, if the card's duplicates cover it.</summary>
    void UpgradeCard(string id);
}

/// <summary>The cards that the player owns, and what they add to every unit.</summary>
public sealed class CardManager : ICardManager
{
    public const string SlotName = "CardSystem.CardSaves";

    readonly CardDatabase _cardDatabase;
    readonly CardRankDatabase _cardRankDatabase;
    readonly SaveSystem<CardSaves> _saveSystem = new(SlotName);
    readonly List<CardUserData> _cardSavesList;

    public CardManager(CardDatabase cardDatabase, CardRankDatabase cardRankDatabase)
    {
        (_cardDatabase, _cardRankDatabase) = (cardDatabase, cardRankDatabase);
        var saved = _saveSystem.SomeSaves?.CardUserDataList ?? [];
        _cardSavesList = [.. saved.DistinctBy(card => card.Id).Select(card => card.Repaired())];
        _saveSystem.SaveDataRequestedEvent += () => new CardSaves { CardUserDataList = _cardSavesList };
    }

    /// <summary>
    /// The collection, oldest first. A saved card whose design is gone is left out here, but stays in the save in case
    /// the design comes back.
    /// </summary>
    public IEnumerable<CardUserData> Cards => _cardSavesList.Where(card => _cardDatabase[card.Id] is not null);

    /// <summary>Null when the card is not owned.</summary>
    public CardUserData? GetCardUserData(string id) => _cardSavesList.Find(card => card.Id == id);

    public void AddCard(string id)
    {
        if (GetCardUserData(id) is { } owned)
        {
            owned.Exp++;
            return;
        }
        _cardSavesList.Add(new CardUserData { Id = id });
        CalculatePowerBoostSum();
    }

    public int GetCardUpgradeExp(string id) => Owned(id).Level + 1;

    public bool CheckIfCardIsUpgradable(string id) => Owned(id).Exp >= GetCardUpgradeExp(id);

    public void UpgradeCard(string id)
    {
        if (CheckIfCardIsUpgradable(id))
        {
            var card = Owned(id);
            card.Exp -= GetCardUpgradeExp(id);
            card.Level++;
        }
        CalculatePowerBoostSum();
    }

    public void CalculatePowerBoostSum() =>
        PlayerManager.Instance.SetBoostFactor(SumOf(BoostType.Health), SumOf(BoostType.Attack));

    /// <summary>What one card adds when it is <paramref name="increment"/> levels higher than now.</summary>
    public float CalculateCardBoost(CardUserData card, int increment) =>
        _cardDatabase[card.Id] is { } design
            ? _cardRankDatabase[design.Rank].BoostPerLevel(design.BoostType) * (card.Level + increment)
            : 0;

    float SumOf(BoostType type) =>
        _cardSavesList
            .Where(card => _cardDatabase[card.Id]?.BoostType == type)
            .Sum(card => CalculateCardBoost(card, 0));

    CardUserData Owned(string id) =>
        GetCardUserData(id) ?? throw new ArgumentException($"The card '{id}' is not owned.", nameof(id));
}
