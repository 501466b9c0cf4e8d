namespace Vennick.Campaign.Strategies;

/// <summary>Takes one of the three boons on offer, in turn, so that a long campaign tries them all.</summary>
public sealed class BoonStrategy : ScreenStrategy
{
    int picks;

    public override string Screen => "the pick-three panel";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.Boon];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        var offered = game.Named(Controls.Boon).Where(HeadlessGame.IsUsable).ToList();
        if (offered is [])
            return null;
        var card = offered[picks++ % offered.Count];
        var gold = Ledger.GoldInHand;
        game.Tap(card).Run(0.5f);
        if (Ledger.GoldInHand < gold)
            turn.Ledger.Bought("boon");
        return new Move(
            "takes a boon",
            new("the upgrades again after a boon was taken", () => !game.Sees(Controls.Boon))
        );
    }
}
