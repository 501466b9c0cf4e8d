namespace _Core.Scripts.Utils;

public static class AnimationUtils
{
    /// <summary>
    /// A timed task that calls an action after some seconds of game time. It blocks the taps of the top screen
    /// meanwhile, and unblocks whichever screen is on top at the end.
    /// </summary>
    public static IEnumerable<Wait> DelayedCallback(Action action, float time)
    {
        NavigationController.Instance.TopViewController?.AcceptsInput = false;
        yield return Wait.Seconds(time);
        NavigationController.Instance.TopViewController?.AcceptsInput = true;
        action();
    }
}
