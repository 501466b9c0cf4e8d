using QVCore.DataUtilities.SaveSystem;

namespace Pick3System;

/// <summary>The level of every boon and the coefficient that it gives the battle, kept across restarts.</summary>
public sealed class BoonUpgradeManager
{
    public const string SlotName = "Pick3System.BoonUpgradeManager";

    /// <summary>A draw's price more than doubles each time, so a save with a level above this is damaged.</summary>
    const int FarthestLevel = 100;

    readonly Dictionary<BoonType, int> _upgradeCounts = [];
    readonly Dictionary<BoonType, (bool enabled, float value)> _finalCoefficients = [];
    readonly IReadOnlyDictionary<BoonType, UpgradeSo> _upgradeSoDictionary;
    readonly SaveSystem<Saves> _saveSystem = new(SlotName);

    public BoonUpgradeManager(IReadOnlyDictionary<BoonType, UpgradeSo> upgradeSoDictionary)
    {
        _upgradeSoDictionary = upgradeSoDictionary;
        ResetUpgrades();
        if (_saveSystem.SomeSaves is { } saves)
            Restore(saves);
        _saveSystem.SaveDataRequestedEvent += () =>
            new Saves { UpgradeCounts = _upgradeCounts, FinalCoefficients = _finalCoefficients };
    }

    /// <summary>Holds every designed boon; one that has not been taken is (false, 0).</summary>
    public IReadOnlyDictionary<BoonType, (bool enabled, float value)> FinalCoefficients => _finalCoefficients;

    public void UpgradeBoon(BoonType type) => SetUpgradeCount(type, _upgradeCounts.GetValueOrDefault(type) + 1);

    public void SetUpgradeCount(BoonType type, int count)
    {
        if (Find(type) is not { } boon)
            return;
        _upgradeCounts[type] = count;
        RecalculateFinalCoefficient(type);
        Log.Info("upgrade called for " + boon.BoonName);
    }

    public void RecalculateFinalCoefficient(BoonType type)
    {
        if (Find(type) is { } boon)
            _finalCoefficients[type] = (true, boon.ValueAt(_upgradeCounts[type]));
    }

    /// <summary>The value that one more level would give.</summary>
    public float PreviewNextUpgradeCoefficient(BoonType type)
    {
        if (Find(type) is not { } boon)
            return 0;
        return _upgradeCounts[type] == 0 ? boon.ValueAt(1) : _finalCoefficients[type].value + boon.ScalingFactor;
    }

    /// <summary>Switches off a boon that serves once, until its next level. Its value stays.</summary>
    public void TurnOffTriggerCoefficient(BoonType type)
    {
        if (Find(type) is not null)
            _finalCoefficients[type] = (false, _finalCoefficients[type].value);
    }

    public void ResetUpgrades()
    {
        foreach (var type in _upgradeSoDictionary.Keys)
        {
            _upgradeCounts[type] = 0;
            _finalCoefficients[type] = (false, 0);
        }
    }

    /// <summary>Sets the level of every known boon that has been taken, and works its value out afresh.</summary>
    void InitializeUpgradeCounts(Dictionary<BoonType, int> savedCounts)
    {
        foreach (var (type, level) in savedCounts)
        {
            if (level is < 1 or > FarthestLevel || !_upgradeSoDictionary.ContainsKey(type))
                continue;
            _upgradeCounts[type] = level;
            RecalculateFinalCoefficient(type);
        }
    }

    void Restore(Saves saves)
    {
        InitializeUpgradeCounts(saves.UpgradeCounts ?? []);

        // A boon keeps the value it was bought at, even if the design has changed since, unless no level could give it.
        foreach (var (type, saved) in saves.FinalCoefficients ?? [])
        {
            if (_upgradeCounts.GetValueOrDefault(type) > 0 && IsPossible(saved.value, _upgradeSoDictionary[type]))
                _finalCoefficients[type] = saved;
        }
    }

    static bool IsPossible(float value, UpgradeSo boon) =>
        value >= 0 && value <= Math.Abs(boon.BaseValue) + Math.Abs(boon.ScalingFactor) * FarthestLevel;

    UpgradeSo? Find(BoonType type)
    {
        if (!_upgradeSoDictionary.TryGetValue(type, out var boon))
            Log.Error("BoonType is not found");
        return boon;
    }
}
