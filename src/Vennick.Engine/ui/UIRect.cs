namespace Vennick.Engine.UI;

/// <summary>
/// A rectangle tied to its parent's by two anchors, each a fraction of the parent's size. Where the anchors are
/// apart it stretches with the parent.
/// </summary>
public sealed class UIRect(SceneObject owner)
{
    public SceneObject Object => owner;

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The fraction of the rectangle at which the object's origin lies; it turns and scales about it.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The lower left corner, from the lower left anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => owner.Position - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, from the upper right anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => owner.Position + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    internal Bounds Bounds
    {
        get
        {
            var size = Size;
            return new Bounds(-size * Pivot, size);
        }
    }

    /// <summary>The point of the parent from which the object's position is measured.</summary>
    internal Vector2 AnchorPoint => ParentBounds.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    Bounds ParentBounds => owner.Parent?.LocalBounds ?? default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        owner.Position = min + ExtraSize * Pivot;
    }
}
