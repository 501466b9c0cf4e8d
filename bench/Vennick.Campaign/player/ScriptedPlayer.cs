using Vennick.Campaign.Strategies;

namespace Vennick.Campaign;

/// <summary>
/// Plays the campaign through taps alone. Each look it finds the strategy whose screen is up and lets it act; it
/// stops with a <see cref="CampaignStall"/> when a screen that it needs never comes, when it meets a screen that none
/// of its strategies knows, or when the campaign has got nowhere for too long.
/// </summary>
public sealed class ScriptedPlayer(HeadlessGame game, PlayerStyle? style = null, TextWriter? trace = null)
{
    /// <summary>How often the player looks at the screen: five frames, a tenth of a second.</summary>
    const int FramesPerLook = 5;

    /// <summary>Game time without a win, a purchase or a new season, after which the campaign has stalled.</summary>
    const double ProgressBoundSeconds = 20 * 60;

    /// <summary>How long a new screen is left to slide in and settle before the player acts on it.</summary>
    const double SettleSeconds = 1;

    /// <summary>Game time for which the player may stare at a screen that none of its strategies knows.</summary>
    const double UnknownScreenSeconds = 30;

    // Overlays first: a panel or a result pushed over a screen leaves the controls beneath it on show.
    readonly ScreenStrategy[] strategies =
    [
        new BoonStrategy(),
        new ContinueStrategy("the end-of-battle screen", Controls.Exit, Controls.Exit, "the next screen"),
        new ContinueStrategy(
            "the road of the seasons",
            Controls.SeasonRoadContinue,
            Controls.SeasonRoadContinue,
            "the new season"
        ),
        new ContinueStrategy("the new year's panel", Controls.NewYearContinue, Controls.NewYearContinue, "the year"),
        new ContinueStrategy("the year transition", Controls.Continue, Controls.Continue, "the new year"),
        new EvolutionStrategy(),
        new UpgradesStrategy(style ?? PlayerStyle.Ordinary),
        new ItemsStrategy(),
        new BattleStrategy(style ?? PlayerStyle.Ordinary),
        new HomeStrategy(style ?? PlayerStyle.Ordinary),
    ];

    Expectation? pending;
    double pendingSince;
    (int, int, int) progress;
    double progressSince;
    double? unknownSince;
    object? shown;
    double shownSince;

    public Ledger Ledger { get; } = new(game);

    /// <summary>Plays until the profile has completed this many years.</summary>
    public void Play(int years)
    {
        (progress, progressSince) = (Ledger.Progress, game.GameSeconds);
        while (Ledger.YearsCompleted < years)
        {
            Ledger.Follow();
            WatchProgress();
            if (HasSettled())
                Look(new Turn(game, Ledger));
            game.Step(FramesPerLook);
        }
        Ledger.Follow();
    }

    void WatchProgress()
    {
        if (!Ledger.Progress.Equals(progress))
            (progress, progressSince) = (Ledger.Progress, game.GameSeconds);
        else if (game.GameSeconds - progressSince > ProgressBoundSeconds)
            throw Stall($"Nothing was won or bought in {ProgressBoundSeconds / 60} minutes of game time.");
    }

    /// <summary>A screen that is still sliding in drops taps, as it would under a player's finger.</summary>
    bool HasSettled()
    {
        if (game.TopView != shown)
            (shown, shownSince) = (game.TopView, game.GameSeconds);
        return game.GameSeconds - shownSince >= SettleSeconds;
    }

    void Look(Turn turn)
    {
        if (pending is not null)
        {
            if (pending.IsMet())
                pending = null;
            else if (game.GameSeconds - pendingSince > pending.WithinSeconds)
                throw Stall($"Waited {pending.WithinSeconds} s in vain for {pending.Awaited}.");
        }
        else if (strategies.FirstOrDefault(s => s.Recognises(game)) is { } strategy)
        {
            unknownSince = null;
            var move = strategy.Act(turn);
            if (move is not null)
                trace?.WriteLine($"{game.GameSeconds, 8:0.0} s  {strategy.Screen}: {move.Did}");
            if (move?.Then is { } then)
                (pending, pendingSince) = (then, game.GameSeconds);
        }
        else if (game.GameSeconds - (unknownSince ??= game.GameSeconds) > UnknownScreenSeconds)
        {
            throw Stall($"None of the player's strategies knows the {game.TopScreen} screen.");
        }
    }

    CampaignStall Stall(string message)
    {
        var logged = string.Join("; ", game.RecentWarnings);
        var where = $"On the {game.TopScreen} screen, in year {Ledger.Current.Year}, season {Ledger.Current.Season}.";
        return new CampaignStall(logged is "" ? $"{message} {where}" : $"{message} {where} The game logged: {logged}");
    }
}
