namespace Vennick.Benchmarks.Campaign.Strategies;

/// <summary>Takes one of the three boons on offer, in turn, so that a long campaign tries them all.</summary>
public sealed class BoonStrategy : ScreenStrategy
{
    const int Offered = 3;
    int picks;

    public override string Screen => "the pick-three panel";

    protected override IReadOnlyList<string> Markers { get; } = [.. Enumerable.Range(0, Offered).Select(Controls.Boon)];

    public override Move? Act(Turn turn)
    {
        var choice = Enumerable
            .Range(0, Offered)
            .Select(i => Controls.Boon((picks + i) % Offered))
            .First(turn.Game.CanTap);
        picks++;
        return Leave(turn, choice, "the upgrades again");
    }
}
