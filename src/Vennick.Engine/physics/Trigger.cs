namespace Vennick.Engine.Physics;

/// <summary>An upright area that stops nothing, and tells which bodies touch it after each physics step.</summary>
/// <param name="area">In its object's own space, so it is stretched and mirrored with the object.</param>
public sealed class Trigger(Bounds area) : Component
{
    PhysicsWorld? world;
    List<Body> touching = [];
    List<Body> touchedBefore = [];

    public event Action<Body>? Entered;

    /// <summary>Also raised for a body that was disabled or destroyed while inside.</summary>
    public event Action<Body>? Left;

    internal void Sense(List<Body> bodies)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        FindTouching(bodies);

        foreach (var body in touchedBefore)
        {
            if (!touching.Contains(body))
                Left?.Invoke(body);
        }
        foreach (var body in touching)
        {
            if (!touchedBefore.Contains(body))
                Entered?.Invoke(body);
        }
    }

    protected override void OnEnabled() => (world = PhysicsWorld.Around(Object)).Add(this);

    protected override void OnDisabled() => world?.Remove(this);

    void FindTouching(List<Body> bodies)
    {
        var (corner, opposite) = (Object.ToWorld(area.Min), Object.ToWorld(area.Max));
        var (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

        touching.Clear();
        foreach (var body in bodies)
        {
            if (Vector2.Distance(Vector2.Clamp(body.Position, min, max), body.Position) < body.Radius)
                touching.Add(body);
        }
    }
}
