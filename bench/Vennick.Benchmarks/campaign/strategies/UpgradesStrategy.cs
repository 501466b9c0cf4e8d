using Economy;

namespace Vennick.Benchmarks.Campaign.Strategies;

/// <summary>
/// Spends gold in the order that makes a season's army strongest soonest: the second and third units, then charm
/// production, then a boon draw; then looks at the evolution, and goes back to battle when nothing more is for sale.
/// </summary>
public sealed class UpgradesStrategy : ScreenStrategy
{
    readonly Shopping shopping = new();

    /// <summary>The units unlocked, with the season in which they were: a season advance locks them again.</summary>
    readonly HashSet<(SeasonRecord, int)> unlocked = [];

    public override string Screen => "the Upgrades screen";

    protected override IReadOnlyList<string> Markers { get; } =
    [Controls.CharmProduction, Controls.UnlockUnit(1), Controls.UnlockUnit(2), Controls.BoonDraw];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        shopping.Look(game);
        var gold = Ledger.GoldInHand;
        bool Paid() => Ledger.GoldInHand < gold;

        var bought =
            Unlock(turn, rank: 1, Paid)
            ?? Unlock(turn, rank: 2, Paid)
            ?? shopping.Buy(turn, Controls.CharmProduction, "charm production", Paid)
            ?? shopping.Buy(turn, Controls.BoonDraw, "a boon draw", Paid);
        if (bought is not null)
            return bought;

        if (shopping.TryOnce(game, Controls.EvolutionView))
            return new Move("looks at the evolution");
        return Leave(turn, Controls.BattleTab, "the home screen");
    }

    Move? Unlock(Turn turn, int rank, Func<bool> paid)
    {
        if (unlocked.Contains((turn.Ledger.Current, rank)))
            return null;
        var move = shopping.Buy(turn, Controls.UnlockUnit(rank), $"unit {rank + 1}", paid);
        if (move is not null)
            unlocked.Add((turn.Ledger.Current, rank));
        return move;
    }
}
