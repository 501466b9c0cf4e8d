using Economy;

namespace Vennick.Benchmarks.Campaign.Strategies;

/// <summary>
/// Advances the year once Winter is won, and the season whenever the advance is free or can be paid for: every
/// advance takes all the gold that is left, and the upgrades have had their turn first.
/// </summary>
public sealed class EvolutionStrategy : ScreenStrategy
{
    readonly Shopping shopping = new();

    public override string Screen => "the evolution view";

    protected override IReadOnlyList<string> Markers { get; } =
    [Controls.AdvanceYear, Controls.EvolveFree, Controls.Evolve];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        shopping.Look(game);
        var season = (PlayerManager.Instance.TotalTimeline, PlayerManager.Instance.Age);
        bool Advanced() => (PlayerManager.Instance.TotalTimeline, PlayerManager.Instance.Age) != season;

        // The view offers the year only once Winter's enemy has fallen; a player who has not won it looks past it.
        if (PlayerManager.Instance.IsLastYearBattleWon && game.CanTap(Controls.AdvanceYear))
            return Leave(turn, Controls.AdvanceYear, "the year transition");
        return Advance(game, Controls.EvolveFree, Advanced)
            ?? Advance(game, Controls.Evolve, Advanced)
            ?? Leave(turn, Controls.BattleTab, "the home screen");
    }

    /// <summary>Long enough for the confirm button's delay.</summary>
    const float ConfirmSeconds = 0.7f;

    Move? Advance(HeadlessGame game, string control, Func<bool> advanced)
    {
        if (!shopping.TryOnce(game, control))
            return null;
        game.Run(ConfirmSeconds);
        return advanced() ? new Move("evolves into the next season") : null;
    }
}
