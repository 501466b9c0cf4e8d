namespace Economy;

// The battles of a season: a ladder of enemy ages that is climbed from 0 again after every advance.
public sealed partial class PlayerManager
{
    /// <summary>The enemy of the next battle, from 0 to <see cref="MaxEnemyAge"/>.</summary>
    public int CurrentEnemyAge => playerData.currentEnemyAge;

    /// <summary>The highest enemy opened this season.</summary>
    public int MaxEnemyAge => playerData.maxEnemyAge;

    public int BattlesPlayedInAge => playerData.battlesPlayedInAge;

    public int BattlesPlayedInYear => playerData.battlesPlayedInYear;

    /// <summary>Winter's own enemy was beaten, so the year can be advanced.</summary>
    public bool IsLastYearBattleWon => playerData.isLastYearBattleWon;

    public bool IsLastYearBattleStarted => playerData.isLastYearBattleStarted;

    public void ResetEnemyAge() => SetEnemyAges(current: 0, max: 0);

    /// <summary>Opens the next enemy and moves the current one up a step.</summary>
    public void AdvanceMaxEnemyAge()
    {
        if (MaxEnemyAge == Constants.Seasons.LastSeasonId)
            Log.Error($"Enemy age is already maximum ({MaxEnemyAge})");
        else
            SetEnemyAges(CurrentEnemyAge + 1, MaxEnemyAge + 1);
    }

    public void IncrementCurrentEnemyAge()
    {
        if (CurrentEnemyAge == MaxEnemyAge)
            Log.Error($"currentEnemyAge cannot exceed maxEnemyAge ({CurrentEnemyAge})");
        else
            SetEnemyAges(CurrentEnemyAge + 1, MaxEnemyAge);
    }

    public void DecrementCurrentEnemyAge()
    {
        if (CurrentEnemyAge == 0)
            return;
        SetEnemyAges(CurrentEnemyAge - 1, MaxEnemyAge);
        EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
    }

    internal void CountBattle()
    {
        playerData.battlesPlayedInAge++;
        playerData.battlesPlayedInYear++;
    }

    internal void MarkLastBattleStarted() => playerData.isLastYearBattleStarted = true;

    internal void MarkLastBattleWon() => playerData.isLastYearBattleWon = true;

    void ClearLastBattleFlags() => playerData.isLastYearBattleWon = playerData.isLastYearBattleStarted = false;

    void SetEnemyAges(int current, int max)
    {
        (playerData.currentEnemyAge, playerData.maxEnemyAge) = (current, max);
        EventManager.SendEvent(Constants.EventKeys.EnemyAgeChangedEvent);
    }
}
