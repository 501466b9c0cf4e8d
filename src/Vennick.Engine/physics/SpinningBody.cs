using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vennick.Engine.Physics;

/// <summary>
/// A disc on a frictionless axle, which decides its object's rotation. It touches nothing, so it is simulated on its
/// own. Angles are in degrees, anticlockwise. While it is disabled it stands still.
/// </summary>
public sealed class SpinningBody : Component
{
    readonly World solver = new(SolverVector.Zero);
    readonly SolverBody simulated;
    float lastTurn;

    /// <param name="inertia">The torque that speeds it up by one radian a second, each second.</param>
    public SpinningBody(float inertia)
    {
        simulated = solver.CreateBody(SolverVector.Zero, 0, BodyType.Dynamic);
        simulated.SleepingAllowed = false;
        simulated.Mass = 1;
        simulated.Inertia = inertia;
    }

    /// <summary>From 0 up to 360, after the last step; its object is drawn up to a step behind. Setting it jumps.</summary>
    public float Angle
    {
        get;
        set
        {
            Object.Rotation = field = (value % 360 + 360) % 360;
            lastTurn = 0;
        }
    }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(simulated.AngularVelocity);
        set => simulated.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Pushes for the length of the next step.</summary>
    public void ApplyTorque(float torque) => simulated.ApplyTorque(torque);

    /// <summary>Takes away its speed, and any push that has not acted yet.</summary>
    public void Stop() => simulated.ResetDynamics();

    protected override void OnEnabled() => Application.Current.Simulating += Step;

    protected override void OnDisabled() => Application.Current.Simulating -= Step;

    protected internal override void OnLateFrame() => Object.Rotation = Angle - lastTurn * (1 - Clock.StepProgress);

    void Step(float seconds)
    {
        // The solver's own angle starts each step at zero, so that it never grows too large to be precise.
        simulated.Rotation = 0;
        solver.Step(seconds);

        var turn = float.RadiansToDegrees(simulated.Rotation);
        Angle += turn;
        lastTurn = turn;
    }
}
