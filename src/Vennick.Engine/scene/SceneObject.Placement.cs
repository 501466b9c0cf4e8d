using System.Numerics;

namespace Vennick.Engine.Scenes;

// One space holds the field and the interface: y points up, the origin is the middle of the picture, and a canvas
// is simply an object scaled down to world units. World positions of the two can therefore be compared directly.
public sealed partial class SceneObject
{
    UIRect? rect;

    /// <summary>Where it stands in its parent; for an object with a <see cref="Rect"/>, from its anchors.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>From 0 to 1; fades everything drawn on it and beneath it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lets the pointer pass through it and everything beneath it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Its rectangle in a layout, made on first use.</summary>
    public UIRect Rect => rect ??= new UIRect(this);

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Origin) ?? Origin;
        set => Position = (Parent?.ToLocal(value) ?? value) - (rect?.AnchorPoint ?? Vector2.Zero);
    }

    /// <summary>Its rectangle in its own space; empty if it has none.</summary>
    public Bounds LocalBounds => rect?.Bounds ?? default;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var origin = Origin;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
        }
    }

    internal Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    Vector2 Origin => rect is null ? Position : Position + rect.AnchorPoint;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in its own space; infinitely far away while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse)
            ? Vector2.Transform(world, inverse)
            : new Vector2(float.MaxValue);
}
