/*
 * Plays a batch of headless campaigns and prints three summaries of them to standard output. Run
 * makes one job for each pair of player style and seed, and PlayAll plays the jobs on parallel
 * threads and waits for the last of them. PlayOne turns a campaign stall into a field of its
 * result, so a stalled run is still summed up with the others. The season and year tables read
 * only the ordinary player's runs, while PrintFigures also sets the partial styles beside them.
 */
using System.Globalization;
using Vennick.Campaign;
using Vennick.Core;

namespace Vennick.Benchmarks;

/// <summary>
/// <c>balance [years] [seeds]</c>: the campaign on several seeds at once, by the ordinary player and by each partial
/// style, summed up season by season and against the figures that the campaign is tuned to.
/// </summary>
static class BalanceCommand
{
    /// <summary>Years that the partial styles play: the second is the first with boons.</summary>
    const int StyleYears = 2;

    /// <summary>
    /// Stall is null for a campaign that got through its years, and otherwise holds the message it
    /// stopped with.
    /// </summary>
    sealed record Played(string Style, int Seed, IReadOnlyList<SeasonRecord> Seasons, Ledger Ledger, string? Stall);

    public static int Run(int years, int seeds)
    {
        // The key given here is the name by which PrintFigures picks out a style's runs, so the
        // flags' keys and the names used there must stay the same.
        var styles = PlayerStyle.Flags.Prepend(new("ordinary", PlayerStyle.Ordinary)).ToList();
        // With 3 years and 5 seeds, the ordinary player plays 3 years on seeds 1 to 5, and each
        // partial style plays 2 years on the same seeds.
        var jobs =
            from style in styles
            from seed in Enumerable.Range(1, seeds)
            select (
                style.Key,
                style.Value,
                seed,
                style.Value == PlayerStyle.Ordinary ? years : Math.Min(years, StyleYears)
            );
        var runs = PlayAll(jobs.ToList());
        var ordinary = runs.Where(r => r.Style == "ordinary").ToList();

        PrintSeasons(ordinary);
        PrintYears(ordinary);
        PrintFigures(runs, ordinary);
        // Only the ordinary player's stalls change the exit code; a partial style that stalls
        // still leaves it at 0.
        return ordinary.Any(r => r.Stall is not null) ? CampaignCommand.Stalled : 0;
    }

    /// <summary>Each campaign on a thread of its own, since each game keeps its managers to its own thread.</summary>
    static List<Played> PlayAll(List<(string style, PlayerStyle how, int seed, int years)> jobs)
    {
        // Each thread writes only the slot of its own job, so the array needs no lock and the
        // results keep the order of the jobs.
        var runs = new Played[jobs.Count];
        // One processor is left free. The lower bound of 1 matters on a single processor, where no
        // slots at all would leave every thread waiting for ever.
        using var slots = new SemaphoreSlim(Math.Max(1, Environment.ProcessorCount - 1));
        var threads = jobs.Select(
                (job, i) =>
                    new Thread(() =>
                    {
                        // The wait stands outside the try, so that a slot is released only after
                        // it has been taken.
                        slots.Wait();
                        try
                        {
                            runs[i] = PlayOne(job.style, job.how, job.seed, job.years);
                        }
                        finally
                        {
                            slots.Release();
                        }
                    })
            )
            .ToList();
        // The threads are already in a list, so both passes see the same ones. They are all
        // started before the first Join, which would otherwise make the campaigns run one after
        // another.
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return [.. runs];
    }

    static Played PlayOne(string style, PlayerStyle how, int seed, int years)
    {
        // The game is launched, played and disposed within this one call, which keeps it on the
        // calling thread.
        using var game = HeadlessGame.Launch(seed);
        game.RunUntil(() => game.CanTap(Controls.Play), withinSeconds: 30, "the home screen");
        var player = new ScriptedPlayer(game, how);
        string? stall = null;
        try
        {
            player.Play(years);
        }
        catch (CampaignStall stalled)
        {
            // The ledger keeps what was recorded before the stall, so the result below is built in
            // the same way for either ending.
            stall = stalled.Message;
        }
        return new(style, seed, CampaignReport.Played(player.Ledger.Seasons), player.Ledger, stall);
    }

