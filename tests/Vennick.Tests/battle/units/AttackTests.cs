/*
 * Checks whom each kind of attack hurts, using the Arena's round-numbered units. Age and rank pick
 * the attack from the Arena's cast, and posted units stay put, so distances decide the result.
 */
namespace Vennick.Tests.Battle;

public sealed class AttackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no units or wounds carry over.
    /// </summary>
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    // Wounds of: the target, an enemy just behind it, one behind it and out of reach, one at the attacker's back,
    // and a friend beside the target.
    [Theory]
    [InlineData("blow", 0, 2, new float[] { 10, 0, 0, 0, 0 })]
    [InlineData("shot", 0, 1, new float[] { 10, 0, 0, 0, 0 })]
    [InlineData("splashing blow", 1, 0, new float[] { 10, 3, 3, 0, 0 })]
    [InlineData("splashing shot", 1, 1, new float[] { 10, 3, 3, 0, 0 })]
    [InlineData("blow at all in reach", 1, 2, new float[] { 10, 10, 0, 10, 0 })]
    [InlineData("bolt", 2, 0, new float[] { 10, 10, 10, 0, 0 })]
    [InlineData("flame, in whole points", 2, 1, new float[] { 5, 5, 5, 0, 0 })]
    public void Each_kind_of_attack_hurts_whom_it_should(string kind, int age, int rank, float[] wounds)
    {
        var attacker = arena.Post(0, rank, age);
        // The order matches the expected wounds. With a reach of 2, the enemy at 2.2 can be hurt
        // only by splash or an area attack that spreads beyond the target.
        Gameplay.Unit[] around =
        [
            arena.Dummy(1.3f),
            arena.Dummy(1.7f),
            arena.Dummy(2.2f),
            arena.Dummy(-1.5f),
            arena.Post(1.5f),
        ];

        arena.Strike(attacker);

        Assert.True(wounds.SequenceEqual(Arena.Wounds(around)), $"{kind}: {string.Join(' ', Arena.Wounds(around))}");
    }

    [Fact]
    public void A_shot_whose_target_has_fallen_bursts_harmlessly_and_is_cleared_away()
    {
        var (shooter, target, neighbour) = (arena.Post(0, rank: 1, age: 1), arena.Dummy(1.5f), arena.Dummy(1.8f));
        // The step lets the shooter choose its target before it attacks.
        arena.Game.Step();
        shooter.Attack();
        var shot = Assert.Single(arena.Field.Projectiles);

        // The target dies while the bomb is in flight. Its neighbour stands 0.3 away, close enough
        // to take 3 splash damage if the burst still hurt.
        target.TakeDamage(Arena.Health);
        arena.Game.RunUntil(() => shot.IsDestroyed, withinSeconds: 1);

        Assert.Equal([0], Arena.Wounds(neighbour));
    }

    [Fact]
    public void Nothing_hangs_in_the_air_or_hurts_anyone_once_the_battle_is_over()
    {
        var (shooter, breather, enemy) = (
            arena.Post(-0.5f, rank: 1),
            arena.Post(0, rank: 1, age: 2),
            arena.Dummy(1.5f)
        );
        arena.Game.Step();
        shooter.Attack();
        breather.Attack();

        arena.Game.Battle.EndGame();
        arena.Game.Run(1);
        // An attack after the end must loose nothing, so the only projectile found below is the
        // first one, stopped in the air.
        shooter.Attack();

        Assert.False(Assert.Single(arena.Field.Projectiles).inTransit);
        Assert.Empty(arena.Field.AOEs);
        Assert.Equal([0], Arena.Wounds(enemy));
    }
}
