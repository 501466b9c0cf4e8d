/*
 * Runs one send-unit button, from its price to the spawn. Init must come first, as it fixes the
 * army, rank and cost that the rest reads. OnFoodUpdated then locks or unlocks the button as the
 * charms change, and OnClick spends them and spawns the unit. Whether it is locked is held only in
 * the shade's Active flag.
 */
using System.Globalization;
using Analytics;
using AudioSystem;
using Economy;
using Pick3System;

namespace Gameplay;

/// <summary>Sends out one kind of unit for its cost in charms, and is locked while there are too few.</summary>
public sealed class UnitButton : TutorialTarget, IFoodUpdated
{
    const float LowCostFactor = 0.7f;

    internal Label cost = null!;
    internal Image unitImage = null!;
    internal SceneObject lockedImage = null!;

    int _timeline;
    int _age;
    int _rank;

    /// <summary>In charms, with the boons that change it.</summary>
    public int Cost { get; private set; }

    public bool IsLocked => lockedImage.Active;

    static GameManager Battle => GameManager.Instance;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>
    /// The army and rank are set before the cost and icon, which are looked up by them. The cost is
    /// worked out only here, so a boon gained later needs another Init.
    /// </summary>
    public void Init(int rank)
    {
        (_age, _timeline) = Battle.PlayerArmy;
        _rank = rank;
        Cost = CalculateCost();
        cost.Text = Cost.ToString(CultureInfo.InvariantCulture);
        unitImage.Sprite = TemplateOf(rank).icon;
        Lock();
    }

    public void OnFoodUpdated(int newAmount)
    {
        // Having exactly the cost is enough: a unit costing 5 is locked at 4 and unlocked at 5.
        if (newAmount < Cost)
        {
            Lock();
            return;
        }

        if (Player.TutorialProgress == TutorialStep.SendUnit)
        {
            ShowArrow(true);
            Log.Info("First unit spawnable. Arrow appears.", LogTag.Tutorial);
        }
        Unlock();
    }

    public void Lock() => lockedImage.Active = true;

    public void Unlock() => lockedImage.Active = false;

    public void OnClick()
    {
        // The buttons stay on screen for a moment after the battle has ended.
        if (IsLocked || !Battle.IsFighting)
            return;

        // Raises FoodUpdated before it returns, so the row's buttons have already been checked
        // against the reduced amount when the unit spawns.
        Battle.foodGenerator.Spend(Cost);
        AudioManager.Instance.PlayEffect(AudioConstants.UnitSpawn);
        FinishTutorialStep();
        Battle.Spawn(_rank, _age, _timeline, isEnemy: false);
        AnalyticsManager.TrackUnitSpawn(_rank, Cost);
    }

    static bool HasBoon(BoonType type) => Pick3Manager.Instance.Coefficients[type].enabled;

    UnitTemplate TemplateOf(int rank) => UnitManager.Instance.GetUnitTemplate(rank, _age, _timeline);

    /// <summary>
    /// Boosts are entered before Load takes the base stats, and the cost is read back afterwards.
    /// Rank 2's boon adds the listed cost of rank 0.
    /// </summary>
    int CalculateCost()
    {
        var data = new UnitData();
        data.InitBoostDictionary();
        if (_rank == 2 && HasBoon(BoonType.IncreaseCostAndStat))
            data.SetSpecificBoostAdditive(UnitStatType.Cost, TemplateOf(0).unitStats.cost);
        if (_rank == 0 && HasBoon(BoonType.LowCostLowPower))
            data.SetSpecificBoostMultiplier(UnitStatType.Cost, LowCostFactor);
        data.Load(TemplateOf(_rank).unitStats, _rank, isEnemy: false);
        return data.Cost;
    }

    void FinishTutorialStep()
    {
        if (!IsArrowVisible())
            return;

        ShowArrow(false);
        Log.Info("First unit spawned. Arrow removed.", LogTag.Tutorial);

        // Another button's arrow may have been showing too, and must not skip the next step.
        if (Player.TutorialProgress == TutorialStep.SendUnit)
            Player.AdvanceTutorialProgress();
    }
}
