using Economy;
using Gameplay;
using Pick3System;

/// <summary>
/// Sends the enemy's waves of one normal battle, and the player's free units from the auto-spawn boon. Both stop with
/// the last wave.
/// </summary>
public sealed class WaveSpawner : ITickable
{
    const float ShortestAutoSpawnInterval = 1;

    float boonAutoSpawnTime;
    int waveStage;

    /// <summary>Seconds of battle so far. It stands still once the last wave has come.</summary>
    public float Timer { get; private set; }

    static PlayerManager Player => PlayerManager.Instance;

    static (bool enabled, float value) AutoSpawn => Pick3Manager.Instance.Coefficients[BoonType.AutoSpawn];

    static float AutoSpawnInterval => MathF.Max(ShortestAutoSpawnInterval, AutoSpawn.value);

    public static void DisplayUI() => PlatformLog.Info("New Wave Incoming");

    public void ResetTimer() => (Timer, waveStage, boonAutoSpawnTime) = (0, 0, AutoSpawnInterval);

    /// <summary>Sends at most one wave, so waves that are due together come in consecutive steps.</summary>
    public void Tick(float deltaTime)
    {
        var waves = Tables.Get<WaveTable>().waveDataList[Player.CurrentEnemyAge].waveData;
        if (waveStage >= waves.Count)
            return;

        Timer += deltaTime;
        if (Timer >= waves[waveStage].spawnTime)
            Send(waves[waveStage++]);

        if (AutoSpawn.enabled && Timer >= boonAutoSpawnTime)
        {
            GameManager.Instance.Spawn(0, Player.Age, Player.Timeline, isEnemy: false);
            boonAutoSpawnTime += AutoSpawnInterval;
        }
    }

    static void Send(WaveData wave)
    {
        if (!wave.Ranks().Any())
            DisplayUI();
        foreach (var rank in wave.Ranks())
            GameManager.Instance.Spawn(rank, Player.CurrentEnemyAge, Player.Timeline, isEnemy: true);
    }
}
