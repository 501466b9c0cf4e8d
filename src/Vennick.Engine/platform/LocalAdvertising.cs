namespace Vennick.Engine.Platform;

/// <summary>
/// Advertising without a network: it answers on the next frame, shows one advertisement at a time, and leaves what
/// the player sees to a subclass.
/// </summary>
public abstract class LocalAdvertising : IAdvertising
{
    readonly HashSet<AdKind> loaded = [];
    AdReport? onScreen;

    public event Action<object>? Initialized;

    public event Action<AdReport>? Reported;

    /// <summary>While this is false, every load fails.</summary>
    public bool HasInventory { get; set; } = true;

    /// <summary>The kind of advertisement that is on screen, if any.</summary>
    public AdKind? Showing => onScreen?.Kind;

    public void Initialize(string accountKey) => Application.Current.Post(() => Initialized?.Invoke(this));

    public void Load(AdKind kind, string unitId) =>
        Application.Current.Post(() =>
        {
            if (HasInventory)
                loaded.Add(kind);
            Reported?.Invoke(new AdReport(kind, HasInventory ? AdStage.Loaded : AdStage.LoadFailed, unitId));
        });

    public bool IsReady(AdKind kind, string unitId) => onScreen is null && loaded.Contains(kind);

    public void Show(AdKind kind, string unitId)
    {
        if (!IsReady(kind, unitId))
        {
            Report(new AdReport(kind, AdStage.DisplayFailed, unitId));
            return;
        }

        loaded.Remove(kind);
        onScreen = new AdReport(kind, AdStage.Displayed, unitId);
        Report(onScreen);
        Present(kind);
    }

    /// <summary>Puts an advertisement before the player, until the subclass calls <see cref="Close"/>.</summary>
    protected abstract void Present(AdKind kind);

    /// <summary>Ends the advertisement on screen. A rewarded one pays only if it was watched to its end.</summary>
    protected void Close(bool watched)
    {
        var ad = onScreen ?? throw new InvalidOperationException("No advertisement is on screen.");
        onScreen = null;
        if (watched && ad.Kind == AdKind.Rewarded)
            Report(ad with { Stage = AdStage.RewardReceived, RewardLabel = "reward", RewardAmount = 1 });
        Report(ad with { Stage = AdStage.Hidden });
    }

    protected void Report(AdReport report) => Application.Current.Post(() => Reported?.Invoke(report));
}
