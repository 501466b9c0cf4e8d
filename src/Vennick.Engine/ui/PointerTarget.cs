namespace Vennick.Engine.UI;

/// <summary>
/// Makes its object's rectangle catch the pointer. By itself it only shields what lies beneath; controls override the
/// steps, whose points are in the world. Graphics alone never catch the pointer.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>Whether the pointer is over it and over nothing above it.</summary>
    public bool IsHovered => Pointer.Hovered == this;

    /// <summary>Whether it keeps a drag that starts on it, where otherwise a list around it would scroll.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>Ends every press, however it ends.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Follows the release of a press that began and ended on it.</summary>
    protected internal virtual void OnTap(Vector2 point) { }
}
