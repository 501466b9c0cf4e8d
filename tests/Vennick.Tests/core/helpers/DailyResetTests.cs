using Store.AdsBundle;

namespace Vennick.Tests.Core;

/// <summary>Daily resets against a clock that the player moves back and forth, across launches.</summary>
public class DailyResetTests
{
    static readonly TimeSpan[] Spans = [TimeSpan.FromHours(12), TimeSpan.FromDays(3), TimeSpan.FromDays(21)];

    /// <remarks>
    /// Each run launches, quits, crashes and moves the clock at random, and takes the free gems whenever they are
    /// back. However the clock went, no more days are given than the midnights that the latest time it has shown has
    /// passed since the first, and the next day comes at the first midnight after that time. A crash loses what was
    /// seen and taken since the last save, the latest time included.
    /// </remarks>
    [Fact]
    public void No_launches_or_clock_moves_give_more_days_than_the_latest_time_has_passed_midnights()
    {
        var random = new Random(5);
        for (var run = 0; run < 300; run++)
        {
            using var game = TestGame.Empty();
            var latest = Launch(game);
            var (days, savedDays, savedLatest) = (new List<DateTime>(), 0, DateTime.MinValue);
            for (var step = 0; step < 12; step++)
            {
                var span = Spans[random.Next(Spans.Length)] * random.NextDouble();
                var move = random.Next(3) == 0 ? -span : span;
                switch (random.Next(4))
                {
                    case 0:
                        Assert.True(Progress.Save());
                        (savedDays, savedLatest) = (days.Count, latest);
                        latest = Max(latest, Launch(game.Relaunch(move)));
                        break;
                    case 1:
                        days.RemoveRange(savedDays, days.Count - savedDays);
                        latest = Max(savedLatest, Launch(game.Relaunch(move)));
                        break;
                    case 2:
                        game.Time.PutRight();
                        latest = Max(latest, Follow(game));
                        break;
                    default:
                        game.Time.Move(move);
                        latest = Max(latest, Follow(game));
                        break;
                }

                if (TakeTheGems())
                    days.Add(Now(game));
                var passed = (latest.Date - days[0].Date).Days;
                Assert.True(days.Count <= 1 + passed, $"Run {run}, step {step}: {days.Count} days by {latest:O}");
            }

            var next = DateHelpers.MidnightAfter(latest);
            game.Time.Move(next - TimeSpan.FromSeconds(1) - Now(game));
            Assert.False(TakeTheGems(), $"Run {run}: back before {next:O}");
            game.Time.Move(TimeSpan.FromSeconds(1));
            Assert.True(TakeTheGems());
        }
    }

    [Fact]
    public void Reading_a_daily_reset_writes_no_preference_and_allocates_nothing()
    {
        using var game = TestGame.Empty();
        Launch(game);
        Preferences.SetDate(FreeGemViews.ReloadingEndTimeStampKeyId, Now(game).AddHours(5));
        Read();
        game.Time.Advance(TimeSpan.FromSeconds(1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var second = 0; second < 100; second++)
            Read();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(Preferences.Has(DateHelpers.LatestTimeKey));

        // The reads that a countdown makes once a second.
        static void Read()
        {
            var stored = DateHelpers.StoredReset(FreeGemViews.ReloadingEndTimeStampKeyId);
            _ = DateHelpers.Believable(DateHelpers.Standing(stored)) < DateHelpers.NextMidnight;
        }
    }

    /// <summary>What the game does at launch before anything reads a daily reset; tells the time then.</summary>
    static DateTime Launch(TestGame game)
    {
        Assert.Same(game.App, Application.Current);
        DateHelpers.StartFollowingTheClock();
        return Now(game);
    }

    /// <summary>What the game does each frame; tells the time then.</summary>
    static DateTime Follow(TestGame game)
    {
        DateHelpers.FollowClock();
        return Now(game);
    }

    /// <summary>Watches every free gem that is back; tells whether a new day brought them.</summary>
    static bool TakeTheGems()
    {
        var back = FreeGemViews.Left > 0;
        FreeGemViews.Keep(0);
        return back;
    }

    static DateTime Now(TestGame game) => game.Time.GetUtcNow().UtcDateTime;

    static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;
}
