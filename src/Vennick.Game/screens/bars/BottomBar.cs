/*
 * Puts a SlidingBar below the screen: one bar height down it is just out of sight, it hides a
 * buffer further, and its first frame adds the bottom padding to its height.
 */
namespace Vennick.Screens;

/// <summary>A bar that slides in from below.</summary>
public abstract class BottomBar : SlidingBar
{
    protected override float EdgeY => -Height;

    /// <summary>
    /// Built on EdgeY, so a subclass that lowers the edge lowers this place too.
    /// </summary>
    protected override float HiddenY => EdgeY - Constants.UI.toolbarOffscreenBuffer;

    protected override void OnFirstFrame()
    {
        Log.Info(
            $"Setup toolbar with bottom padding: {BottomPadding} from global {Display.SafeArea.Min.Y} and scale {PixelsPerUnit}",
            LogTag.Toolbar
        );
        Grow(BottomPadding);
    }
}
