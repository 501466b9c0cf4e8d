using Analytics;
using AudioSystem;
using Economy;

namespace Gameplay;

// A battle ends once: whichever of a win, a loss and a quit comes first stands, and the others do nothing.
public sealed partial class GameManager
{
    const int LastEnemyAge = Constants.Seasons.LastSeasonId;

    /// <summary>Raised when a battle has stopped and its wallet is complete, before it is counted as played.</summary>
    public event Action? OnGameEndEvent;

    public event Action? OnPlayerWon;

    /// <summary>Raised by a win that opens the way to Winter's enemy.</summary>
    public event Action? OnLastBattleStarted;

    /// <summary>Raised by a win over Winter's enemy in Winter.</summary>
    public event Action? OnPlayerWonLastBattle;

    /// <summary>Raised once the wallet has been credited, while it still holds the battle's gold.</summary>
    public event Action? OnGameCleanUp;

    /// <summary>Whether the last normal battle with an end screen was won.</summary>
    public bool DidWin { get; private set; }

    /// <summary>Whether that battle was given up with gold in the wallet.</summary>
    public bool DidQuit { get; private set; }

    /// <summary>False only after a quit with an empty wallet.</summary>
    public bool canEarnCoins { get; private set; } = true;

    /// <summary>
    /// The clean-up of the last battle with an end screen, owed from the moment its result is decided: a save made
    /// before the player leaves the result, even before the result arrives, credits the battle's gold with its result.
    /// </summary>
    public PendingDelivery? Clearance { get; private set; }

    /// <summary>The gold that the last clean-up moved from the battle's wallet to the player.</summary>
    public FormattedValue Credited { get; private set; } = FormattedValue.Zero;

    public void PlayerWon()
    {
        if (!IsInProgress)
            return;

        (DidWin, DidQuit, canEarnCoins) = (true, false, true);
        AnalyticsManager.TrackVictory();
        EndWithResult();
        RewardVictory();
        AudioManager.Instance.PlayEffect(AudioConstants.VictoryJingle);
        OnPlayerWon?.Invoke();
    }

    public void PlayerLost(bool didQuit)
    {
        if (!IsInProgress)
            return;

        (DidWin, DidQuit, canEarnCoins) = (false, didQuit, true);
        AnalyticsManager.TrackDefeat();
        EndWithResult();
        AudioManager.Instance.PlayEffect(AudioConstants.LoseJingle);
    }

    /// <summary>Gives a normal battle up: as a loss if it has earned gold, otherwise with no end screen.</summary>
    public void QuitGame(bool gainedCoins)
    {
        if (gainedCoins)
        {
            PlayerLost(didQuit: true);
        }
        else if (IsInProgress)
        {
            canEarnCoins = false;
            AnalyticsManager.TrackQuitBattle();
            EndGame();
            CleanupGame();
        }
    }

    /// <summary>Stops the battle and completes its wallet. The field stays as it is until the clean-up.</summary>
    public void EndGame()
    {
        if (!IsInProgress)
            return;

        PlatformLog.Info("END GAME");
        IsInProgress = false;
        SetFighting(false);
        SetFortHealthBarVisibility(false);
        foreach (var coin in Units.coinDrops)
            coin.AddMoneyToPlayer();
        // No later coin will come to carry the gold of the last hits.
        myFort.PayHeldGold();
        theirFort.PayHeldGold();
        PayPityCoins();
        OnGameEndEvent?.Invoke();
    }

    /// <summary>Empties the field and moves the battle's wallet into the player's gold.</summary>
    public void CleanupGame()
    {
        if (!hasField)
            return;
        hasField = false;
        PlatformLog.Info("CLEANUP GAME");
        if (DidWin)
            EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
        Units.Clear();
        PlatformLog.Info($"isDungeonCheck1: {isDungeon}");
        WaveSpawner = null;

        Credited = Units.coinCollected;
        Player.AddCurrency(CurrencyType.Type1, Credited);
        OnGameCleanUp?.Invoke();
        Units.coinCollected = FormattedValue.Zero;
        RefillForts();

        PlatformLog.Info($"isDungeonCheck2: {isDungeon}");
        if (isDungeon)
            UnloadDungeon();
        Player.TryUnlockDailyQuests();
    }

    void EndWithResult()
    {
        EndGame();
        Player.IncreaseGamesPlayed();
        Clearance = PendingDelivery.Owe(this, CleanupGame);
        NavigationController.Instance.ShowScreen(Screens.GameEnd, keepPrevious: true);
    }

    void RewardVictory()
    {
        var beaten = Player.CurrentEnemyAge;
        if (beaten == Player.Age)
            Player.SetEvolutionFree();
        if (beaten == LastEnemyAge - 1)
            OnLastBattleStarted?.Invoke();
        if (beaten == LastEnemyAge && Player.Age == LastEnemyAge)
            OnPlayerWonLastBattle?.Invoke();

        if (beaten < Player.MaxEnemyAge)
            Player.IncrementCurrentEnemyAge();
        else if (Player.MaxEnemyAge < Player.Age)
            Player.AdvanceMaxEnemyAge();
    }

    /// <summary>Sees to it that a player who cannot yet beat the first enemy still earns an upgrade.</summary>
    void PayPityCoins()
    {
        if (isDungeon || !canEarnCoins || Units.coinCollected != FormattedValue.Zero || Player.MaxEnemyAge != 0)
            return;
        var goldDrop = Units.GetUnitTemplate(0, 0, Player.Timeline).unitStats.goldDrop;
        Units.AddCoinToInGameWallet(FormattedValue.From(goldDrop) * Rules.PityCoinMultiplier);
    }
}
