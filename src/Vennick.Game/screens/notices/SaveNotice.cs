namespace Vennick.Screens;

/// <summary>
/// Tells the player, over whatever screen they are on, that their progress could not be saved: once when saves begin
/// to fail, for a few seconds or until tapped. A save that reaches the disk takes it away at once.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>In real seconds, counted only while the window has the focus, since a save is made as it leaves.</summary>
    public const float ShownSeconds = 6;

    internal SceneObject banner = null!;
    internal Label line = null!;
    float left;
    bool focused = true;

    /// <summary>Whether the player is being told now.</summary>
    public bool IsShowing => banner.Active;

    public void Dismiss() => banner.Active = false;

    protected override void OnCreated() => banner.Y -= SlidingBar.TopPadding;

    protected override void OnFocusChanged(bool hasFocus) => focused = hasFocus;

    protected override void OnFrame()
    {
        if (SaveTrouble.Tell() is { } words)
        {
            (line.Text, left) = (words, ShownSeconds);
            banner.Active = true;
        }
        else if (IsShowing)
        {
            left -= focused ? Clock.RealDelta : 0;
            if (left <= 0 || SaveTrouble.Line is null)
                Dismiss();
        }
    }
}
