/*
 * Turns what happens around a battle into analytics events: the button tap, the entry to a
 * dungeon, spawned units, skills, food advertisements and the end of a battle. Each method pairs
 * an event name with its parameters and passes both to TrackEvent. Callers give the details of the
 * action, while year, season, mode and battle results are read from the managers at the moment of
 * the call. Those managers must therefore still hold the battle's state when an ending is tracked.
 */
using Economy;
using Gameplay;

namespace Analytics;

public abstract partial class AnalyticsManager
{
    public static void TrackBattleButtonTap() =>
        TrackEvent(
            BattleButtonTappedEvent,
            Year,
            Season,
            CreateParam(ParamFoodUpgrades, PlayerManager.Instance.FoodProductionUpgrades)
        );

    /// <param name="enterType">"Key" or "AdWatch".</param>
    /// <param name="difficultyType">The dungeon's sub-stage.</param>
    public static void TrackDungeonEnter(string enterType, int difficultyType) =>
        TrackEvent(
            EnterDungeonEvent,
            CreateParam(ParamDungeonEnterType, enterType),
            AsText(ParamDungeonDifficultyType, difficultyType)
        );

    /// <param name="unitId">The unit's rank.</param>
    public static void TrackUnitSpawn(int unitId, int foodCost) =>
        TrackEvent(
            UnitSpawnedEvent,
            AsText(ParamUnitId, unitId),
            AsText(ParamUnitFoodCost, foodCost),
            CreateParam(ParamModeType, GameManager.Instance.isDungeon ? "Dungeon" : "Battle")
        );

    public static void TrackSkillUsed(Enum type) => TrackEvent(SkillUsedEvent, AsText(ParamSkillType, type));

    /// <param name="levelTime">Whole seconds of the wave timer.</param>
    public static void TrackFoodAdTapped(int adFoodAmount, int levelTime, int totalFoodPreAd) =>
        TrackEvent(
            FoodAdTappedEvent,
            CreateParam(ParamAdFoodAmount, adFoodAmount),
            CreateParam(ParamBattleTime, levelTime),
            CreateParam(ParamTotalFoodAmount, totalFoodPreAd)
        );

    /// <summary>
    /// Victory, defeat and quitting send the same parameters, so their events differ in name only.
    /// </summary>
    public static void TrackVictory() => TrackGameOver(VictoryEvent);

    public static void TrackDefeat() => TrackGameOver(DefeatEvent);

    public static void TrackQuitBattle() => TrackGameOver(QuitBattleEvent);

    /// <param name="baseMoney">The whole part of the doubled wallet's mantissa, without its tier.</param>
    public static void TrackBattleDoubleMoney(long baseMoney) =>
        TrackEvent(BattleDoubleMoneyEvent, CreateParam(ParamBattleBaseMoney, baseMoney), BattlesInSeason, Year, Season);

    /// <summary>
    /// The coins go as text, but the time goes as a number, through the double overload of
    /// CreateParam. Without a wave spawner the time is 0.
    /// </summary>
    static void TrackGameOver(string eventName) =>
        TrackEvent(
            eventName,
            Year,
            Season,
            CreateParam(ParamBaseMoneyEarnedPerBattle, UnitManager.Instance.coinCollected.ToString()),
            CreateParam(ParamBattleTime, (double)(GameManager.Instance.WaveSpawner?.Timer ?? 0))
        );
}
