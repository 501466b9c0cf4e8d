/*
 * Drives the in-game log console by its secret digits, touches, buttons and keys, and reads back
 * the text it gathers. Lines are written through PlatformLog and show up in the console's text
 * field even while it is hidden. Keyboard, Pointer and Clock are static, so input is set first, a
 * game step lets the console hear it, and what would linger is put back.
 */
using QVCore.Loggers.InGameLogger;

namespace Vennick.Tests.Flows;

public sealed class LogConsoleTests : IDisposable
{
    readonly TestGame game = TestGame.Launch();

    /// <summary>
    /// The scale is static and the pause test sets it to 0. If that test failed halfway, later
    /// tests would run with time standing still.
    /// </summary>
    public void Dispose()
    {
        Clock.Scale = 1;
        game.Dispose();
    }

    /// <summary>
    /// Looked up at each use; Single throws unless the scene holds exactly one console.
    /// </summary>
    LoggerMono Console => game.App.Scene.Root.AllInChildren<LoggerMono>().Single();

    string LogText => Console.LoggerTextField.Text;

    [Theory]
    [InlineData("1227182", true)] // the last five are the code
    [InlineData("271582", false)] // a wrong digit within it
    [InlineData("2718", false)]
    public void The_code_on_the_digit_keys_opens_the_console(string typed, bool opens)
    {
        Press(typed);

        Assert.Equal(opens, Console.IsShown);
        Assert.Equal(opens, game.CanTap("Clear"));
    }

    [Fact]
    public void The_code_is_forgotten_once_it_has_opened_the_console_and_Escape_closes_it()
    {
        Press("27182");
        Keyboard.Press(Key.Escape);
        game.Step();
        Assert.False(Console.IsShown);

        // The "2" alone opens nothing, but it counts as the start of a new code: with "7182" it
        // makes 27182.
        Press("2");
        Assert.False(Console.IsShown);
        Press("7182");
        Assert.True(Console.IsShown);
    }

    [Fact]
    public void Listening_for_a_key_on_every_frame_allocates_nothing()
    {
        Keyboard.Press(Key.C, KeyModifiers.Control);
        // Counts this thread only, so tests running on others don't disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Both answers go into a value tuple, which needs no heap memory, and are asserted only
        // after the count has been read.
        var heard = (Keyboard.WasPressed(Key.C, KeyModifiers.Control), Keyboard.WasPressed(Key.C, KeyModifiers.Shift));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, false), heard);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Five_fingers_show_the_console_and_four_or_six_hide_it(int fingers, bool shown)
    {
        // The console is opened first, so that four or six fingers have something to hide.
        Press("27182");
        Pointer.TouchCount = fingers;
        game.Step();
        // Put back before the assertion, so that a failure leaves no fingers down for the next
        // test.
        Pointer.TouchCount = 0;

        Assert.Equal(shown, Console.IsShown);
    }

    [Fact]
    public void Each_level_has_its_colour_and_errors_bring_their_stack()
    {
        PlatformLog.Warning("Slippery path");
        PlatformLog.Write(LogLevel.Error, "Fort fell over", withStack: false);
        PlatformLog.Info("Sprout planted");

        // Each entry ends with a line break, so the last piece of the split is empty. The range
        // skips it and takes the three entries before it.
        var lines = LogText.Split('\n')[^4..^1];
        Assert.Matches(
            @"^<color=yellow><b><u>\d\d:\d\d:\d\d [AP]M \[Warning\]:</b></u> <size=85%>Slippery path</size>\r</color>$",
            lines[0]
        );
        // An error has a space after its text even when it is written without a stack; the other
        // two levels have none.
        Assert.Matches(
            @"^<color=red><b><u>.* \[Error\]:</b></u> <size=85%>Fort fell over </size>\r</color>$",
            lines[1]
        );
        Assert.Matches(@"^<color=green>.* \[Log\]:</b></u> <size=85%>Sprout planted</size>\r</color>$", lines[2]);
    }

    [Fact]
    public void A_full_console_drops_new_lines_until_it_is_cleared()
    {
        Press("27182");
        while (!Console.OverloadIndicator.Active)
            PlatformLog.Info(new string('x', 500));
        // The text has reached the capacity by the time the indicator lights, and from here on it
        // must not change.
        var full = LogText;
        Assert.True(full.Length >= Logger.Capacity);

        PlatformLog.Info("Lost line");
        Assert.Equal(full, LogText);

        // Clearing makes room and puts out the indicator. The dropped line was not held back, so
        // it does not turn up afterwards.
        game.Tap("Clear");
        PlatformLog.Info("Kept line");
        Assert.DoesNotContain("Lost line", LogText);
        Assert.Contains("Kept line", LogText);
        Assert.False(Console.OverloadIndicator.Active);
    }

    [Fact]
    public void The_controls_pause_time_size_the_text_and_close_and_Control_C_copies_plain_text()
    {
        Press("27182");
        game.Tap("Pause time");
        Assert.Equal(0, Clock.Scale);
        game.Tap("Pause time");
        Assert.Equal(1, Clock.Scale);

        Console.TextSizeSlider.Value = 24;
        Assert.Equal(24, Console.LoggerTextField.Style.Size);

        // The tags inside the message are stripped from the copy along with the console's own,
        // hence "Snail bold move".
        PlatformLog.Info("Snail <b>bold</b> move");
        Keyboard.Press(Key.C, KeyModifiers.Control);
        game.Step();
        Assert.Contains("[Log]: Snail bold move", game.Desk.Text);
        Assert.DoesNotContain("<", game.Desk.Text);
        Assert.Contains("Copied to Clipboard!", LogText);

        game.Tap("Log console/Console/Row/Close");
        Assert.False(Console.IsShown);
    }

    [Fact]
    public void Auto_scroll_follows_a_log_longer_than_its_view_and_once_off_leaves_the_view_where_it_is()
    {
        Press("27182");
        var view = Console.LogScrollRect;
        // Forty lines must overflow the view, or the offsets below would all be 0 and prove
        // nothing.
        WriteLines(40);
        Assert.True(view.MaxOffset > 0);
        Assert.Equal(view.MaxOffset, view.Offset);

        game.Tap("Auto-scroll");
        view.Offset = 0;
        WriteLines(40);
        Assert.Equal(0, view.Offset);

        // Switching it on again jumps to the end at once, without waiting for a new line.
        game.Tap("Auto-scroll");
        Assert.Equal(view.MaxOffset, view.Offset);

        void WriteLines(int count)
        {
            for (var line = 0; line < count; line++)
                PlatformLog.Info($"Snail step {line}");
            game.Step();
            game.Step();
        }
    }

    [Fact]
    public void Lines_written_on_other_threads_are_left_out()
    {
        var other = new Thread(() => PlatformLog.Info("From afar"));
        other.Start();
        // Waits until the line has been written; otherwise the check could pass merely because the
        // thread was late.
        other.Join();

        Assert.DoesNotContain("From afar", LogText);
    }

    void Press(string digits)
    {
        foreach (var digit in digits)
        {
            // The cast works because a digit key has the value of its character. Each digit gets
            // its own step, so the two 2s in "1227182" are heard as two presses.
            Keyboard.Press((Key)digit);
            game.Step();
        }
    }
}
