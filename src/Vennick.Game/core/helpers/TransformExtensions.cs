using Vector3 = System.Numerics.Vector3;

namespace Vennick.Core;

/// <summary>Copies of a vector with some components replaced.</summary>
public static class TransformExtensions
{
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 WithXZ(this Vector3 vector, float x, float z) => vector with { X = x, Z = z };

    public static Vector2 DropZ(this Vector3 vector) => new(vector.X, vector.Y);
}
