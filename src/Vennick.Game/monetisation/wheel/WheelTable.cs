using Economy;

namespace Vennick.Monetisation;

/// <summary>How the reward wheel turns and what it pays. Gold and gem segments alternate, gold first.</summary>
/// <param name="RotatePower">The torque of the one push that starts a spin.</param>
/// <param name="TopSpeed">In degrees a second, as is <paramref name="CorrectionSpeed"/>.</param>
/// <param name="WeakestBrake">In degrees a second squared, as is <paramref name="StrongestBrake"/>.</param>
/// <param name="CorrectionSpeed">How fast the stopped disc is turned to the middle of its segment.</param>
[DataFile("wheel")]
public sealed record WheelTable(
    float Inertia,
    float RotatePower,
    float TopSpeed,
    float WeakestBrake,
    float StrongestBrake,
    float CorrectionSpeed,
    IReadOnlyList<int> GemPrizes,
    IReadOnlyList<GoldPrize> GoldPrizes
) : IChecked
{
    public const int Segments = 8;
    public const float SegmentDegrees = 360f / Segments;

    public void Check(DataCheck check)
    {
        check.That(Inertia > 0, "inertia", "must be above 0");
        check.That(RotatePower >= 0, "rotatePower", "must not be negative");
        check.That(TopSpeed > 0, "topSpeed", "must be above 0");
        check.That(
            WeakestBrake > 0 && WeakestBrake <= StrongestBrake,
            "weakestBrake",
            "must be above 0 and at most strongestBrake"
        );
        check.That(CorrectionSpeed > 0, "correctionSpeed", "must be above 0");
        check.That(
            GemPrizes.Count == Segments / 2 && GemPrizes.All(gems => gems > 0),
            "gemPrizes",
            "must be four amounts above 0"
        );
        check.That(
            GoldPrizes.Count == Segments / 2
                && GoldPrizes.All(prize =>
                    prize is { Rank: >= 0 and <= 2, Drops: >= 0, Bonus: >= 0, DropsInLastSeason: null or >= 0 }
                ),
            "goldPrizes",
            "must be four, of ranks 0 to 2 and with nothing negative"
        );
    }
}

/// <summary>Gold that keeps up with the player: so many drops of the season's unit of a rank, and a little more.</summary>
public sealed record GoldPrize(int Rank, int Drops, int Bonus, int? DropsInLastSeason = null)
{
    public FormattedValue AmountFor(int goldDrop, int age)
    {
        var drops = age < Constants.Seasons.LastSeasonId ? Drops : DropsInLastSeason ?? Drops;
        return FormattedValue.From(goldDrop) * drops + FormattedValue.From(Bonus);
    }
}
