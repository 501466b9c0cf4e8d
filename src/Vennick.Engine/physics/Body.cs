using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Vennick.Engine.Physics;

/// <summary>
/// A smooth, solid shape that never turns and keeps no momentum: it goes where it is sent, and where others push it.
/// While it is enabled it decides its object's position; disabled, it touches nothing.
/// </summary>
public sealed class Body : Component
{
    readonly Vector2 boxSize;
    PhysicsWorld world = null!;
    SolverBody? simulated;
    Vector2 position;
    Vector2 previous;
    Vector2 move;

    Body(float radius, Vector2 boxSize, bool isFixed) => (Radius, this.boxSize, IsFixed) = (radius, boxSize, isFixed);

    /// <summary>0 for a wall.</summary>
    public float Radius { get; }

    /// <summary>A fixed body stops others and is never moved by them.</summary>
    public bool IsFixed { get; }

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

    public static Body Disc(float radius, bool isFixed = false) => new(radius, default, isFixed);

    /// <summary>A fixed upright box, centred on its object.</summary>
    public static Body Wall(Vector2 size) => new(0, size, isFixed: true);

    /// <summary>Heads for a world point during the next step, pushing at whatever is in the way.</summary>
    public void MoveTo(Vector2 point) => move = point - position;

    public void Stop() => move = Vector2.Zero;

    internal void BeginStep(float seconds)
    {
        if (IsFixed)
            return;
        simulated!.Mass = Mass;
        simulated.LinearVelocity = PhysicsWorld.ToSolver(move / seconds);
        Stop();
    }

    internal void EndStep()
    {
        previous = position;
        position = new Vector2(simulated!.Position.X, simulated.Position.Y);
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

        var shape =
            Radius > 0
                ? simulated.CreateCircle(Radius, density: 1)
                : simulated.CreateRectangle(boxSize.X, boxSize.Y, density: 1, offset: default);
        shape.Friction = 0;
    }

    protected override void OnDisabled()
    {
        if (simulated is not null)
            world.Remove(this, simulated);
        simulated = null;
    }
}
