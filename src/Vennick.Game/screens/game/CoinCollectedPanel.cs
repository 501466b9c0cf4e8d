/*
 * Shows the battle's gold and bumps the coin icon each time UnitManager reports a collected coin,
 * once Initialize has subscribed it.
 */
using DailyQuest;
using Gameplay;

namespace Vennick.Screens;

/// <summary>Counts the gold of the running battle.</summary>
public sealed class CoinCollectedPanel : Component
{
    internal Label m_coinCollectedText = null!;
    internal Image icon = null!;

    /// <summary>
    /// The instance that Initialize subscribed to, kept so that OnDestroyed unsubscribes from that
    /// same one; while null, the unsubscribe does nothing.
    /// </summary>
    UnitManager? wallet;

    /// <summary>Where coins fly to, in the world.</summary>
    public Vector2 targetPosition => icon.Object.WorldPosition;

    public void Initialize()
    {
        wallet = UnitManager.Instance;
        wallet.OnCoinCollected += UpdateCoinCollectedText;
    }

    protected override void OnDestroyed() => wallet?.OnCoinCollected -= UpdateCoinCollectedText;

    void UpdateCoinCollectedText(object? sender, GoldQuestEventArgs args)
    {
        m_coinCollectedText.Text = UnitManager.Instance.coinCollected.ToString();
        icon.Object.StopTweens();
        icon.Object.Scaled(1.25f).ScaleTo(1, 0.18f);
    }
}
