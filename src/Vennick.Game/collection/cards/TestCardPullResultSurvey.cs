namespace CardSystem;

/// <summary>A designer's check on the loot box: logs how a million rolls fall, and gives no card.</summary>
public sealed class TestCardPullResultSurvey : Component
{
    const int Pulls = 1_000_000;

    public int pullingLevel { get; set; } = 1;

    public void pullMillion()
    {
        var box = CardSystemCore.Instance.CardLootboxSystem;
        var rarities = Enum.GetValues<Rarity>();
        var counts = new int[rarities.Length];
        for (var i = 0; i < Pulls; i++)
            counts[(int)box.TestOpenLootBox(pullingLevel)]++;

        PlatformLog.Info($"At Pulling Level {pullingLevel}");
        foreach (var (rarity, count) in rarities.Zip(counts))
            PlatformLog.Info(
                FormattableString.Invariant($"{rarity} pulled: {count}:::Percentage: {count * 100f / Pulls}%")
            );
    }
}
