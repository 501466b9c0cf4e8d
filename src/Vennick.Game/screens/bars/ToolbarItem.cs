namespace Vennick.Screens;

/// <summary>One tab: the screen it opens and how it is shown.</summary>
/// <param name="icon">The icon's name under "Toolbar/".</param>
public sealed record ToolbarItem(Screens screen, string icon, string title)
{
    public const string locked_icon = "icon_toolbar_locked";

    /// <summary>Null until loaded, as is <see cref="lockedSprite"/>.</summary>
    public Sprite? iconSprite { get; set; }

    public Sprite? lockedSprite { get; set; }
}
