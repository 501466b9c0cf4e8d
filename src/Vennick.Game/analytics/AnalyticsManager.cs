using System.Globalization;

namespace Analytics;

/// <summary>
/// One method for each tracked action. Callers pass only what they alone know; the rest is read from the managers.
/// </summary>
public abstract partial class AnalyticsManager : AnalyticsBase
{
    public static void TrackAdvanceSeason(bool isBought) =>
        TrackEvent(AdvanceSeasonEvent, CreateParam(ParamAdvanceSeasonState, isBought ? "Paid" : "Complete"));

    public static void TrackAdvanceYear() => TrackEvent(AdvanceYearEvent);

    /// <param name="id">The unit's rank.</param>
    public static void TrackUnlockUnit(int id) => TrackEvent(UnlockUnitEvent, AsText(ParamUnitId, id));

    public static void TrackFoodUpgrade() => TrackEvent(FoodUpgradeEvent);

    public static void TrackUnitInfoTapped() => TrackEvent(UnitInfoTappedEvent);

    /// <param name="adCount">Which advertisement re-roll of this draw it is; not sent for a free one.</param>
    public static void TrackPick3ReRoll(Enum id, bool isAdReRoll, int adCount) =>
        TrackEvent(
            Pick3BoonReRollEvent,
            AsText(ParamBoonType, id),
            isAdReRoll ? CreateParam(ParamAdReRoll, adCount) : CreateParam(ParamFreeReRoll, "Free")
        );

    public static void TrackPick3BoonSelected(Enum id) => TrackEvent(Pick3BoonSelectedEvent, AsText(ParamBoonType, id));

    public static void TrackSettingsChange(string type) =>
        TrackEvent(SettingsChangedEvent, CreateParam(ParamSettingsType, type));

    static AnalyticsParameter AsText(string key, IConvertible value) =>
        CreateParam(key, value.ToString(CultureInfo.InvariantCulture));
}