    static void PrintSeasons(List<Played> runs)
    {
        Console.WriteLine($"The ordinary player over {runs.Count} seeds: least-most, or the mean in brackets");
        Console.WriteLine(
            Format(
                "{0,4}  {1,-12} {2,9} {3,7} {4,13} {5,12}",
                "Year",
                "Season",
                "Battles",
                "Wins",
                "Minutes",
                "Battle s"
            )
        );
        // The key sorts by year first and then by season number. A run without a record for a
        // season is absent from that row, which then covers fewer seeds than the heading says.
        var seasons = runs.SelectMany(r => r.Seasons).GroupBy(s => (s.Year, s.Season)).OrderBy(g => g.Key);
        foreach (var group in seasons)
        {
            // Battles are pooled over the seeds, so the median is that of single battles and not
            // of the seeds' own medians.
            var battles = group.SelectMany(s => s.BattleSeconds).ToList();
            // A season without any timed battle shows a dash, since Max would throw on the empty
            // list.
            Console.WriteLine(
                Format(
                    "{0,4}  {1,-12} {2,9} {3,7} {4,13} {5,12}",
                    group.Key.Year,
                    Constants.Seasons.SeasonDictionary[group.Key.Season],
                    Span(group.Select(s => (double)s.Battles), "0"),
                    Span(group.Select(s => (double)s.Wins), "0"),
                    $"{Span(group.Select(s => s.GameSeconds / 60), "0.0")} ({group.Average(s => s.GameSeconds / 60):0.0})",
                    battles is [] ? "-" : $"{CampaignReport.Median(battles):0} / {battles.Max():0}"
                )
            );
        }
        Console.WriteLine("Battle s: the median battle and the longest.");
    }

    static void PrintYears(List<Played> runs)
    {
        Console.WriteLine();
        Console.WriteLine("Year  Minutes of game time, least-most (mean)");
        foreach (var year in runs.SelectMany(r => r.Seasons).Select(s => s.Year).Distinct().Order())
        {
            // A run counts as soon as it has one season of the year, so a run that stopped midway
            // brings the least figure down.
            var minutes = runs.Where(r => r.Seasons.Any(s => s.Year == year))
                .Select(r => r.Seasons.Where(s => s.Year == year).Sum(s => s.GameSeconds) / 60)
                .ToList();
            Console.WriteLine(Format("{0,4}  {1} ({2:0})", year, Span(minutes, "0"), minutes.Average()));
        }
    }

