using _Core.Scripts.Utils;
using Ads;
using Analytics;
using AudioSystem;
using Economy;

namespace Gameplay;

/// <summary>
/// The result of a normal battle, over the field it was fought on: a win, a loss or a quit with gold. The gold can be
/// doubled once for a rewarded advertisement, and leaving credits it.
/// </summary>
public sealed class GameEndVC : BaseViewController
{
    const float ConfirmDelay = 0.5f;

    internal Label coinAmount = null!;
    internal Button watchAdButton = null!;
    internal SceneObject victory = null!;
    internal SceneObject defeat = null!;
    internal IReadOnlyList<SceneObject> coinRelatedObjects = [];
    internal IReadOnlyList<SceneObject> victoryElements = [];
    internal IReadOnlyList<SceneObject> wings = [];
    internal SceneObject playerPoof = null!;
    internal SceneObject enemyPoof = null!;
    internal SceneObject exitButton = null!;
    internal SceneObject background = null!;

    bool _watchedAd;
    bool leaving;

    /// <summary>The battle's clean-up, which credits its gold however the player leaves, the window included.</summary>
    PendingDelivery? clearance;

    public override bool showToolBar => false;

    public override bool hasOpaqueBG => false;

    static GameManager Battle => GameManager.Instance;

    static IAdsController Ads => AdsManager.Instance.Controller;

    /// <summary>Whether the battle's gold has left its wallet; a save can make that happen before the doubling.</summary>
    bool Banked => clearance is { IsDue: false };

    /// <summary>The battle's gold, whether it still waits in the battle's wallet or has been credited.</summary>
    FormattedValue Earned => Banked ? Battle.Credited : UnitManager.Instance.coinCollected;

    public override void WillAppear(bool fromPush)
    {
        if (fromPush)
            (clearance, _watchedAd) = (Battle.Clearance, false);
        if (Ads.IsRewardedLoadedAndReady)
            EnableWatchAd();
        else
            DisableWatchAd();
        GameEndAnimationManager.Instance.SetGameEndElements(
            playerPoof,
            enemyPoof,
            exitButton,
            background,
            coinRelatedObjects,
            victoryElements,
            wings
        );
        if (!fromPush)
            return;

        var (won, quit) = (Battle.DidWin, Battle.DidQuit);
        Log.Info(
            "Battle result: "
                + (
                    won ? "won"
                    : quit ? "given up"
                    : "lost"
                )
        );
        victory.Active = won;
        defeat.Active = !won;
        playerPoof.Active = !won && !quit;
        enemyPoof.Active = won;
        var animations = GameEndAnimationManager.Instance;
        var timeline = quit
            ? animations.GameQuitAnimation(Battle.isDungeon)
            : animations.GameEndAnimation(won, Battle.isDungeon);
        if (!won)
            timeline.At(quit ? 0.3f : 0.8f, TweenSequences.FadeInGrow(defeat, 0.3f, 1, 1));
        coinAmount.Text = Earned.ToString();
        if (Banked)
            HideFallenFort();
        else
            Battle.OnGameCleanUp += HideFallenFort;
    }

    /// <summary>Offers the doubling, unless it has been had or there is nothing to double.</summary>
    public void EnableWatchAd()
    {
        watchAdButton.Interactable = !_watchedAd && Earned > FormattedValue.Zero;
        Ads.OnRewardedAdLoadedEvent -= OnRewardedLoaded;
    }

    public void DisableWatchAd()
    {
        watchAdButton.Interactable = false;
        Ads.OnRewardedAdLoadedEvent -= OnRewardedLoaded;
        Ads.OnRewardedAdLoadedEvent += OnRewardedLoaded;
    }

    /// <summary>Asks for an advertisement that doubles the gold. Further taps ask again but never pay again.</summary>
    public void WatchAd()
    {
        if (_watchedAd || leaving)
            return;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        Run(AnimationUtils.DelayedCallback(RequestDoubling, ConfirmDelay));
    }

    public override void GoBack()
    {
        if (leaving)
            return;
        leaving = true;

        var wasDungeon = Battle.isDungeon;
        clearance?.Complete();
        // A save on the result may have put up the next enemy's fort already, hidden until now.
        if (Battle.DidWin)
            GameEndAnimationManager.SetFortAlpha(Battle.theirFort, 1);
        var navigation = NavigationController.Instance;
        navigation.PopScreen(numTimes: 2);
        var (next, arguments) = NextRoot(wasDungeon);
        navigation.ShowScreen(next, replaceRoot: true, arguments: arguments);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }

    protected override void OnDisabled()
    {
        Ads.OnRewardedAdLoadedEvent -= OnRewardedLoaded;
        Ads.OnRewardedAdReceivedRewardEvent -= OnReward;
        Battle.OnGameCleanUp -= HideFallenFort;

        // The battle owes the clean-up and outlives this screen, so leaving it by any way must pay here.
        clearance?.Complete();
    }

    static (Screens, ScreenParams?) NextRoot(bool wasDungeon)
    {
        var player = PlayerManager.Instance;
        if (wasDungeon)
            return (Screens.Dungeon, null);
        if (player.CanEvolveFree || player.IsLastYearBattleWon)
            return (Screens.AgeUpgrades, ScreenParams.Evolution);
        // The clean-up after a win has changed the scenery for the next enemy already.
        return (
            Screens.Battle,
            Battle.DidWin ? ScreenParams.KeepAmbience.And(ScreenParams.SceneryChanged) : ScreenParams.KeepAmbience
        );
    }

    void OnRewardedLoaded(object param) => EnableWatchAd();

    /// <summary>A clean-up after a win puts up the next enemy's fort, which must not stand behind this result.</summary>
    void HideFallenFort()
    {
        if (Battle.DidWin && !leaving)
            GameEndAnimationManager.SetFortAlpha(Battle.theirFort, 0);
    }

    void RequestDoubling()
    {
        if (_watchedAd || leaving)
            return;
        Ads.OnRewardedAdReceivedRewardEvent -= OnReward;
        Ads.OnRewardedAdReceivedRewardEvent += OnReward;
        Ads.ShowRewarded("");
    }

    void OnReward(object reward)
    {
        Ads.OnRewardedAdReceivedRewardEvent -= OnReward;
        if (_watchedAd || leaving)
            return;

        // Once the wallet has been credited, the second share goes straight to the player, where the first went.
        var earned = Earned;
        if (!Banked)
            UnitManager.Instance.AddCoinToInGameWallet(earned);
        else
            PlayerManager.Instance.AddCurrency(CurrencyType.Type1, earned);
        AnalyticsManager.TrackBattleDoubleMoney((long)(earned + earned).Value);
        _watchedAd = true;
        GoBack();
    }
}
