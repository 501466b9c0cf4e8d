/*
 * Takes one step per call while the home screen is up, choosing the first that applies: claim a
 * quest, visit a tab, change the enemy, play. Before choosing, it compares the ledger's battle and
 * win totals with those of the last call, which updates the losing streak and reopens the tabs for
 * a visit. Harder enemies are climbed one tap per call, so play starts only when no earlier step
 * applies.
 */
using Economy;
using Vennick.Screens;

namespace Vennick.Campaign.Strategies;

/// <summary>
/// Between battles: claims finished daily quests, looks in on the upgrades and the items when there is something to
/// spend, chooses the hardest enemy that is open (or steps back after a run of losses, to earn gold), and plays.
/// </summary>
public sealed class HomeStrategy(PlayerStyle style) : ScreenStrategy
{
    const int LossesBeforeRetreat = 3;

    readonly HashSet<string> visited = [];
    int battlesSeen = -1;
    int winsSeen;
    int losingStreak;
    /// <summary>
    /// Set by stepping back and cleared by the next win; until then no harder enemy is chosen.
    /// </summary>
    bool retreated;
    (FormattedValue gems, FormattedValue skillCurrency) itemsMoney;

    public override string Screen => "the home screen";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.Play];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        LearnFromLastBattle(turn.Ledger);

        if (game.CanTap(Controls.DailyQuest) && game.TextsOf(Controls.DailyQuest).Contains(Controls.QuestComplete))
        {
            game.Tap(Controls.DailyQuest).Run(1.2f);
            turn.Ledger.QuestClaimed();
            return new Move("claims a daily quest's gems");
        }
        if (CanVisit(game, Controls.UpgradesTab) && Ledger.GoldInHand > FormattedValue.Zero)
            return Visit(turn, Controls.UpgradesTab, "the Upgrades screen");
        // ItemsMoneyChanged stores the balances it sees, so it is asked last, once the visit is
        // otherwise possible.
        if (style.UsesItems && CanVisit(game, Controls.ItemsTab) && ItemsMoneyChanged())
            return Visit(turn, Controls.ItemsTab, "the Items screen");

        // The streak restarts at 0, so a further step back takes three more losses.
        if (losingStreak >= LossesBeforeRetreat && game.CanTap(Controls.EasierEnemy))
        {
            (losingStreak, retreated) = (0, true);
            game.Tap(Controls.EasierEnemy);
            return new Move("steps back to an easier enemy");
        }
        if (!retreated && game.CanTap(Controls.HarderEnemy))
        {
            game.Tap(Controls.HarderEnemy);
            return new Move("chooses a harder enemy");
        }

        // Read before the tap, so that the wait can tell the new battle from earlier ones.
        var started = turn.Ledger.BattlesStarted;
        game.Tap(Controls.Play);
        return new Move("plays", new("a battle after a tap on 'Play'", () => turn.Ledger.BattlesStarted > started, 10));
    }

    void LearnFromLastBattle(Ledger ledger)
    {
        var (battles, wins) = (ledger.Seasons.Sum(s => s.Battles), ledger.Seasons.Sum(s => s.Wins));
        if (battles == battlesSeen)
            return;
        // The first call, with battlesSeen at -1, only records the totals. After that, totals
        // going from 4 battles and 2 wins to 5 and 2 add one loss.
        if (battlesSeen >= 0)
            losingStreak = wins > winsSeen ? 0 : losingStreak + 1;
        if (wins > winsSeen)
            retreated = false;
        (battlesSeen, winsSeen) = (battles, wins);
        visited.Clear();
    }

    /// <summary>Each tab is looked in on once between battles, unless it shows its lock.</summary>
    bool CanVisit(HeadlessGame game, string tab) =>
        !visited.Contains(tab)
        && game.CanTap(tab)
        && game.Named(tab).All(button => button.Find<ToolbarButton>() is not { } shown || !shown.isLocked());

    bool ItemsMoneyChanged()
    {
        var player = PlayerManager.Instance;
        var now = (player[CurrencyType.Type2], player[CurrencyType.Type3]);
        if (now == itemsMoney || now == (FormattedValue.Zero, FormattedValue.Zero))
            return false;
        itemsMoney = now;
        return true;
    }

    Move? Visit(Turn turn, string tab, string screen)
    {
        // Marked first, so the tab stays closed until the next battle whatever Leave returns.
        visited.Add(tab);
        return Leave(turn, tab, screen);
    }
}
