/*
 * Recognises the screen by its Continue control, and leaves it by that same control for the new
 * year.
 */
namespace Vennick.Benchmarks.Campaign.Strategies;

/// <summary>Goes on into the new year.</summary>
public sealed class YearTransitionStrategy : ScreenStrategy
{
    public override string Screen => "the year transition";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.Continue];

    public override Move? Act(Turn turn) => Leave(turn, Controls.Continue, "the new year");
}
