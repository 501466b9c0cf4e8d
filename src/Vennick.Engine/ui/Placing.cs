namespace Vennick.Engine.UI;

/// <summary>Layout steps for templates. Lengths are canvas units, and y points up.</summary>
public static class Placing
{
    /// <summary>Puts the object's pivot, its middle unless changed, this far from a point of its parent.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        target.Rect.AnchorMin = target.Rect.AnchorMax = anchor;
        target.Position = new Vector2(x, y);
        return target;
    }

    /// <summary>Puts a corner or edge of the object this far from the same corner or edge of its parent.</summary>
    public static SceneObject Pinned(this SceneObject target, Vector2 anchor, float x = 0, float y = 0) =>
        target.At(anchor, x, y).Pivoted(anchor);

    public static SceneObject Pivoted(this SceneObject target, Vector2 pivot)
    {
        target.Rect.Pivot = pivot;
        return target;
    }

    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.Rect.ExtraSize = new Vector2(width, height);
        return target;
    }

    public static SceneObject Sized(this SceneObject target, float side) => target.Sized(side, side);

    /// <summary>Covers the parent, but for the same margin on every side.</summary>
    public static SceneObject Filling(this SceneObject target, float margin) =>
        target.Filling(margin, margin, margin, margin);

    /// <summary>Covers the parent, but for the given margins.</summary>
    public static SceneObject Filling(
        this SceneObject target,
        float left = 0,
        float top = 0,
        float right = 0,
        float bottom = 0
    )
    {
        target.Rect.AnchorMin = Anchor.BottomLeft;
        target.Rect.AnchorMax = Anchor.TopRight;
        target.Rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return target;
    }

    /// <summary>A strip across the parent whose top, middle or bottom is <paramref name="y"/> from the parent's.</summary>
    public static SceneObject Across(this SceneObject target, Vector2 edge, float height, float y = 0, float margin = 0)
    {
        target.Rect.AnchorMin = edge with { X = 0 };
        target.Rect.AnchorMax = edge with { X = 1 };
        target.Position = new Vector2(0, y);
        return target.Pivoted(edge with { X = 0.5f }).Sized(-2 * margin, height);
    }
}
