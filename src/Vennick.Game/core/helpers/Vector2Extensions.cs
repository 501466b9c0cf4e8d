using Vector3 = System.Numerics.Vector3;

namespace Vennick.Core;

public static class Vector2Extensions
{
    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 RotatedByDeg(this Vector2 v, float degrees) =>
        v.RotatedByRad(float.DegreesToRadians(degrees));

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 RotatedByRad(this Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector3 With3DX(this Vector2 v, float x) => new(x, v.X, v.Y);

    public static Vector3 With3DY(this Vector2 v, float y) => new(v.X, y, v.Y);

    public static Vector3 With3DZ(this Vector2 v, float z) => new(v, z);
}
