namespace Vennick.Tests.Support;

/// <summary>The least sizes of the look, in canvas units: text of 15 and controls of 44 each way.</summary>
public static class Floor
{
    public const float Text = 15;
    public const float Control = 44;

    /// <summary>
    /// Every text under an object that is drawn smaller than the floor once it has shrunk to fit, or that asks for a
    /// smaller size even while hidden, with the size it got.
    /// </summary>
    public static IEnumerable<string> SmallTexts(SceneObject root) =>
        root.AllInChildren<Label>()
            .Where(label => label.Enabled && label.Text.Length > 0 && label.Layout.FontSize < Text)
            .Select(label => $"'{label.Text}' at {label.Layout.FontSize}")
            .Concat(
                root.AllInChildren<Label>(includeInactive: true)
                    .Where(label => label.Style.Size < Text)
                    .Select(label => $"{label.Object.Name} set at {label.Style.Size}")
            );

    /// <summary>Every button under an object, shown or not, that is narrower or lower than the floor, with its size.</summary>
    public static IEnumerable<string> SmallControls(SceneObject root) =>
        root.AllInChildren<Button>(includeInactive: true)
            .Where(button => IsSmall(button.Object.Rect.Size))
            .Select(button => $"{button.Object.Name} of {button.Object.Rect.Size}");

    static bool IsSmall(Vector2 size) => size.X < Control || size.Y < Control;
}
