/*
 * Turns the campaign's ledger into plain text for a reader at a console. Print first drops a last
 * season with nothing in it, writes a header and one row per season through a shared column
 * layout, then adds a line on the first battle and a line of totals. The rows and totals come from
 * the same trimmed list, so they agree; the first-battle line comes straight from the ledger.
 * Nothing here changes the ledger.
 */
using System.Globalization;
using Economy;
using Vennick.Core;

namespace Vennick.Campaign;

/// <summary>Prints the campaign season by season, how its first battle and its quests went, then its totals.</summary>
public static class CampaignReport
{
    /// <summary>
    /// Negative widths align left, positive ones right. The upgrades come last, without a width,
    /// because their list can be any length. Header and rows must both pass eight values.
    /// </summary>
    const string Row = "{0,4}  {1,-12} {2,7} {3,5} {4,8} {5,9} {6,8}  {7}";

    public static void Print(TextWriter output, Ledger ledger, TimeSpan wallTime)
    {
        var seasons = Played(ledger.Seasons);
        output.WriteLine(Format(Row, "Year", "Season", "Battles", "Wins", "Minutes", "Battle s", "Gold", "Upgrades"));
        foreach (var s in seasons)
        {
            output.WriteLine(
                Format(
                    Row,
                    s.Year,
                    Constants.Seasons.SeasonDictionary[s.Season],
                    s.Battles,
                    s.Wins,
                    Minutes(s.GameSeconds),
                    s.BattleSeconds is [] ? "-" : $"{Median(s.BattleSeconds):0}/{s.BattleSeconds.Max():0}",
                    s.Gold,
                    Upgrades(s.Upgrades)
                )
            );
        }

        // Each number in the quest list is the count of battles ended when a quest was claimed, so
        // "3, 3, 7" means two claims after the third battle and one after the seventh.
        output.WriteLine(
            Format(
                "First battle: first unit after {0}, {1} bought before the second; quests claimed after battles {2}",
                ledger.FirstUnitAfter is { } after ? Format("{0:0.0} s", after) : "none",
                Count(ledger.UpgradesBeforeSecondBattle, "upgrade"),
                ledger.QuestsClaimedAt is [] ? "none" : string.Join(", ", ledger.QuestsClaimedAt)
            )
        );
        var gameSeconds = seasons.Sum(s => s.GameSeconds);
        var gold = seasons.Aggregate(FormattedValue.Zero, (sum, s) => sum + s.Gold);
        // The floor of a millisecond keeps a zero wall time from dividing by zero. 600 s of game
        // time in 4 s prints as 150 times real time.
        output.WriteLine(
            Format(
                "Total: {0}, {1}, {2}, {3} minutes of game time, {4} gold, {5} upgrades; "
                    + "{6:0.0} s of real time, {7:0} times real time",
                Count(seasons.Count, "season"),
                Count(seasons.Sum(s => s.Battles), "battle"),
                Count(seasons.Sum(s => s.Wins), "win"),
                Minutes(gameSeconds),
                gold,
                seasons.Sum(s => s.Upgrades.Count),
                wallTime.TotalSeconds,
                gameSeconds / Math.Max(wallTime.TotalSeconds, 1e-3)
            )
        );
    }

    /// <summary>The seasons with something to show: the one that the campaign ends by entering has nothing yet.</summary>
    public static IReadOnlyList<SeasonRecord> Played(IReadOnlyList<SeasonRecord> seasons) =>
        seasons is [.., { Battles: 0, Upgrades: [] }] && seasons.Count > 1 ? seasons.SkipLast(1).ToList() : seasons;

    /// <summary>
    /// Needs at least one value, since an empty list would be indexed at -1; Print shows "-"
    /// instead. For 30, 4, 20, 10 it averages the middle two, 10 and 20, and gives 15.
    /// </summary>
    public static double Median(IReadOnlyList<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1
            ? sorted[sorted.Count / 2]
            : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>"4: charm production 3, unit 2"</summary>
    static string Upgrades(List<string> bought) =>
        bought is []
            ? "0"
            : $"{bought.Count}: "
                + string.Join(
                    ", ",
                    bought.GroupBy(name => name).Select(g => g.Count() == 1 ? g.Key : $"{g.Key} {g.Count()}")
                );

    static string Count(int count, string noun) => count == 1 ? $"1 {noun}" : $"{count} {noun}s";

    static string Minutes(double seconds) => (seconds / 60).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the machine's locale.
    /// </summary>
    static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
