namespace Gameplay;

/// <summary>Walks a unit and turns it, no more than once a second so that it does not dither in a crowd.</summary>
public sealed class UnitMovementController(Unit _parent)
{
    const float FaceChangeCooldown = 1;
    const float StraightAhead = 0.05f;
    const float Arrived = 0.00001f;

    float _currentFaceChangeCooldown;

    public void SetFaceLeft() => Face(left: true);

    public void SetFaceRight() => Face(left: false);

    internal void Cool(float deltaTime) =>
        _currentFaceChangeCooldown = MathF.Max(0, _currentFaceChangeCooldown - deltaTime);

    /// <summary>Takes one fixed step's walk towards a world point.</summary>
    internal void MoveTowards(Vector2 point)
    {
        var body = _parent.RigidBody;
        var way = point - _parent.TargetPosition;
        if (MathF.Abs(way.X) > StraightAhead)
            Face(left: way.X < 0);
        if (way.Length() > Arrived)
            body.MoveTo(body.Position + Vector2.Normalize(way) * _parent.data.Speed * 2 * Clock.FixedStep);
    }

    void Face(bool left)
    {
        if (_currentFaceChangeCooldown > 0)
            return;
        _parent.Face(left);
        _currentFaceChangeCooldown = FaceChangeCooldown;
    }
}
