using Gameplay;
using QVCore.DataUtilities.SaveSystem;

namespace Economy;

/// <summary>
/// The player's profile: wallets, upgrades, seasons, dungeon and tutorial. It is the only writer of the saved record,
/// and announces its changes on the event bus.
/// </summary>
public sealed partial class PlayerManager : Singleton<PlayerManager>
{
    public const string SlotName = "PlayerDataSaves";

    SaveSystem<PlayerData>? _saveSystem;
    PlayerData playerData = null!;
    bool _isInitialized;
    GameManager battle = null!;

    /// <summary>Loads the profile. Nothing else works before this; a second call does nothing.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;

        _saveSystem = new SaveSystem<PlayerData>(SlotName);
        playerData = _saveSystem.SomeSaves is { } loaded ? new PlayerData(loaded) : new PlayerData();
        _saveSystem.SaveDataRequestedEvent += () => playerData;
    }

    protected override void OnEnabled()
    {
        battle = GameManager.Instance;
        battle.OnGameEndEvent += CountBattle;
        battle.OnLastBattleStarted += MarkLastBattleStarted;
        battle.OnPlayerWonLastBattle += MarkLastBattleWon;
        EventManager.StartListening(Constants.EventKeys.YearTransitionAnimationDoneEvent, ClearLastBattleFlags);
    }

    protected override void OnDisabled()
    {
        battle.OnGameEndEvent -= CountBattle;
        battle.OnLastBattleStarted -= MarkLastBattleStarted;
        battle.OnPlayerWonLastBattle -= MarkLastBattleWon;
        EventManager.StopListening(Constants.EventKeys.YearTransitionAnimationDoneEvent, ClearLastBattleFlags);
    }
}
