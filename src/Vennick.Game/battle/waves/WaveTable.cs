namespace Gameplay;

/// <summary>Enemies that leave their fort together. A wave of nobody only announces the next.</summary>
/// <param name="spawnTime">Seconds from the start of the battle.</param>
public sealed record WaveData(int spawnTime, int rank1Units = 0, int rank2Units = 0, int rank3Units = 0)
{
    /// <summary>The rank of each of its units, from 0, in the order in which they appear.</summary>
    public IEnumerable<int> Ranks() =>
        [.. Enumerable.Repeat(0, rank1Units), .. Enumerable.Repeat(1, rank2Units), .. Enumerable.Repeat(2, rank3Units)];
}

/// <summary>The waves of one enemy, in the order in which they come.</summary>
public sealed record SOUnitWaveData(IReadOnlyList<WaveData> waveData);

/// <param name="waveDataList">By enemy age.</param>
[DataFile("waves")]
public sealed record WaveTable(IReadOnlyList<SOUnitWaveData> waveDataList) : IChecked
{
    public void Check(DataCheck check)
    {
        check.That(
            waveDataList.Count == Constants.Seasons.LastSeasonId + 1,
            "waveDataList",
            "must hold one entry a season"
        );
        foreach (var (age, enemy) in waveDataList.Index())
        {
            var previousTime = 0;
            foreach (var (index, wave) in enemy.waveData.Index())
            {
                var field = $"waveDataList[{age}].waveData[{index}]";
                check.That(wave.spawnTime >= previousTime, field, "must not come before the wave above it");
                check.That(
                    wave is { rank1Units: >= 0, rank2Units: >= 0, rank3Units: >= 0 },
                    field,
                    "must have no negative count"
                );
                previousTime = wave.spawnTime;
            }
        }
    }
}
