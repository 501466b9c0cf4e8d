namespace Vennick.Core;

/// <summary>Each setter changes one component of one property of a rectangle and keeps the other.</summary>
public static class RectTransformExtensions
{
    public static UIRect GetRT(this SceneObject sceneObject) => sceneObject.Rect;

    public static UIRect GetRT(this Component component) => component.Object.Rect;

    /// <summary>Sets the width beyond the space between the anchors, which is all of it when they coincide.</summary>
    public static void SetWidth(this UIRect rt, float width) => rt.ExtraSize = rt.ExtraSize.WithX(width);

    /// <summary>Sets the height beyond the space between the anchors, which is all of it when they coincide.</summary>
    public static void SetHeight(this UIRect rt, float height) => rt.ExtraSize = rt.ExtraSize.WithY(height);

    public static void SetLeft(this UIRect rt, float left) => rt.OffsetMin = rt.OffsetMin.WithX(left);

    public static void SetBottom(this UIRect rt, float bottom) => rt.OffsetMin = rt.OffsetMin.WithY(bottom);

    public static void SetRight(this UIRect rt, float right) => rt.OffsetMax = rt.OffsetMax.WithX(-right);

    public static void SetTop(this UIRect rt, float top) => rt.OffsetMax = rt.OffsetMax.WithY(-top);

    public static void SetAnchoredX(this UIRect rt, float x) => rt.Object.X = x;

    public static void SetAnchoredY(this UIRect rt, float y) => rt.Object.Y = y;

    public static void SetLeftAnchor(this UIRect rt, float x) => rt.AnchorMin = rt.AnchorMin.WithX(x);

    public static void SetBottomAnchor(this UIRect rt, float y) => rt.AnchorMin = rt.AnchorMin.WithY(y);

    public static void SetRightAnchor(this UIRect rt, float x) => rt.AnchorMax = rt.AnchorMax.WithX(x);

    public static void SetTopAnchor(this UIRect rt, float y) => rt.AnchorMax = rt.AnchorMax.WithY(y);

    public static void SetAnchorX(this UIRect rt, float x)
    {
        rt.SetLeftAnchor(x);
        rt.SetRightAnchor(x);
    }

    public static void SetAnchorY(this UIRect rt, float y)
    {
        rt.SetBottomAnchor(y);
        rt.SetTopAnchor(y);
    }

    public static void SetPivotX(this UIRect rt, float x) => rt.Pivot = rt.Pivot.WithX(x);

    public static void SetPivotY(this UIRect rt, float y) => rt.Pivot = rt.Pivot.WithY(y);

    /// <summary>The lower edge, measured from the anchor.</summary>
    public static float GetAnchoredBottomY(this UIRect rt) => rt.Object.Y - rt.Pivot.Y * rt.Height;

    /// <summary>The upper edge, measured from the anchor.</summary>
    public static float GetAnchoredTopY(this UIRect rt) => rt.GetAnchoredBottomY() + rt.Height;

    /// <summary>The outermost canvas that the rectangle lies on, if any.</summary>
    public static Canvas? GetTopCanvas(this UIRect rt)
    {
        Canvas? top = null;
        for (var level = rt.Object; level is not null; level = level.Parent)
            top = level.Find<Canvas>() ?? top;
        return top;
    }

    /// <summary>Logs every row and column of the whole canvas, for debugging a layout.</summary>
    public static void PrintAllLayoutGroups(this UIRect rt) => (rt.GetTopCanvas()?.GetRT() ?? rt).PrintLayoutGroups(0);

    /// <summary>Logs the rows and columns from here down, numbering on from a count, and returns the last number.</summary>
    public static int PrintLayoutGroups(this UIRect rt, int count)
    {
        foreach (var stack in rt.Object.AllInChildren<StackLayout>(includeInactive: true))
            PlatformLog.Info($"{++count} - {(stack.Axis == Axis.Horizontal ? "Hor" : "Ver")} - {stack.Object.Name}");
        return count;
    }
}
