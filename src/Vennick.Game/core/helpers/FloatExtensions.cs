namespace Vennick.Core;

public static class FloatExtensions
{
    /// <summary>Wraps an angle in degrees into [-180, 180).</summary>
    public static float ClampTo180(this float angle)
    {
        var shifted = angle + 180;
        return Math.Clamp(shifted - MathF.Floor(shifted / 360) * 360, 0, 360) - 180;
    }

    /// <summary>The number itself, or 1 in place of 0, so that it is safe to divide by.</summary>
    public static float EnsureNonZero(this float n) => n == 0 ? 1 : n;
}
