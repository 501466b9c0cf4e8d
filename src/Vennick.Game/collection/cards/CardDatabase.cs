namespace CardSystem;

/// <summary>The design of one card.</summary>
/// <param name="Id">Its key, which saves hold: never rename one.</param>
/// <param name="Illustration">The name of its picture in <c>art/CardArt</c>.</param>
/// <param name="UnlockTimeline">The year of each four-year cycle, from 1, in which it starts to drop.</param>
public sealed record SOCardDesign(
    string Id,
    BoostType BoostType,
    string CardName,
    string FlavorText,
    string Illustration,
    Rarity Rank = Rarity.Common,
    int UnlockTimeline = 1
)
{
    public string ArtAddress => "CardArt/" + Illustration;
}

/// <summary>Every card there is.</summary>
[DataFile("cards/designs")]
public sealed record CardDatabase(IReadOnlyList<SOCardDesign> CardDataList) : IChecked
{
    const int YearsInCycle = 4;

    public SOCardDesign? this[string id] => CardDataList.FirstOrDefault(design => design.Id == id);

    public void Check(DataCheck check)
    {
        foreach (var (index, design) in CardDataList.Index())
        {
            var field = $"cardDataList[{index}]";
            check.That(design.Id != "" && ReferenceEquals(this[design.Id], design), $"{field}.id", "must be its own");
            check.That(
                design.UnlockTimeline <= YearsInCycle,
                $"{field}.unlockTimeline",
                $"must be at most {YearsInCycle}, or the card never drops"
            );
            check.That(design.CardName.Trim() != "", $"{field}.cardName", "must name the card");
            check.That(design.FlavorText.Trim() != "", $"{field}.flavorText", "must tell something of the card");
            check.Drawing(design.ArtAddress, $"{field}.illustration");
        }

        foreach (var rarity in Enum.GetValues<Rarity>())
            check.That(
                CardDataList.Any(design => design.Rank == rarity && design.UnlockTimeline <= 1),
                "cardDataList",
                $"must hold a {rarity} card that drops in the first year"
            );
    }
}
