namespace Ads;

/// <summary>
/// One sample advertisement. Game time stands still while it is up. An interstitial has to be sat through; a rewarded
/// one can be left early, for nothing.
/// </summary>
/// <param name="closed">Called once, with whether the countdown had finished.</param>
public sealed class SampleAdCard(AdKind kind, float seconds, Action<bool> closed) : Component
{
    internal SceneObject closeButton = null!;
    internal SceneObject countdown = null!;
    internal SceneObject doneButton = null!;
    internal Label countdownText = null!;
    internal Meter progress = null!;

    float elapsed;

    public bool IsRewarded => kind == AdKind.Rewarded;

    bool IsWatched => elapsed >= seconds;

    public void Close()
    {
        if (Object.IsDoomed)
            return;
        Object.Destroy();
        Clock.Held = false;
        closed(IsWatched);
    }

    protected override void OnCreated()
    {
        Clock.Held = true;
        Refresh();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.RealDelta;
        Refresh();
    }

    void Refresh()
    {
        closeButton.Active = IsRewarded || IsWatched;
        doneButton.Active = IsWatched;
        countdown.Active = !IsWatched;
        if (IsWatched)
            return;

        var left = (int)MathF.Ceiling(seconds - elapsed);
        countdownText.Text = IsRewarded ? $"Reward in {left}" : $"Continue in {left}";
        progress.Value = elapsed / seconds;
    }
}
