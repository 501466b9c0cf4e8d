using System.Globalization;
using Economy;

namespace Vennick.Trials;

/// <summary>
/// The whole game without a window, saving as fast as it can: each round earns one gold, notes the round in the
/// preferences, and loses and regains the focus, which writes every slot. It reports what it found at its launch and
/// each round that has reached the disk, until it is killed.
/// </summary>
static class SavingGame
{
    public const string Command = "save-forever";
    public const string PreferenceKey = "Trials.Round";

    public static int Run(string playerFolder)
    {
        var damage = new List<string>();
        using var application = new Application(
            new Host
            {
                DataFolder = Path.Combine(AppContext.BaseDirectory, "data"),
                PlayerFolder = playerFolder,
                Time = TimeProvider.System,
                Random = Random.Shared,
                Clipboard = new Desk(),
                Browser = new Desk(),
                Advertising = new Ads.SampleAdvertising(),
                Purchasing = new IAP.SamplePurchasing(),
                Analytics = new Desk(),
                WebForms = new NoWebForms(),
                Review = new NoStoreReview(),
            }
        );
        PlatformLog.Logged += entry =>
        {
            if (entry.Level is LogLevel.Warning or LogLevel.Error or LogLevel.Exception)
                damage.Add(entry.Message);
        };
        StartScene.LoadTables();
        StartScene.Launch(application);
        application.Frame(Clock.FixedStep);

        Report($"loaded {Gold} {Preferences.GetInt(PreferenceKey)} {damage.Count}");
        foreach (var message in damage)
            Report($"damage {message.ReplaceLineEndings(" ")}");

        for (var round = Preferences.GetInt(PreferenceKey) + 1; ; round++)
        {
            PlayerManager.Instance.AddCurrency(CurrencyType.Type1, FormattedValue.From(1));
            Preferences.SetInt(PreferenceKey, round);
            application.ReportFocus(false);
            application.ReportFocus(true);
            application.Frame(Clock.FixedStep);
            Report($"saved {Gold} {round}");
        }
    }

    /// <summary>The player's gold in full, as it is not shown anywhere in the game.</summary>
    static string Gold
    {
        get
        {
            var gold = PlayerManager.Instance[CurrencyType.Type1];
            var whole = gold.Value * (decimal)Math.Pow(10, (int)gold.TierType);
            return whole.ToString("0", CultureInfo.InvariantCulture);
        }
    }

    static void Report(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    sealed class Desk : IClipboard, IBrowser, IAnalytics
    {
        public string Text { get; set; } = "";

        public Task<BrowseResult> Open(string address) =>
            Task.FromResult(new BrowseResult(BrowseOutcome.Opened, address));

        public void Send(string name, IReadOnlyList<AnalyticsParameter> parameters) { }
    }
}
