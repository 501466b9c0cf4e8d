/*
 * Runs the Shop tile that trades rewarded advertisements for gems. A click only asks for the
 * advertisement; the gems are added when the reward event arrives, and Refresh then redraws the
 * tile from FreeGemViews. With no views left, Refresh also schedules itself, so the tile keeps its
 * countdown current and notices new views.
 */
using Ads;
using Economy;

namespace Store.AdsBundle;

/// <summary>Gives gems for a rewarded advertisement, a few times a day, and then counts down to the next day.</summary>
public sealed class AdsBundleMono(AdsBundleConfig config) : BundleMonoBase
{
    const string AdSource = "Store_ExtraMoney";
    const float CountdownInterval = 60;

    internal Label adsPriceText = null!;
    internal Image stateIcon = null!;

    TimedTask? countdown;

    /// <summary>The views left as a tile last showed them; 0 until the Shop has been opened in this run.</summary>
    public static int RemainingAdsCount
    {
        get => Application.Current.State<Shown>()._currentAdsAmount;
        private set => Application.Current.State<Shown>()._currentAdsAmount = value;
    }

    public override ItemType ItemType => ItemType.AdsBundle;

    static IAdsController Advertising => AdsManager.Instance.Controller;

    /// <summary>
    /// Refresh comes before the subscription, so the tile is already drawn when a reward can reach
    /// it.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Refresh();
        Advertising.OnRewardedAdReceivedRewardEvent += OnRewardReceived;
    }

    protected override void OnDisabled() => Advertising.OnRewardedAdReceivedRewardEvent -= OnRewardReceived;

    protected override void OnClick()
    {
        base.OnClick();
        if (FreeGemViews.Left > 0)
            Advertising.ShowRewarded(AdSource);
    }

    void OnRewardReceived(object reward)
    {
        // Without a view left, a reward changes neither the count nor the gems.
        if (FreeGemViews.Left == 0)
            return;
        FreeGemViews.Keep(FreeGemViews.Left - 1);
        PlayerManager.Instance.AddCurrency(CurrencyType.Type2, FormattedValue.From(config.Amount));
        PlaySuccess();
        Refresh();
    }

    void Refresh()
    {
        var left = RemainingAdsCount = FreeGemViews.Left;
        FreeGemViews.Keep(left);

        // The display drops the seconds: 5 h 30 min 40 s reads "5h 30m". TotalHours keeps a wait
        // of a day or more whole, where Hours would start again at 0.
        var wait = FreeGemViews.NextRefill - Clock.UtcNow;
        adsPriceText.Text = left > 0 ? $"Free! ({left}/{config.Price})" : $"{(int)wait.TotalHours}h {wait.Minutes}m";
        stateIcon.Sprite = Art.Sprite(left > 0 ? "Icon/video" : "Icon/clock");
        button.Interactable = left > 0;

        // A reward can also lead here, so the old timer is stopped first; otherwise two could run
        // side by side.
        countdown?.Stop();
        countdown = left == 0 ? After(CountdownInterval, Refresh) : null;
    }

    sealed class Shown
    {
        public int _currentAdsAmount;
    }
}
