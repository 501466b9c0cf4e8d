using Economy;
using Gameplay;
using Vennick.Core;

namespace Vennick.Campaign;

/// <summary>
/// Keeps the campaign's books by watching what the game announces, the way a spectator would; it changes nothing.
/// </summary>
public sealed class Ledger
{
    readonly List<SeasonRecord> seasons = [];
    readonly HeadlessGame game;
    double lastSeen;
    double battleStart;

    public Ledger(HeadlessGame game)
    {
        this.game = game;
        Battle.OnGameEndEvent += () => Current.Battles++;
        Battle.OnPlayerWon += () => Current.Wins++;
        Battle.OnGameEndEvent += () =>
        {
            BattleEnded = true;
            Current.BattleSeconds.Add(game.GameSeconds - battleStart);
        };
        Battle.OnGameStart += () =>
        {
            (BattleEnded, BattlesStarted, battleStart) = (false, BattlesStarted + 1, game.GameSeconds);
            if (BattlesStarted == 2)
                UpgradesBeforeSecondBattle = seasons.Sum(s => s.Upgrades.Count);
        };
        Battle.OnGameCleanUp += () => Current.Gold += UnitManager.Instance.coinCollected;
        lastSeen = game.GameSeconds;
        Follow();
    }

    public IReadOnlyList<SeasonRecord> Seasons => seasons;

    public SeasonRecord Current => seasons[^1];

    /// <summary>Years played to the end: every one but the last of those that the seasons reach.</summary>
    public static int YearsFinished(IReadOnlyList<SeasonRecord> seasons) =>
        seasons.Count(s => s.Season == Constants.Seasons.LastSeasonId && s.Wins > s.Season);

    /// <summary>Years completed, as the profile counts them.</summary>
    public static int YearsCompleted => Player.TotalTimeline;

    public int BattlesStarted { get; private set; }

    /// <summary>Whether the last battle to start has ended.</summary>
    public bool BattleEnded { get; private set; }

    /// <summary>
    /// Changes whenever the campaign gets somewhere: a win, a purchase or a new season. Gold alone is not progress,
    /// since a beaten beginner is paid a little for every loss, whether or not it can ever be spent.
    /// </summary>
    public (int, int, int) Progress => (seasons.Count, seasons.Sum(s => s.Wins), seasons.Sum(s => s.Upgrades.Count));

    /// <summary>Seconds from the start of the first battle to the first unit sent, if one was.</summary>
    public double? FirstUnitAfter { get; private set; }

    /// <summary>Whether the first battle's gold bought something before the second began.</summary>
    public int UpgradesBeforeSecondBattle { get; private set; }

    /// <summary>Daily quests claimed, with the battles fought by then.</summary>
    public List<int> QuestsClaimedAt { get; } = [];

    public static FormattedValue GoldInHand => Player[CurrencyType.Type1];

    static GameManager Battle => GameManager.Instance;

    static PlayerManager Player => PlayerManager.Instance;

    public void Bought(string upgrade) => Current.Upgrades.Add(upgrade);

    public void UnitSent()
    {
        if (BattlesStarted == 1)
            FirstUnitAfter ??= game.GameSeconds - battleStart;
    }

    public void QuestClaimed() => QuestsClaimedAt.Add(seasons.Sum(s => s.Battles));

    /// <summary>Books the game time since the last call to the season that the player is in now.</summary>
    public void Follow()
    {
        var (year, season) = (Player.TotalTimeline + 1, Player.Age);
        if (seasons is [] || (Current.Year, Current.Season) != (year, season))
            seasons.Add(new SeasonRecord(year, season));
        Current.GameSeconds += game.GameSeconds - lastSeen;
        lastSeen = game.GameSeconds;
    }
}
