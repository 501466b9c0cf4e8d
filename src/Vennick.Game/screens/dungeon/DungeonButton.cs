/*
 * Shows a dungeon's card and turns a confirmed entry into the DungeonButtonPressed event.
 * Initialize fills the card and hands StartDungeon to the pop-up; a tap on the card opens that
 * pop-up, whose own button calls StartDungeon back. After a short delay Enter raises the event at
 * once for a key, or once an advertisement is displayed. Until Initialize has run, a tap does
 * nothing, for there is no pop-up to show.
 */
using _Core.Scripts.Utils;
using Ads;
using Analytics;
using Economy;
using Gameplay;

namespace Vennick.Screens;

/// <summary>The card of one dungeon, with the keys left. Entering is confirmed in its pop-up.</summary>
public sealed class DungeonButton : Component
{
    const float ConfirmDelay = 0.5f;

    internal Label m_titleLabel = null!;
    internal Label m_descriptionLabel = null!;
    internal Label m_keyLabel = null!;
    internal Button enterButton = null!;
    internal SceneObject keysObject = null!;
    internal SceneObject adsObject = null!;
    internal Label adsCountText = null!;

    DungeonEnterPopup? _enterPopup;

    public delegate void OnDungeonButtonPressed();

    public event OnDungeonButtonPressed? DungeonButtonPressed;

    static PlayerManager Player => PlayerManager.Instance;

    static IAdsController Ads => AdsManager.Instance.Controller;

    /// <summary>
    /// The counts are copied into the labels here and not watched, so call this again after they
    /// change. The key counter gives way to the advertisement counter when no keys are left.
    /// </summary>
    public void Initialize(string title, string additionalTitleInfo, string description, DungeonEnterPopup enterPopup)
    {
        m_titleLabel.Text = title + additionalTitleInfo;
        m_descriptionLabel.Text = description;
        m_keyLabel.Text = $"{Player.DungeonKeys}/{PlayerManager.DungeonKeysPerRefill}";
        adsCountText.Text = $"{Player.DungeonAdsKeys}/{PlayerManager.DungeonKeysPerRefill}";
        keysObject.Active = Player.DungeonKeys > 0;
        adsObject.Active = Player.DungeonKeys == 0;
        _enterPopup = enterPopup;
        enterPopup.Init(title, StartDungeon);
    }

    public void OnButtonPressed() => _enterPopup?.Show();

    /// <summary>Enters with a key if one is left, or else after an interstitial advertisement.</summary>
    public void StartDungeon() => Run(AnimationUtils.DelayedCallback(Enter, ConfirmDelay));

    protected override void OnEnabled() => Ads.OnInterstitialLoadedEvent += OnInterstitialAdsLoadedHandler;

    /// <summary>
    /// Also drops the displayed handler, in case the card goes while an advertisement is pending;
    /// removing a handler that was not added does no harm. With no manager left there is nothing to
    /// unsubscribe from.
    /// </summary>
    protected override void OnDisabled()
    {
        if (AdsManager.Instance is not { } manager)
            return;
        manager.Controller.OnInterstitialLoadedEvent -= OnInterstitialAdsLoadedHandler;
        manager.Controller.OnInterstitialDisplayedEvent -= OnInterstitialAdsDisplayedHandler;
    }

    /// <summary>
    /// Looks at the keys after the delay, not at the press. With no key, and no advertisement entry
    /// left or none loaded, it ends without an event. No key is deducted here.
    /// </summary>
    void Enter()
    {
        var highest = DungeonManager.Instance.Substage;
        if (Player.DungeonKeys > 0)
        {
            AnalyticsManager.TrackDungeonEnter("Key", highest);
            DungeonButtonPressed?.Invoke();
        }
        else if (Player.DungeonAdsKeys > 0 && Ads.IsInterstitialLoadedAndReady)
        {
            // Removed before it is added, so that repeated entries leave one subscription and the
            // event is raised once per display.
            Ads.OnInterstitialDisplayedEvent -= OnInterstitialAdsDisplayedHandler;
            Ads.OnInterstitialDisplayedEvent += OnInterstitialAdsDisplayedHandler;
            Ads.ShowInterstitial("");
            AnalyticsManager.TrackDungeonEnter("AdWatch", highest);
        }
    }

    void OnInterstitialAdsLoadedHandler(object param)
    {
        if (Player.DungeonAdsKeys > 0)
            enterButton.Interactable = true;
    }

    void OnInterstitialAdsDisplayedHandler(object param)
    {
        // Serves one display: were it left on, the next interstitial shown anywhere through this
        // controller would start a run.
        Ads.OnInterstitialDisplayedEvent -= OnInterstitialAdsDisplayedHandler;
        DungeonButtonPressed?.Invoke();
    }
}
