using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Vennick.Engine.Physics;

/// <summary>
/// A smooth, solid disc that never turns and keeps no momentum: it goes where it is sent, and where others push it.
/// While it is enabled it decides its object's position; disabled, it touches nothing.
/// </summary>
public sealed class Body(float radius, bool isFixed = false) : Component
{
    PhysicsWorld world = null!;
    SolverBody? simulated;
    Vector2 position;
    Vector2 previous;
    Vector2 move;

    public float Radius { get; } = radius;

    /// <summary>A fixed body stops others and is never moved by them.</summary>
    public bool IsFixed { get; } = isFixed;

    /// <summary>Of two bodies that meet, the lighter gives way more.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>
    /// Where it stood in the world after the last step; its object is drawn up to a step behind. Setting it jumps.
    /// </summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            Object.WorldPosition = position = previous = value;
            simulated?.Position = PhysicsWorld.ToSolver(value);
        }
    }

    /// <summary>Heads for a world point during the next step, pushing at whatever is in the way.</summary>
    public void MoveTo(Vector2 point) => move = point - position;

    internal void BeginStep(float seconds)
    {
        if (IsFixed)
            return;
        simulated!.Mass = Mass;
        simulated.LinearVelocity = PhysicsWorld.ToSolver(move / seconds);
        move = Vector2.Zero;
    }

    internal void EndStep(Bounds? limits)
    {
        var solved = new Vector2(simulated!.Position.X, simulated.Position.Y);
        previous = position;
        position = limits is { } area ? Vector2.Clamp(solved, area.Min, area.Max) : solved;
        if (position != solved)
            simulated.Position = PhysicsWorld.ToSolver(position);
    }

    /// <param name="progress">How far it is drawn from the step before the last to the last, from 0 to 1.</param>
    internal void Show(float progress)
    {
        if (!IsFixed)
            Object.WorldPosition = Vector2.Lerp(previous, position, progress);
    }

    protected override void OnEnabled()
    {
        position = previous = Object.WorldPosition;
        world = PhysicsWorld.Around(Object);
        simulated = world.Add(this, IsFixed ? BodyType.Static : BodyType.Dynamic);
        simulated.FixedRotation = true;
        simulated.SleepingAllowed = false;
        simulated.IgnoreCCD = true;
        simulated.CreateCircle(Radius, density: 1).Friction = 0;
    }

    protected override void OnDisabled()
    {
        if (simulated is not null)
            world.Remove(this, simulated);
        simulated = null;
    }
}
