using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vennick.Engine.Physics;

/// <summary>
/// Simulates the bodies and triggers beneath its object, in world units and without gravity, once in each fixed step.
/// While it is disabled they all stand still.
/// </summary>
public sealed class PhysicsWorld : Component
{
    readonly World solver = new(SolverVector.Zero);
    readonly List<Body> bodies = [];
    readonly List<Trigger> triggers = [];

    // Crowds may overlap a little, so a rough solution will do.
    SolverIterations iterations = new()
    {
        VelocityIterations = 2,
        PositionIterations = 1,
        TOIVelocityIterations = 1,
        TOIPositionIterations = 1,
    };

    /// <summary>The area that the middle of a body cannot leave. Unlike a wall, it holds however hard a crowd presses.</summary>
    public Bounds? Limits { get; set; }

    internal static PhysicsWorld Around(SceneObject inside) =>
        inside.FindInParents<PhysicsWorld>()
        ?? throw new InvalidOperationException($"{inside} is in no physics world.");

    internal static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    internal SolverBody Add(Body body, BodyType type)
    {
        bodies.Add(body);
        return solver.CreateBody(ToSolver(body.Position), 0, type);
    }

    internal void Remove(Body body, SolverBody simulated)
    {
        bodies.Remove(body);
        solver.Remove(simulated);
    }

    internal void Add(Trigger trigger) => triggers.Add(trigger);

    internal void Remove(Trigger trigger) => triggers.Remove(trigger);

    protected override void OnEnabled() => Application.Current.Simulating += Step;

    protected override void OnDisabled() => Application.Current.Simulating -= Step;

    protected internal override void OnLateFrame()
    {
        var progress = Clock.StepProgress;
        foreach (var body in bodies)
            body.Show(progress);
    }

    void Step(float seconds)
    {
        if (bodies.Count == 0)
            return;

        foreach (var body in bodies)
            body.BeginStep(seconds);
        solver.Step(seconds, ref iterations);
        foreach (var body in bodies)
            body.EndStep(Limits);

        // Listeners hear of contacts only now, when they are free to add and remove bodies.
        for (var i = 0; i < triggers.Count; i++)
            triggers[i].Sense(bodies);
    }
}
