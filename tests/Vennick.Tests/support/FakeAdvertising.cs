namespace Vennick.Tests.Support;

/// <summary>An advertisement stays up, unseen, until the test ends it. The game hears of that on the next frame.</summary>
public sealed class FakeAdvertising : LocalAdvertising
{
    /// <summary>Every advertisement that was put up in this run, oldest first.</summary>
    public List<AdKind> Shown { get; } = [];

    /// <summary>The player watches to the end.</summary>
    public void Finish() => Close(watched: true);

    /// <summary>The player closes it early.</summary>
    public void Skip() => Close(watched: false);

    /// <summary>Reports a step that no local advertisement takes of itself.</summary>
    public void Announce(AdKind kind, AdStage stage) => Report(new AdReport(kind, stage, "another unit"));

    protected override void Present(AdKind kind) => Shown.Add(kind);
}
