using Economy;

namespace Vennick.Screens;

/// <summary>One balance in the top bar.</summary>
public sealed class ResourcePanel : Component
{
    internal Image icon = null!;
    internal Label m_label = null!;

    public Image Icon => icon;

    /// <summary>Where rewards fly to, in the world.</summary>
    public Vector2 IconPosition => icon.Object.WorldPosition;

    public void UpdateValue(FormattedValue value) => m_label.Text = value.ToString();
}
