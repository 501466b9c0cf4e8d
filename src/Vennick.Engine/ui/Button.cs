namespace Vennick.Engine.UI;

/// <summary>A rectangle that can be pressed. It has no look of its own.</summary>
public sealed class Button : PointerTarget
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, even if the button is disabled or hidden meanwhile.</summary>
    public event Action? Released;

    /// <summary>While false it still shields what lies beneath, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHeld { get; private set; }

    protected internal override void OnPress(Vector2 point)
    {
        IsHeld = Interactable;
        if (IsHeld)
            Pressed?.Invoke();
    }

    protected internal override void OnRelease()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Released?.Invoke();
    }

    protected internal override void OnTap(Vector2 point)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisabled() => OnRelease();
}
