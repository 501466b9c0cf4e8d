using System.Diagnostics;
using System.Globalization;

namespace Vennick.Trials;

/// <summary>
/// Kills a saving game at random moments, and launches it again on the same folder. Every launch must find each
/// slot and the preferences readable, and all of them holding the last round reported as saved, or all of them the
/// one after it: the profile's gold and the preferences' round are saved as one.
/// </summary>
static class SaveKills
{
    public static int Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("vennick-kills-").FullName;
        var random = new Random(times);
        var saved = (Gold: "0", Round: 0);
        var failures = 0;
        try
        {
            for (var kill = 1; kill <= times + 1; kill++)
            {
                using var game = Start(folder);
                using var killer = new KillOnDispose(game);
                var found = game.StandardOutput.ReadLine()?.Split(' ') ?? [];
                if (found is not ["loaded", var gold, var round, var damage])
                    return Fail($"Launch {kill} reported {string.Join(' ', found)}: {game.StandardError.ReadToEnd()}");

                var roundFound = int.Parse(round, CultureInfo.InvariantCulture);
                if (damage != "0" || !IsOldOrNew(saved, gold, roundFound))
                {
                    failures++;
                    Console.WriteLine(
                        $"Launch {kill}: saved {saved}, found gold {gold}, round {round}, {damage} warnings"
                    );
                }
                if (kill > times)
                    break;

                Thread.Sleep(random.Next(20, 400));
                game.Kill();
                saved = LastSaved(game, (gold, roundFound));
                game.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine(
            $"{times} kills in {saved.Round} rounds of saving; {failures} launches found files neither all old nor all new."
        );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The files hold the last round that was reported saved, or all of them the next, which was being written.</summary>
    static bool IsOldOrNew((string Gold, int Round) saved, string gold, int round) =>
        (gold, round) == saved
        || (gold, round)
            == (
                (decimal.Parse(saved.Gold, CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture),
                saved.Round + 1
            );

    static (string, int) LastSaved(Process game, (string, int) atLaunch)
    {
        var last = atLaunch;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is ["saved", var gold, var round])
                last = (gold, int.Parse(round, CultureInfo.InvariantCulture));
        }
        return last;
    }

    static Process Start(string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [SavingGame.Command, folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    /// <summary>No launch outlives the trial, whichever way it ends.</summary>
    sealed class KillOnDispose(Process game) : IDisposable
    {
        public void Dispose()
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
