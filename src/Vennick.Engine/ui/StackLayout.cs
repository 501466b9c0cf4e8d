namespace Vennick.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    public Axis Axis => axis;

    /// <summary>Where the children gather, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes each child as wide as a column, or as tall as a row.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Divides the length equally among the children, whatever their own.</summary>
    public bool SharesLength { get; set; }

    /// <summary>Makes the object just long enough for its children.</summary>
    public bool FitsContent { get; set; }

    int Along => (int)axis;

    int Across => 1 - Along;

    protected override void Arrange(List<SceneObject> children)
    {
        var room = Object.Rect.Size - 2 * Padding;
        var gaps = Spacing * Math.Max(children.Count - 1, 0);
        var length = gaps;
        foreach (var child in children)
            length += Measure(child, room, share: (room[Along] - gaps) / children.Count);

        if (FitsContent)
        {
            room[Along] = length;
            Object.Rect.Size = room + 2 * Padding;
        }

        var gravity = new Vector2(Alignment.X, 1 - Alignment.Y);
        var position = Padding[Along] + (room[Along] - length) * gravity[Along];
        foreach (var child in children)
        {
            var size = child.Rect.Size;
            var corner = Padding + (room - size) * gravity;
            corner[Along] = position;
            Place(child, corner, size);
            position += size[Along] + Spacing;
        }
    }

    float Measure(SceneObject child, Vector2 room, float share)
    {
        var size = child.Rect.Size;
        if (StretchesChildren)
            size[Across] = room[Across];
        if (SharesLength)
            size[Along] = share;
        child.Rect.Size = size;
        child.Find<ISelfSizing>()?.Resize();
        return child.Rect.Size[Along];
    }
}
