/*
 * Turns game actions into events, many of them with a snapshot of the player's progress. The
 * properties read the year, season and battle counts from PlayerManager anew at each use, and
 * AsText turns ids and enum values into text. TrackEvent in the base class then logs the event and
 * sends it at once. The properties need PlayerManager.Instance to be set, which TrackAppClose
 * checks before it uses them.
 */
using System.Globalization;
using DailyQuest;
using Economy;
using Store.AdsBundle;
using Vennick.Monetisation;

namespace Analytics;

/// <summary>
/// One method for each tracked action. Callers pass only what they alone know; the rest is read from the managers.
/// </summary>
public abstract partial class AnalyticsManager : AnalyticsBase
{
    /// <summary>
    /// Each read builds a new parameter and writes its line to the log, so read it only where it is
    /// passed to an event.
    /// </summary>
    static AnalyticsParameter Year => CreateParam(ParamYear, PlayerManager.Instance.Timeline);

    static AnalyticsParameter Season => CreateParam(ParamSeason, PlayerManager.Instance.Age);

    static AnalyticsParameter BattlesInSeason =>
        CreateParam(ParamBattlesPlayedInSeason, PlayerManager.Instance.BattlesPlayedInAge);

    static AnalyticsParameter BattlesInYear =>
        CreateParam(ParamBattlesPlayedInYear, PlayerManager.Instance.BattlesPlayedInYear);

    /// <summary>Sends nothing when the managers have already shut down.</summary>
    public static void TrackAppClose()
    {
        // The patterns fail on null, so one missing manager is enough to drop the whole event;
        // past this check both are known to exist.
        if (PlayerManager.Instance is not { } player || DailyQuestManager.Instance is not { } quests)
            return;

        TrackEvent(
            AppGoesToBackgroundEvent,
            CreateParam(ParamDailyQuestRemainCount, quests.RemainingQuests),
            CreateParam(ParamStoreAdsRemainCount, AdsBundleMono.RemainingAdsCount),
            CreateParam(ParamDailySpinType, FortuneWheel.SpinsRemainingCount),
            Balance(ParamCurrencyId1, CurrencyType.Type1),
            Balance(ParamCurrencyId2, CurrencyType.Type2),
            Balance(ParamCurrencyId3, CurrencyType.Type3),
            BattlesInSeason
        );

        // Uses the player checked above and sends the amount as text.
        AnalyticsParameter Balance(string key, CurrencyType currency) =>
            CreateParam(key, player.GetCurrencyAmount(currency).ToString());
    }

    public static void TrackAdvanceSeason(bool isBought) =>
        TrackEvent(
            AdvanceSeasonEvent,
            BattlesInSeason,
            CreateParam(ParamAdvanceSeasonState, isBought ? "Paid" : "Complete")
        );

    /// <summary>
    /// The count is read as the call is made, so calling before or after it changes decides which
    /// number is sent.
    /// </summary>
    public static void TrackAdvanceYear() => TrackEvent(AdvanceYearEvent, BattlesInYear);

    /// <param name="id">The unit's rank.</param>
    public static void TrackUnlockUnit(int id) =>
        TrackEvent(UnlockUnitEvent, AsText(ParamUnitId, id), BattlesInYear, Year, Season);

    public static void TrackFoodUpgrade() => TrackEvent(FoodUpgradeEvent, BattlesInSeason, Year, Season);

    public static void TrackUnitInfoTapped() => TrackEvent(UnitInfoTappedEvent);

    /// <param name="adCount">Which advertisement re-roll of this draw it is; not sent for a free one.</param>
    public static void TrackPick3ReRoll(Enum id, bool isAdReRoll, int adCount) =>
        TrackEvent(
            Pick3BoonReRollEvent,
            AsText(ParamBoonType, id),
            BattlesInYear,
            isAdReRoll ? CreateParam(ParamAdReRoll, adCount) : CreateParam(ParamFreeReRoll, "Free")
        );

    public static void TrackPick3BoonSelected(Enum id) =>
        TrackEvent(Pick3BoonSelectedEvent, AsText(ParamBoonType, id), BattlesInYear);

    public static void TrackSettingsChange(string type) =>
        TrackEvent(SettingsChangedEvent, CreateParam(ParamSettingsType, type));

    /// <summary>
    /// Both int and Enum convert to IConvertible, so one method serves ids and kinds: rank 3 is
    /// sent as "3", and a named enum value by its name, not its number.
    /// </summary>
    static AnalyticsParameter AsText(string key, IConvertible value) =>
        CreateParam(key, value.ToString(CultureInfo.InvariantCulture));
}
