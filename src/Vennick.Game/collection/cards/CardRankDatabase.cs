namespace CardSystem;

/// <summary>What each level of a card of one rarity adds; 0.25 is a quarter more.</summary>
public sealed record SOCardRank(Rarity Rank, float AttackBoost, float HealthBoost)
{
    public float BoostPerLevel(BoostType type) => type == BoostType.Attack ? AttackBoost : HealthBoost;
}

/// <summary>The strength of each rarity.</summary>
[DataFile("cards/ranks")]
public sealed record CardRankDatabase(IReadOnlyList<SOCardRank> CardRankDataList) : IChecked
{
    public SOCardRank this[Rarity rank] => CardRankDataList.First(entry => entry.Rank == rank);

    public void Check(DataCheck check)
    {
        const string field = "cardRankDataList";
        foreach (var rarity in Enum.GetValues<Rarity>())
            check.That(CardRankDataList.Count(entry => entry.Rank == rarity) == 1, field, $"must hold {rarity} once");
        foreach (var (index, entry) in CardRankDataList.Index())
            check.That(entry is { AttackBoost: >= 0, HealthBoost: >= 0 }, $"{field}[{index}]", "must not be negative");
    }
}
