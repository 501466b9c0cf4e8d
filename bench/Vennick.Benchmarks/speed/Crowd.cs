using Gameplay;
using QVCore.Core.Helpers;
using Vennick.Core;
using Vennick.Screens;

namespace Vennick.Benchmarks.Speed;

/// <summary>
/// A battle of a fixed size: both armies start in contact in the middle of the field, the fallen are replaced at
/// their forts between steps, and neither fort may fall, so the fight goes on for as long as it is measured.
/// </summary>
public sealed class Crowd : IDisposable
{
    const int Ranks = 3;

    /// <summary>How far each army's block reaches back from the middle of the field, in world units.</summary>
    const float Depth = 2;

    readonly int perSide;

    public Crowd(int perSide, int seed = 1)
    {
        this.perSide = perSide;
        Game = HeadlessGame.Launch(seed);
        // The way to the home screen rebuilds the forts, which must not happen in the middle of the battle.
        Game.RunUntil(NavigationController.Instance.IsPastLoadingScreen, withinSeconds: 30, "the home screen");
        Tables.Set(new WaveTable([.. Battle.ageSetUpData.Select(_ => NoWaves)]));
        EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
        Battle.StartGame();
        for (var i = 0; i < perSide; i++)
        {
            Place(Units.Spawn(i % Ranks, 0, 0, isEnemy: false), i);
            Place(Units.Spawn(i % Ranks, 0, 0, isEnemy: true), i);
        }
    }

    public HeadlessGame Game { get; }

    /// <summary>Units sent out in place of the fallen.</summary>
    public int Replaced { get; private set; }

    public int Living(bool isEnemy) => Units.Units.Count(unit => unit.isEnemy == isEnemy && unit.isAlive);

    static SOUnitWaveData NoWaves => new([]);

    static GameManager Battle => GameManager.Instance;

    static UnitManager Units => UnitManager.Instance;

    /// <summary>One frame of the game, which holds exactly one battle step with its physics.</summary>
    public void Step() => Game.Step();

    /// <summary>Sends out replacements for the fallen and mends the forts. Not part of a measured step.</summary>
    public void KeepUp()
    {
        foreach (var isEnemy in (bool[])[false, true])
        {
            for (var missing = perSide - Living(isEnemy); missing > 0; missing--, Replaced++)
                Units.Spawn(missing % Ranks, 0, 0, isEnemy);
        }
        foreach (var fort in (Fort[])[Battle.myFort, Battle.theirFort])
        {
            if (fort.health < fort.maxHealth / 2)
                fort.ResetHealth();
        }
    }

    public void Dispose() => Game.Dispose();

    void Place(Unit unit, int index)
    {
        var road = Field.Road;
        var across = (index * 0.618f % 1) * road.Size.Y * 0.8f + road.Min.Y + road.Size.Y * 0.1f;
        var back = 0.3f + Depth * (index / (float)perSide);
        unit.RigidBody.Position = new Vector2(unit.isEnemy ? back : -back, across);
    }
}
