namespace Vennick.Tests.Support;

/// <summary>The least sizes of the look, in canvas units: text of 15 and controls of 44 each way.</summary>
public static class Floor
{
    public const float Text = 15;
    public const float Control = 44;

    /// <summary>Every text under an object that is laid out smaller than the floor, with the size it got.</summary>
    public static IEnumerable<string> SmallTexts(SceneObject root) =>
        root.AllInChildren<Label>()
            .Where(label => label.Enabled && label.Text.Length > 0 && label.Layout.FontSize < Text)
            .Select(label => $"'{label.Text}' at {label.Layout.FontSize}");

    /// <summary>Every button under an object that is narrower or lower than the floor, with its size.</summary>
    public static IEnumerable<string> SmallControls(SceneObject root) =>
        root.AllInChildren<Button>()
            .Where(button => button.Enabled && IsSmall(button.Object.LocalBounds.Size))
            .Select(button => $"{button.Object.Name} of {button.Object.LocalBounds.Size}");

    static bool IsSmall(Vector2 size) => size.X < Control || size.Y < Control;
}