    /// <summary>
    /// Needs at least one ordinary run, since Min, Max and Average throw on an empty sequence.
    /// </summary>
    static void PrintFigures(List<Played> runs, List<Played> ordinary)
    {
        List<Played> Of(string style) => [.. runs.Where(r => r.Style == style)];
        // Gives null for a season that the run has no record of; each caller picks its own
        // substitute.
        static SeasonRecord? Season(Played run, int year, int season) =>
            run.Seasons.FirstOrDefault(s => (s.Year, s.Season) == (year, season));
        static double YearMinutes(Played run, int year) =>
            run.Seasons.Where(s => s.Year == year).Sum(s => s.GameSeconds) / 60;

        var battles = ordinary.SelectMany(r => r.Seasons).SelectMany(s => s.BattleSeconds).ToList();
        // Each season's game time over that of the season before it, across the turn of a year
        // too: seasons of 10, 15 and 12 minutes give 1.5 and 0.8.
        var ratios = ordinary.SelectMany(r =>
            r.Seasons.Zip(r.Seasons.Skip(1), (a, b) => b.GameSeconds / a.GameSeconds)
        );
        Console.WriteLine();
        Console.WriteLine("Figure                                              Measured");
        // A run that never sent a unit counts as 999 s, so it stands out as the worst instead of
        // dropping out of the maximum.
        Line("first unit sent after, at most", Format("{0:0.0} s", ordinary.Max(r => r.Ledger.FirstUnitAfter ?? 999)));
        Line(
            "upgrades bought before the second battle, at least",
            ordinary.Min(r => r.Ledger.UpgradesBeforeSecondBattle)
        );
        Line(
            "battles to win Early Spring of Year 1",
            Span(ordinary.Select(r => (double)(Season(r, 1, 0)?.Battles ?? 0)), "0")
        );
        Line("minutes of game time in Year 1", Span(ordinary.Select(r => YearMinutes(r, 1)), "0"));
        // The same ratios within Year 1 alone, so the step from its last season into Year 2 is
        // left out.
        var firstYear = ordinary.SelectMany(r =>
            r.Seasons.Where(s => s.Year == 1)
                .Zip(r.Seasons.Where(s => s.Year == 1).Skip(1), (a, b) => b.GameSeconds / a.GameSeconds)
        );
        Line(
            "largest season over the one before it, Year 1; all",
            Format("{0:0.0} times; {1:0.0} times", firstYear.DefaultIfEmpty(0).Max(), ratios.DefaultIfEmpty(0).Max())
        );
        // Both bounds are inclusive, and 100.0 keeps the division from being a whole-number one:
        // 45 battles of 60 give 75%.
        Line(
            "battles of 30 to 120 s; median; longest",
            Format(
                "{0:0}%; {1:0} s; {2:0} s",
                100.0 * battles.Count(s => s is >= 30 and <= 120) / Math.Max(1, battles.Count),
                CampaignReport.Median(battles),
                battles.Max()
            )
        );
        Line("years finished, least", ordinary.Min(r => Ledger.YearsFinished(r.Seasons)));
        Line("wins of a player who sends nothing", Of("--sends-nothing").Sum(r => r.Seasons.Sum(s => s.Wins)));
        // A season counts as won when its wins exceed its number, which starts at 0: season 0
        // needs one win and season 3 needs four.
        Line(
            "seasons won by a player who never upgrades",
            Of("--never-upgrades").Sum(r => r.Seasons.Count(s => s.Wins > s.Season))
        );
        // A season that a run never reached counts as 99 battles, which pushes the mean up: four
        // runs of 5 battles and one missing give (20 + 99) / 5 = 23.8.
        var mixedBeatsFirst = Enumerable
            .Range(0, 6)
            .Select(season =>
            {
                double Mean(List<Played> of) => of.Average(r => Season(r, 1, season)?.Battles ?? 99);
                return (season, mixed: Mean(ordinary), first: Mean(Of("--first-rank-only")));
            })
            .ToList();
        Line(
            "Year 1 battles a season, mixed vs first rank only",
            string.Join(", ", mixedBeatsFirst.Select(s => Format("{0:0.0}/{1:0.0}", s.mixed, s.first)))
        );
        // When only one year was played, the second number of each pair is 0, the sum over no
        // seasons.
        Line(
            "minutes of Year 1 and 2, with vs without items",
            Format(
                "{0:0}+{1:0} vs {2:0}+{3:0}",
                ordinary.Average(r => YearMinutes(r, 1)),
                ordinary.Average(r => YearMinutes(r, 2)),
                Of("--no-items").Average(r => YearMinutes(r, 1)),
                Of("--no-items").Average(r => YearMinutes(r, 2))
            )
        );
        // The leading 0 makes the first claim a gap too: claims at 3, 5 and 9 give gaps of 3, 2
        // and 4. What follows the last claim is not measured.
        var claims = ordinary.SelectMany(r =>
            r.Ledger.QuestsClaimedAt.Prepend(0).Zip(r.Ledger.QuestsClaimedAt, (a, b) => b - a)
        );
        Line("battles between quests claimed, at most", claims.DefaultIfEmpty(0).Max());
        foreach (var run in ordinary.Where(r => r.Stall is not null))
            Console.WriteLine($"Seed {run.Seed} stalled: {run.Stall}");
    }

    static void Line(string figure, object measured) => Console.WriteLine(Format("{0,-50}  {1}", figure, measured));

    /// <summary>
    /// Compares the rounded texts and not the numbers, so 4.6 and 5.4 in format "0" print as a
    /// single 5. The values must not be empty.
    /// </summary>
    static string Span(IEnumerable<double> values, string format)
    {
        var list = values.ToList();
        var (least, most) = (
            list.Min().ToString(format, CultureInfo.InvariantCulture),
            list.Max().ToString(format, CultureInfo.InvariantCulture)
        );
        return least == most ? least : $"{least}-{most}";
    }

    static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
