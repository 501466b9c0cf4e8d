using System.Globalization;
using Economy;
using static Vennick.Benchmarks.Window.WindowMemoryCommand;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>battle-start</c>: Play pressed at once after a change of scenery that lets go of a far season's pictures. A
/// player in Late Autumn steps the enemy down to Spring's with the home screen's left arrow, which puts Autumn out of
/// reach, and presses Play 0.15 s later. The slowest frame of the battle's first two seconds, and where the memory was
/// given back, for as many launches as asked.
/// </summary>
static class BattleStartCommand
{
    const float ArrowX = -190;
    const float PlayY = -228;
    const double FirstMilliseconds = 2000;

    public static int Run(int launches)
    {
        using var screen = new VirtualScreen();
        Console.WriteLine("Launch  Slowest battle frame ms  Memory given back");
        for (var launch = 1; launch <= launches; launch++)
        {
            using var game = new DesktopProgram(LateAutumn);
            game.WaitUntilPlayable();
            Thread.Sleep(TimeSpan.FromSeconds(4));
            var stepped = game.Frames[^1].At;
            for (var step = 0; step < 3; step++)
            {
                game.Click(ArrowX, PlayY);
                Thread.Sleep(150);
            }
            game.Click(0, PlayY);
            Waiting.Until(() => game.LoggedSince(Logged.Screen("Game"), stepped), 10, "the battle");
            var started = game.LoggedAt(Logged.Screen("Game"), stepped)!.Value;
            Thread.Sleep(TimeSpan.FromSeconds(4));
            var slowest = game
                .Frames.Where(frame => frame.At >= started && frame.At < started + FirstMilliseconds)
                .Max(frame => frame.Total);
            var givenBack = game.LoggedAt("Gave back the memory", stepped);
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0,6} {1,24:0}  {2}",
                    launch,
                    slowest,
                    givenBack is { } at
                        ? FormattableString.Invariant($"{at - started:0} ms after the battle was asked for")
                        : "not in the log"
                )
            );
        }
        return 0;
    }

    static void LateAutumn(PlayerData profile)
    {
        FirstYear(profile);
        profile.age = profile.maxEnemyAge = profile.currentEnemyAge = 4;
    }
}
