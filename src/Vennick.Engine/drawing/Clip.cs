namespace Vennick.Engine.Drawing;

/// <summary>Hides whatever of its object's children lies outside its rectangle, from the eye and the pointer.</summary>
public sealed class Clip(float radius = 0) : Component
{
    public float Radius { get; } = radius;
}
