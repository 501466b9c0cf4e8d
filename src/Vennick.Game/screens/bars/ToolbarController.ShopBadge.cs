using Store.AdsBundle;
using Vennick.Economy;

namespace Vennick.Screens;

public sealed partial class ToolbarController
{
    public const string BUNDLE_CD_EVENTNAME = "Free_Bundle_CD_Event";

    /// <summary>Runs at each change of root, which is enough: free gems are only ever claimed inside the Shop.</summary>
    void UpdateShopBadge()
    {
        HandleCdFinished();
        if (FreeGemViews.Left > 0)
            return;

        var timers = ResetTimerManager.Instance;
        timers.TimerEventStopListening(BUNDLE_CD_EVENTNAME, HandleCdFinished);
        if (!timers.RegisterTimerEvent(BUNDLE_CD_EVENTNAME, HandleCdFinished, FreeGemViews.NextRefill))
            timers.RestartTimerEvent(BUNDLE_CD_EVENTNAME, FreeGemViews.NextRefill);
    }

    void HandleCdFinished() => ShowBadge(ShopTab, FreeGemViews.Left > 0);
}
