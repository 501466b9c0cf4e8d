namespace Vennick.Engine.Drawing;

/// <summary>Something drawn in its object's space, beneath the object's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(Painter painter);
}

/// <summary>A line along the edge of a shape or around letters, in canvas units.</summary>
public readonly record struct Outline(Color Color, float Width);
