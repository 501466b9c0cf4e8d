namespace Vennick.Engine;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
