namespace Vennick.Screens;

/// <summary>
/// A button that shows the chosen option and, when tapped, a list of all of them; a tap on one chooses it. It needs
/// a <see cref="Button"/> on its object.
/// </summary>
public sealed class Dropdown(Label caption, SceneObject list, IReadOnlyList<string> options) : Component
{
    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option. Setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, options.Count - 1);
            var changed = field != value;
            field = value;
            caption.Text = options[value];
            if (changed)
                ValueChanged?.Invoke(value);
        }
    }

    public bool IsOpen => list.Active;

    public event Action<int>? ValueChanged;

    public void Choose(int index)
    {
        Value = index;
        list.Active = false;
    }

    protected override void OnCreated()
    {
        caption.Text = options[Value];
        Object.Get<Button>().Clicked += () => list.Active = !list.Active;
    }
}
