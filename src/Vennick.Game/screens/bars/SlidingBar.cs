namespace Vennick.Screens;

/// <summary>A bar along the top or the bottom of the screen. It starts out of sight, beyond its edge.</summary>
public abstract class SlidingBar : Component
{
    const float SlideSeconds = 0.7f;

    Tween? slide;

    public bool IsShowing { get; private set; }

    public float Height => Object.Rect.Height;

    /// <summary>What the top bar grows by: three quarters of the cut-out above the safe area, in canvas units.</summary>
    public static float TopPadding =>
        MathF.Ceiling((Display.Resolution.Y - Display.SafeArea.Max.Y) * 0.75f / PixelsPerUnit);

    /// <summary>What a bottom bar grows by to keep its controls in the safe area, in canvas units.</summary>
    public static float BottomPadding => MathF.Ceiling(Display.SafeArea.Min.Y / PixelsPerUnit);

    internal static float PixelsPerUnit => Display.Resolution.X / Display.CanvasWidth;

    /// <summary>The y at which it has just left the screen.</summary>
    protected abstract float EdgeY { get; }

    /// <summary>The y to which it slides out.</summary>
    protected virtual float HiddenY => EdgeY;

    public void Show(bool show)
    {
        if (show)
            AnimateIn();
        else
            AnimateOut();
    }

    public void AnimateIn()
    {
        if (IsShowing)
            return;
        Object.Y = EdgeY;
        Slide(0, showing: true);
    }

    public void AnimateOut()
    {
        if (IsShowing)
            Slide(HiddenY, showing: false);
    }

    /// <summary>Makes room for the part of the screen that is not safe, and takes up the starting place.</summary>
    protected void Grow(float padding)
    {
        Object.Rect.Height += padding;
        if (!IsShowing)
            Object.Y = HiddenY;
    }

    void Slide(float y, bool showing)
    {
        IsShowing = showing;

        // A tab tapped on its way out would replace the screens beneath a battle that has just begun.
        Object.IgnoresPointer = !showing;
        slide?.Stop();
        slide = Object.MoveYTo(y, SlideSeconds).Eased(Ease.OutQuart);
    }
}
