/*
 * Wires a shop tile's button to its OnClick on the first frame, so a layout must have bound the
 * button by then. Subclasses extend both methods through base calls.
 */
using AudioSystem;

namespace Store;

public enum ItemType
{
    CoinGemBundle,
    CoinBundle,
    GemBundle,
    AdsBundle,
}

/// <summary>A tile of the Shop.</summary>
public abstract class BundleMonoBase : Component
{
    internal Button button = null!;

    public abstract ItemType ItemType { get; }

    protected static void PlaySuccess() => AudioManager.Instance.PlayEffect(AudioConstants.RewardJingle);

    protected override void OnFirstFrame() => button.Clicked += OnClick;

    protected virtual void OnClick() => AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
}
