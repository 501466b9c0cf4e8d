namespace Ads;

/// <summary>How long each kind of sample advertisement runs, in real seconds.</summary>
[DataFile("advertising")]
public sealed record SampleAdTable(float InterstitialSeconds, float RewardedSeconds) : IChecked
{
    public void Check(DataCheck check)
    {
        check.That(InterstitialSeconds > 0, "interstitialSeconds", "must be above 0");
        check.That(RewardedSeconds > 0, "rewardedSeconds", "must be above 0");
    }
}

/// <summary>For a host with no advertising network: shows a card of the game's own, marked as a sample.</summary>
public sealed class SampleAdvertising : LocalAdvertising
{
    protected override void Present(AdKind kind)
    {
        var table = Tables.Get<SampleAdTable>();
        var seconds = kind == AdKind.Rewarded ? table.RewardedSeconds : table.InterstitialSeconds;
        Scene.Current.Add(SampleAdLayout.Build(new SampleAdCard(kind, seconds, Close)));
    }
}
