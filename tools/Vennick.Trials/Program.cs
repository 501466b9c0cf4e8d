using System.Globalization;

namespace Vennick.Trials;

/// <summary>
/// Trials too long or too violent for the tests, run by hand from the repository's root:
/// <code>dotnet run --project tools/Vennick.Trials -c Release -- kills 200</code>
/// </summary>
static class Program
{
    static int Main(string[] arguments) =>
        arguments switch
        {
            ["kills", var times] => SaveKills.Run(int.Parse(times, CultureInfo.InvariantCulture)),
            [SavingGame.Command, var folder] => SavingGame.Run(folder),
            _ => Usage(),
        };

    static int Usage()
    {
        Console.Error.WriteLine("Usage: Vennick.Trials kills TIMES");
        return 2;
    }
}
