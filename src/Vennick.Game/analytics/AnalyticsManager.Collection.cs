/*
 * Reports what the player does with cards, skills and daily quests. Pulls and some taps go out as
 * a bare event name, the rest with ids, rarities, types or levels that the caller hands in;
 * nothing is read from a manager here. Enum values and whole numbers are sent as text through
 * AsText.
 */
namespace Analytics;

public abstract partial class AnalyticsManager
{
    /// <summary>
    /// With no parameters the log shows just the event's name, without a count.
    /// </summary>
    public static void TrackCardPullX1() => TrackEvent(CardPullX1Event);

    public static void TrackCardPullX10() => TrackEvent(CardPullX10Event);

    public static void TrackCardPullLevelInfo() => TrackEvent(CardPullLevelInfoEvent);

    public static void TrackCardInfoTapped(string id, string rarity) =>
        TrackEvent(CardInfoTappedEvent, CreateParam(ParamCardId, id), CreateParam(ParamCardRarity, rarity));

    /// <param name="type">What the card boosts.</param>
    public static void TrackCardUpgrade(string id, string rarity, Enum type) =>
        TrackEvent(
            CardUpgradeEvent,
            CreateParam(ParamCardId, id),
            CreateParam(ParamCardRarity, rarity),
            AsText(ParamCardType, type)
        );

    public static void TrackBoostInfoTapped() => TrackEvent(BoostInfoTappedEvent);

    public static void TrackSkillPullX1() => TrackEvent(SkillPullX1Event);

    public static void TrackSkillPullX10() => TrackEvent(SkillPullX10Event);

    /// <param name="level">The skill's level after the upgrade.</param>
    public static void TrackSkillUpgrade(Enum id, int level) =>
        TrackEvent(SkillUpgradeEvent, AsText(ParamSkillId, id), AsText(ParamSkillLevel, level));

    public static void TrackSkillEquip(Enum type) => TrackSkillState(SkillEquipEvent, type);

    public static void TrackSkillUnEquip(Enum type) => TrackSkillState(SkillUnEquipEvent, type);

    /// <param name="id">The quest's place in the day's chain.</param>
    public static void TrackDailyQuestClaim(Enum type, int id) =>
        TrackEvent(DailyQuestClaimEvent, AsText(ParamDailyQuestType, type), AsText(ParamDailyQuestId, id));

    /// <summary>
    /// Equipping and unequipping share this, so both name the skill under the same parameter and
    /// differ only in the event.
    /// </summary>
    static void TrackSkillState(string eventName, Enum type) => TrackEvent(eventName, AsText(ParamSkillType, type));
}
