namespace Analytics;

public abstract partial class AnalyticsManager
{
    /// <summary>Counts an advertisement that was put on screen, whether or not it is watched to its end.</summary>
    public static void TrackAdWatched(string source) => TrackEvent(AdWatchedEvent, CreateParam(ParamAdSource, source));

    /// <summary>Every processed purchase is reported alike, whatever its <paramref name="success"/>.</summary>
    public static void TrackIAPPurchase(string id, bool success) =>
        TrackEvent(IAPPurchaseEvent, CreateParam(ParamIAPPurchase, id));

    /// <param name="spinsRemaining">The counter as text, such as "3/5".</param>
    public static void TrackWheelSpinButtonTapped(string spinsRemaining) =>
        TrackEvent(WheelSpinButtonTappedEvent, CreateParam(ParamDailySpinType, spinsRemaining));

    /// <param name="type">The counter after the spin, such as "2/5", or "Free (5/5)" for the free spin.</param>
    public static void TrackDailySpin(string type) => TrackEvent(DailySpinEvent, CreateParam(ParamDailySpinType, type));
}
