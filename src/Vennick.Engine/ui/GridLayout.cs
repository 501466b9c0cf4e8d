namespace Vennick.Engine.UI;

/// <summary>Rows of equal cells, centred across its object, which is made just tall enough for them.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    /// <summary>Whether a last row that is not full is centred, and not begun at the left.</summary>
    public bool CentresLastRow { get; set; }

    protected override void Arrange(List<SceneObject> children)
    {
        var pitch = cellSize + new Vector2(Spacing);
        var rows = (children.Count + columns - 1) / columns;
        Object.Rect.Height = MathF.Max(rows * pitch.Y - Spacing, 0) + 2 * Padding.Y;

        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = CentresLastRow ? Math.Min(columns, children.Count - row * columns) : columns;
            var left = (Object.Rect.Width - inRow * pitch.X + Spacing) / 2;
            Place(children[i], new Vector2(left + column * pitch.X, Padding.Y + row * pitch.Y), cellSize);
        }
    }
}
