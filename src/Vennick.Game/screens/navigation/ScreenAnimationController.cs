namespace Vennick.Screens;

/// <summary>How screens come and go. They cut: the bars and each screen's own contents supply the motion.</summary>
public static class ScreenAnimationController
{
    public static void PlayEntryAnimation(BaseViewController screen, Action? onComplete) => onComplete?.Invoke();

    public static void PlayExitAnimation(BaseViewController screen, Action? onComplete) => onComplete?.Invoke();
}
