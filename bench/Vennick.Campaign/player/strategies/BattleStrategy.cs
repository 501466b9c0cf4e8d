using System.Globalization;

namespace Vennick.Campaign.Strategies;

using Vennick.Screens;

/// <summary>
/// Fights a battle with what the toolbar shows: sends the unit that lags furthest behind its share of the army once
/// the charms cover it, and fires every ready skill once the armies have met.
/// </summary>
public sealed class BattleStrategy(PlayerStyle style) : ScreenStrategy
{
    /// <summary>Of every unit sent, by rank: a front line, shooters behind it, and a few heavies.</summary>
    static readonly float[] Shares = [0.5f, 0.3f, 0.2f];

    /// <summary>Skills wait until this many units are out, so that they meet the enemy.</summary>
    const int UnitsBeforeSkills = 4;

    readonly int[] sent = new int[Shares.Length];
    int battle = -1;

    public override string Screen => "the battle";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.SendUnit(0)];

    public override Move? Act(Turn turn)
    {
        var (game, ledger) = (turn.Game, turn.Ledger);
        if (ledger.BattleEnded)
            return AwaitResult(game);
        if (ledger.BattlesStarted != battle)
        {
            battle = ledger.BattlesStarted;
            Array.Clear(sent);
        }

        return (style.SendsUnits ? SendUnit(turn) : null) ?? (style.UsesItems ? FireSkill(game) : null);
    }

    static Move AwaitResult(HeadlessGame game) =>
        new(
            "waits for the result",
            new("the end-of-battle screen once the battle had ended", () => game.TopScreen != Screens.Game, 10)
        );

    Move? SendUnit(Turn turn)
    {
        var game = turn.Game;
        var ranks = Enumerable
            .Range(0, style.FirstRankOnly ? 1 : Shares.Length)
            .Where(rank => game.Sees(Controls.SendUnit(rank)))
            .ToList();
        if (ranks.Count == 0)
            return null;

        var next = ranks.MinBy(rank => (sent[rank] + 1) / Shares[rank]);
        var button = Controls.SendUnit(next);
        if (game.Sees($"{button}/{Controls.Locked}") || Charms(game) < CostOf(game, button) || !game.CanTap(button))
            return null;

        game.Tap(button);
        sent[next]++;
        turn.Ledger.UnitSent();
        return new Move($"sends unit {next + 1}");
    }

    Move? FireSkill(HeadlessGame game)
    {
        if (sent.Sum() < UnitsBeforeSkills)
            return null;
        var ready = game.Named(Controls.Skills)
            .SelectMany(panel => panel.Tree())
            .FirstOrDefault(node => node.Find<Button>() is not null && Hands.IsUsable(node));
        if (ready is null)
            return null;
        game.Tap(ready);
        return new Move($"fires the skill '{ready.Name}'");
    }

    // A player who cannot read a number assumes the worst: no charms, and a price beyond reach.
    static int Charms(HeadlessGame game) => Number(game.TextsOf(Controls.Charms)) ?? 0;

    static int CostOf(HeadlessGame game, string button) => Number(game.TextsOf(button)) ?? int.MaxValue;

    static int? Number(IEnumerable<string> texts) =>
        texts
            .Select(text =>
                int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : (int?)null
            )
            .FirstOrDefault(n => n is not null);
}
