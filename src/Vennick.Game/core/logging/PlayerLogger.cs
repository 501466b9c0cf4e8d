using Economy;
using Gameplay;
using QVCore.DataUtilities.SaveSystem;

namespace Vennick.Core;

[Serializable]
public sealed class PlayerLoggerSaves
{
    public int rounds;
    public bool roundStarted;
}

/// <summary>
/// A tool for balancing, idle until a developer calls <see cref="Initialize"/>: appends a row for each battle to a
/// file. A row is begun when its battle is cleaned up, and completed with what was bought before the next one.
/// </summary>
public sealed class PlayerLogger : Singleton<PlayerLogger>
{
    const string Header =
        "Round, Timeline, Player Age, Enemy Age, Gold Income this round, Meat Upgrade after round, Unit 2 Unlocked?, Unit 3 Unlocked?";

    /// <summary>The path of the file to append to. Set it before <see cref="Initialize"/>.</summary>
    public string filename = "";

    SaveSystem<PlayerLoggerSaves>? _saveSystem;
    bool _roundStarted;
    int _rounds;

    /// <exception cref="ArgumentException">No file is named.</exception>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void Initialize()
    {
        _saveSystem = new SaveSystem<PlayerLoggerSaves>("PlayerLoggerSaves");
        if (_saveSystem.SomeSaves is { } saves)
            (_rounds, _roundStarted) = (saves.rounds, saves.roundStarted);
        else
            Append(Header + Environment.NewLine);

        _saveSystem.SaveDataRequestedEvent += () => new() { rounds = _rounds, roundStarted = _roundStarted };
        GameManager.Instance.OnGameCleanUp += WriteAfterBattle;
        GameManager.Instance.OnGameStart += WriteBeforeBattle;
    }

    void WriteAfterBattle()
    {
        _roundStarted = true;
        _rounds++;
        var player = PlayerManager.Instance;
        Append(
            $"{_rounds}, {player.Timeline}, {player.Age}, {player.CurrentEnemyAge}, {UnitManager.Instance.coinCollected}"
        );
    }

    void WriteBeforeBattle()
    {
        if (!_roundStarted)
            return;

        var player = PlayerManager.Instance;
        var price = player.CalculateFoodProductionUpgradePrice();
        Append($", {price}, {player.IsUnitUnlocked(1)}, {player.IsUnitUnlocked(2)}{Environment.NewLine}");
        _roundStarted = false;
    }

    void Append(string text) => File.AppendAllText(filename, text);
}
