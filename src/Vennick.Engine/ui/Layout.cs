namespace Vennick.Engine.UI;

/// <summary>A component that sets its object's size from what it holds.</summary>
public interface ISelfSizing
{
    void Resize();
}

/// <summary>Places its object's active children anew before each drawing.</summary>
public abstract class Layout : Component, ISelfSizing
{
    readonly List<SceneObject> items = [];

    public float Spacing { get; set; }

    /// <summary>The room left at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Arranges at once, for code that must measure before the frame's own pass.</summary>
    public void Resize()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, IsDoomed: false } child)
                items.Add(child);
        }
        Arrange(items);
    }

    protected internal override void OnLateFrame() => Resize();

    protected abstract void Arrange(List<SceneObject> children);

    /// <summary>Puts a child's upper left corner this far right of and below its parent's.</summary>
    protected static void Place(SceneObject child, Vector2 corner, Vector2 size)
    {
        var rect = child.Rect;
        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
        rect.Size = size;
        child.Position = new Vector2(corner.X, -corner.Y - size.Y) + size * rect.Pivot;
    }
}
