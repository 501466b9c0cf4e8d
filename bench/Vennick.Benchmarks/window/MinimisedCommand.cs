using System.Globalization;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>minimised</c>: the processor time that the desktop program uses while its window is minimised on the home
/// screen, as a share of one core, beside the same while it is on show.
/// </summary>
static class MinimisedCommand
{
    const double MeasuredSeconds = 10;

    public static int Run()
    {
        using var screen = new VirtualScreen();
        using var game = new DesktopProgram();
        game.WaitForLog(Logged.HomeScreen);
        game.WaitForWindow();
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var shown = ShareOfOneCore(game);
        game.Minimise();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var framesBefore = game.Frames.Count;
        var minimised = ShareOfOneCore(game);
        var framesWhileMinimised = game.Frames.Count - framesBefore;
        Console.WriteLine(
            string.Format(
                CultureInfo.InvariantCulture,
                "On show, the home screen: {0:0.0} % of one core\nMinimised: {1:0.0} % of one core, {2} frames drawn",
                shown * 100,
                minimised * 100,
                framesWhileMinimised
            )
        );
        return 0;
    }

    static double ShareOfOneCore(DesktopProgram game)
    {
        var before = game.ProcessorSeconds();
        Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
        return (game.ProcessorSeconds() - before) / MeasuredSeconds;
    }
}
