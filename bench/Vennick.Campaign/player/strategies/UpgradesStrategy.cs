using Economy;

namespace Vennick.Campaign.Strategies;

/// <summary>
/// Spends gold in the order that makes a season's army strongest soonest: the second and third units, then charm
/// production and boon draws by turns; then looks at the evolution, and goes back to battle when nothing more is for
/// sale.
/// </summary>
public sealed class UpgradesStrategy(PlayerStyle style) : ScreenStrategy
{
    /// <summary>Charm production bought for every boon draw, while both can be paid for.</summary>
    const int CharmsPerBoon = 2;

    readonly Shopping shopping = new();

    /// <summary>The units unlocked, with the season in which they were: a season advance locks them again.</summary>
    readonly HashSet<(SeasonRecord, int)> unlocked = [];
    int charmsSinceBoon;

    public override string Screen => "the Upgrades screen";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.UpgradeRows];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        shopping.Look(game);
        var gold = Ledger.GoldInHand;
        bool Paid() => Ledger.GoldInHand < gold;

        if (style.BuysUpgrades)
        {
            var bought =
                Unlock(turn, rank: 1, Paid)
                ?? Unlock(turn, rank: 2, Paid)
                ?? (charmsSinceBoon >= CharmsPerBoon && style.UsesItems ? DrawBoon(turn) : null)
                ?? BuyCharms(turn, Paid)
                ?? (style.UsesItems ? DrawBoon(turn) : null);
            if (bought is not null)
                return bought;
        }

        if (shopping.TryOnce(game, Controls.EvolutionView))
            return new Move("looks at the evolution");
        return Leave(turn, Controls.BattleTab, "the home screen");
    }

    Move? BuyCharms(Turn turn, Func<bool> paid)
    {
        var move = shopping.Buy(turn, Controls.CharmProduction, "charm production", paid);
        if (move is not null)
            charmsSinceBoon++;
        return move;
    }

    /// <summary>
    /// The boon is paid for when it is taken, on the panel that the draw opens; a draw that the gold does not cover
    /// only looks disabled, and opens nothing.
    /// </summary>
    Move? DrawBoon(Turn turn)
    {
        var game = turn.Game;
        if (!shopping.TryOnce(game, Controls.BoonDraw))
            return null;
        game.Run(0.7f);
        if (!game.Sees(Controls.BoonsOffered))
            return null;
        charmsSinceBoon = 0;
        return new Move("draws boons");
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
