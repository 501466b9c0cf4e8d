namespace Vennick.Benchmarks.Campaign.Strategies;

/// <summary>
/// Spends gems on cards and the season's skill currency on skills, puts every skill it owns to use, and clears each
/// reveal as it comes.
/// </summary>
public sealed class ItemsStrategy : ScreenStrategy
{
    readonly Shopping shopping = new();

    public override string Screen => "the Items screen";

    protected override IReadOnlyList<string> Markers { get; } =
    [Controls.CardsView, Controls.SkillsView, Controls.PullCard, Controls.PullSkill];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        shopping.Look(game);

        if (game.CanTap(Controls.Dismiss))
        {
            game.Tap(Controls.Dismiss);
            return new Move("puts a reveal away");
        }
        if (game.CanTap(Controls.PullCard))
        {
            game.Tap(Controls.PullCard);
            return new Move("pulls a card");
        }
        if (shopping.TryOnce(game, Controls.SkillsView))
            return new Move("looks at the skills");
        if (game.CanTap(Controls.PullSkill))
        {
            game.Tap(Controls.PullSkill);
            return new Move("pulls a skill");
        }
        if (shopping.TryOnce(game, Controls.Equip))
            return new Move("equips a skill");
        return Leave(turn, Controls.BattleTab, "the home screen");
    }
}
