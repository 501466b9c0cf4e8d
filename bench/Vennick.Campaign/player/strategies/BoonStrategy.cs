namespace Vennick.Campaign.Strategies;

/// <summary>Takes one of the three boons on offer, in turn, so that a long campaign tries them all.</summary>
public sealed class BoonStrategy : ScreenStrategy
{
    int picks;

    public override string Screen => "the pick-three panel";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.BoonsOffered];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        var offered = game.Named(Controls.BoonsOffered)
            .SelectMany(cards => cards.Children)
            .Where(Hands.IsUsable)
            .ToList();
        if (offered is [])
            return null;
        var card = offered[picks++ % offered.Count];
        var gold = Ledger.GoldInHand;
        game.Tap(card).Run(0.5f);
        if (Ledger.GoldInHand < gold)
            turn.Ledger.Bought("boon");
        // A reroll card deals three new ones, and the panel stays.
        return new Move($"takes the boon '{card.Name}'");
    }
}
