/*
 * Tests the countdowns and the daily reset of ResetTimerManager against a clock that the test
 * moves itself. Each test registers a timer or a handler, lets the game run some seconds or jumps
 * the clock, and compares what was announced. The game must run after a jump for the manager to
 * notice it.
 */
using Vennick.Economy;

namespace Vennick.Tests.Economy;

public sealed class ResetTimerTests : IDisposable
{
    const string Refill = "Refill";
    /// <summary>
    /// A countdown sends two events: this one each second and its bare name at the end.
    /// </summary>
    const string Tick = Refill + ResetTimerManager.NOTIFIER_SUFFIX;

    readonly TestGame game = TestGame.Launch();

    static ResetTimerManager Timers => ResetTimerManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1, new[] { Refill })]
    [InlineData(3, new[] { Tick, Tick, Tick, Refill })]
    public void A_countdown_ticks_in_real_time_and_then_sends_its_name(int seconds, string[] expected)
    {
        var heard = game.Hear(Refill, Tick);
        // With game time stopped, a countdown that followed it would never finish.
        Clock.Scale = 0;

        Assert.True(Register(seconds));
        // A name already registered is refused, even if its deadline has passed but no frame has
        // run yet, as in the case of -1.
        Assert.False(Register(1));
        game.Run(6);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Restarting_or_unregistering_ends_the_earlier_run()
    {
        var heard = game.Hear(Refill);
        Register(1);

        // The first run of three seconds passes the old deadline of one second but not the new one
        // of four. The second run passes the new one, after it was unregistered.
        Timers.RestartTimerEvent(Refill, Clock.UtcNow.AddSeconds(4));
        game.Run(3);
        Timers.UnregisterTimerEvent(Refill);
        game.Run(3);

        Assert.Empty(heard);
        Assert.Equal(default, Timers.GetResetOfEvent(Refill));
    }

    /// <summary>
    /// Of 60 seconds, 58 away leave two ticks and the end. After 61 nothing is sent late, yet the
    /// deadline can still be read.
    /// </summary>
    [Theory]
    [InlineData(58, new[] { Tick, Tick, Refill })]
    [InlineData(61, new string[0])]
    public void A_saved_countdown_goes_on_unless_it_ran_out_meanwhile(int secondsAway, string[] expected)
    {
        Register(60);
        var deadline = Timers.GetResetOfEvent(Refill);

        game.Restart(TimeSpan.FromSeconds(secondsAway));
        var heard = game.Hear(Refill, Tick);
        game.Run(5);

        Assert.Equal(expected, heard);
        Assert.Equal(deadline, Timers.GetResetOfEvent(Refill));
    }

    [Fact]
    public void Each_midnight_of_a_run_is_announced_with_the_next_already_set()
    {
        var midnight = Clock.UtcNow.Date.AddDays(2);
        game.Restart(TimeSpan.FromDays(1));
        List<DateTime> announced = [];
        // Reading the next reset inside the handler proves that it was moved on before the
        // announcement went out.
        Timers.OnDayReset += () => announced.Add(Timers.GetDayReset());

        for (var day = 0; day < 2; day++)
        {
            game.Run(2).Time.Advance(TimeSpan.FromDays(1));
            game.Run(2);
        }

        Assert.Equal([midnight.AddDays(1), midnight.AddDays(2)], announced);
    }

    [Theory]
    [InlineData(11, 25, false)] // over midnight and back: the midnight that was coming
    [InlineData(11, 25, true)] // the same at the next launch
    [InlineData(49, 63, false)] // days back: the same, however long the wait
    public void A_clock_set_back_waits_for_the_midnight_that_stands(int hoursBack, int hoursToTheReset, bool relaunch)
    {
        if (relaunch)
            game.Restart(TimeSpan.FromHours(-hoursBack));
        else
            game.Time.Move(TimeSpan.FromHours(-hoursBack));
        List<DateTime> announced = [];
        Timers.OnDayReset += () => announced.Add(Clock.UtcNow);
        var reset = Clock.UtcNow.AddHours(hoursToTheReset).Date;

        // The run comes before the argument is worked out, so its two seconds are already part of
        // UtcNow and the clock lands one minute short of the reset.
        game.Run(2).Time.Advance(reset - Clock.UtcNow - TimeSpan.FromMinutes(1));
        game.Run(2);
        Assert.Empty(announced);
        game.Time.Advance(TimeSpan.FromMinutes(1));
        game.Run(2);

        Assert.Equal(reset, Assert.Single(announced), TimeSpan.FromSeconds(5));
        Assert.Equal(reset.AddDays(1), Timers.GetDayReset());
    }

    static bool Register(int seconds) =>
        Timers.RegisterNotifyPerSecondTimerEvent(Refill, () => { }, () => { }, Clock.UtcNow.AddSeconds(seconds));
}
