namespace Vennick.Benchmarks.Campaign.Strategies;

/// <summary>Takes the gold home from the end of a battle, and never doubles it by an advertisement.</summary>
public sealed class EndScreenStrategy : ScreenStrategy
{
    public override string Screen => "the end-of-battle screen";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.Exit];

    public override Move? Act(Turn turn) => Leave(turn, Controls.Exit, "the next screen");
}
