/*
 * Runs the real unit tables instead of the Arena's, so a faulty entry in the game's data shows up
 * here. One test tries each template by itself, the other looks at how a crowd arranges itself.
 */
using Gameplay;

namespace Vennick.Tests.Battle;

/// <summary>The designer's own units, in the real battle.</summary>
public sealed class CastTests : IDisposable
{
    readonly TestGame game = TestGame.Launch().Run(2).StartBareBattle();

    static UnitManager Units => UnitManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_unit_of_every_year_has_a_portrait_and_can_hurt_an_enemy()
    {
        // Four years, six ages and three ranks make 72 units, tried one after another in the same
        // battle.
        var templates =
            from year in Enumerable.Range(0, 4)
            from age in Enumerable.Range(0, 6)
            from rank in Enumerable.Range(0, 3)
            select (rank, age, year);
        foreach (var (rank, age, year) in templates)
        {
            var unit = Units.Spawn(rank, age, year, isEnemy: false);
            var enemy = Units.Spawn(2, age, year, isEnemy: true);
            enemy.RigidBody.Position = unit.RigidBody.Position + new Vector2(2, 0);
            // The unit must outlive the enemy's blows long enough to land its own.
            unit.canTakeDamage = false;

            game.RunUntil(() => enemy.data.Health < enemy.data.MaxHealth, withinSeconds: 4);

            Assert.InRange(unit.Template.icon.Bounds.Size.Y, 60, 160);
            // Clearing the field keeps this pair from fighting the next.
            Units.Clear();
        }
    }

    [Fact]
    public void A_crowd_spreads_into_a_front_and_stays_on_the_road()
    {
        for (var i = 0; i < 60; i++)
        {
            // Even numbers are enemies and ranks cycle by three, so each side gets ten of each
            // rank. Nobody takes damage, so the crowd does not thin out.
            Units.Spawn(i % 3, 0, 0, isEnemy: i % 2 == 0).canTakeDamage = false;
            game.Step(3);
        }
        game.Run(10);

        // Only the player's attacking units of ranks 0 and 2 count as the front.
        var front = Units
            .Units.Where(unit => unit is { isEnemy: false, Rank: not 1, UnitController.unitState: UnitState.Attacking })
            .Select(unit => unit.RigidBody.Position.Y)
            .ToList();
        Assert.True(
            front.Count >= 4 && front.Max() - front.Min() > 1,
            $"The front stands at {string.Join(' ', front)}"
        );
        Assert.All(Units.Units, unit => Assert.True(Field.Road.Contains(unit.RigidBody.Position)));
    }
}
