/*
 * Feeds the wave spawner hand-picked time steps and reads the ranks it has put on the field.
 */
using Gameplay;
using Pick3System;

namespace Vennick.Tests.Battle;

public class WaveTests
{
    static IEnumerable<int> Ranks(bool enemy) =>
        UnitManager.Instance.Units.Where(unit => unit.isEnemy == enemy).Select(unit => unit.Rank);

    [Fact]
    public void Waves_come_on_time_and_one_a_step()
    {
        // The first number is the wave's time, the rest are unit counts by rank: 2, 0, 1 spawns
        // ranks 0, 0 and 2. Two waves share time 5, so the second must wait for the next tick.
        using var game = TestGame.Launch().StartBareBattle(new(1), new(5, 2, 0, 1), new(5, 0, 1));
        var spawner = game.Battle.WaveSpawner!;

        spawner.Tick(4.5f);
        Assert.Empty(Ranks(enemy: true));
        Assert.Contains(game.Log, entry => entry.Message == "New Wave Incoming");

        spawner.Tick(0.5f);
        Assert.Equal([0, 0, 2], Ranks(enemy: true));

        spawner.Tick(0.02f);
        Assert.Equal([0, 0, 2, 1], Ranks(enemy: true));
    }

    [Fact]
    public void Free_units_come_at_the_boons_interval_until_the_last_wave()
    {
        using var game = TestGame.Launch();
        var interval = game.GiveBoon(BoonType.AutoSpawn);
        // Two whole intervals fit before the last wave. With an interval of 10 it comes at 25,
        // free units at 10 and 20, and the timer stops at 25 despite further ticks.
        var lastWave = (int)(2.5f * interval);
        var spawner = game.StartBareBattle(new WaveData(lastWave)).Battle.WaveSpawner!;

        for (var second = 0; second < 5 * interval; second++)
            spawner.Tick(1);

        Assert.Equal([0, 0], Ranks(enemy: false));
        Assert.Equal(lastWave, spawner.Timer);
    }
}
