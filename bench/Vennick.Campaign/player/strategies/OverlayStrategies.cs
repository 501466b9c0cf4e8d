namespace Vennick.Campaign.Strategies;

/// <summary>A screen or panel with nothing to decide: one button leads on, once it can be tapped.</summary>
public sealed class ContinueStrategy(string screen, string marker, string control, string towards) : ScreenStrategy
{
    public override string Screen => screen;

    protected override IReadOnlyList<string> Markers { get; } = [marker];

    public override Move? Act(Turn turn) => turn.Game.CanTap(control) ? Leave(turn, control, towards) : null;
}
