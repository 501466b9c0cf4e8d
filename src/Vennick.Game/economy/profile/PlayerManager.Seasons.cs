using Analytics;
using AudioSystem;

namespace Economy;

public sealed partial class PlayerManager
{
    public const int YearVariants = 4;
    const int StarSeedsPerAdvance = 9;

    /// <summary>The season, from 0 (Early Spring) to 5 (Winter).</summary>
    public int Age => playerData.age;

    /// <summary>Years completed: the player sees one more than this.</summary>
    public int TotalTimeline => playerData.timeline;

    /// <summary>The year's variant of units, forts and fields, from 0 to 3.</summary>
    public int Timeline => TotalTimeline % YearVariants;

    /// <summary>Full passes through the four variants; each makes the enemy stronger.</summary>
    public int TimelineRepeatedCount => TotalTimeline / YearVariants;

    public bool CanEvolveFree => playerData.canEvolveFree;

    public void SetEvolutionFree() => playerData.canEvolveFree = true;

    /// <summary>Moves to the next season, or from Winter to the next year. The caller takes the price, if any.</summary>
    public void AdvanceAge(bool isBought)
    {
        AnalyticsManager.TrackAdvanceSeason(isBought);
        if (Age == Constants.Seasons.LastSeasonId)
        {
            AdvanceTimeline();
            return;
        }

        playerData.age++;
        BeginSeason();
    }

    /// <summary>Moves to Early Spring of the next year, and refills the dungeon keys.</summary>
    public void AdvanceTimeline()
    {
        playerData.age = 0;
        playerData.timeline++;
        ClearLastBattleFlags();
        ResetDungeonKeys();
        AnalyticsManager.TrackAdvanceYear();
        playerData.battlesPlayedInYear = 0;
        BeginSeason();
    }

    /// <summary>The clip key of the season's ambience loop.</summary>
    public string GetAmbienceTrack() =>
        (AgeValues)Age switch
        {
            AgeValues.ONE => AudioConstants.Drizzle,
            AgeValues.FOUR or AgeValues.FIVE => AudioConstants.Wind,
            AgeValues.SIX => AudioConstants.Snow,
            _ => AudioConstants.Forest,
        };

    void BeginSeason()
    {
        playerData.canEvolveFree = playerData.unlockedUnit2 = playerData.unlockedUnit3 = false;
        playerData.foodProductionUpgrades = playerData.baseHealthUpgrades = playerData.randomUpgrades = 0;
        playerData.battlesPlayedInAge = 0;
        ResetEnemyAge();
        SubtractCurrency(CurrencyType.Type1, this[CurrencyType.Type1]);
        AddCurrency(CurrencyType.Type3, FormattedValue.From(StarSeedsPerAdvance));
        EventManager.SendEvent(Constants.EventKeys.FoodProductionUpgradedEvent);
        EventManager.SendEvent(Constants.EventKeys.BaseHealthUpgradedEvent);
        EventManager.SendEvent(Constants.EventKeys.AgeAdvancedEvent);
    }
}
