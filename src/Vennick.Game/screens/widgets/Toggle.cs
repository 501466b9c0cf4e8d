namespace Vennick.Screens;

/// <summary>A box that a tap ticks or clears. It needs a <see cref="Button"/> on its object.</summary>
public sealed class Toggle(SceneObject checkmark) : Component
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            checkmark.Active = value;
            ValueChanged?.Invoke(value);
        }
    }

    public event Action<bool>? ValueChanged;

    protected override void OnCreated()
    {
        checkmark.Active = IsOn;
        Object.Get<Button>().Clicked += () => IsOn = !IsOn;
    }
}
