namespace Vennick.Screens;

/// <summary>Shows a line that says what to type while its field is empty and not being typed in.</summary>
public sealed class FieldHint(TextField field) : Component
{
    protected override void OnLateFrame()
    {
        foreach (var child in Object.Children)
            child.Active = field.Text.Length == 0 && !field.IsFocused;
    }
}
