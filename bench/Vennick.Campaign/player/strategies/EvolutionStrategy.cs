using Economy;

namespace Vennick.Campaign.Strategies;

/// <summary>
/// Advances the year once Winter is won, and the season whenever the advance is free or can be paid for: every
/// advance takes all the gold that is left, and the upgrades have had their turn first.
/// </summary>
public sealed class EvolutionStrategy : ScreenStrategy
{
    readonly Shopping shopping = new();

    public override string Screen => "the evolution view";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.SeasonEvolution, Controls.YearEvolution];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        shopping.Look(game);

        if (game.CanTap(Controls.AdvanceYear))
            return Leave(turn, Controls.AdvanceYear, "the year transition");
        return Advance(game, Controls.EvolveFree)
            ?? Advance(game, Controls.Evolve)
            ?? Leave(turn, Controls.BattleTab, "the home screen");
    }

    /// <summary>Long enough for the confirm button's delay.</summary>
    const float ConfirmSeconds = 0.7f;

    Move? Advance(HeadlessGame game, string control)
    {
        var season = (PlayerManager.Instance.TotalTimeline, PlayerManager.Instance.Age);
        if (!shopping.TryOnce(game, control))
            return null;
        game.Run(ConfirmSeconds);
        if ((PlayerManager.Instance.TotalTimeline, PlayerManager.Instance.Age) == season)
            return null;
        return new Move(
            control == Controls.EvolveFree ? "takes the season that a win paid for" : "buys the next season",
            new("the road of the seasons after an advance", () => game.CanTap(Controls.SeasonRoadContinue), 10)
        );
    }
}
