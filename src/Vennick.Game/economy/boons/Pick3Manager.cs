namespace Pick3System;

/// <summary>The boons of the season: draws three to pick from, keeps those picked, and drops them at each advance.</summary>
public sealed class Pick3Manager : Singleton<Pick3Manager>
{
    readonly Dictionary<BoonType, UpgradeSo> _upgradeDictionary = [];
    BoonActions _boonActions = null!;
    UpgradeSelector _upgradeSelector = null!;

    public BoonUpgradeManager BoonUpgradeManager { get; private set; } = null!;

    /// <summary>The one source of boon values for the rest of the game. A boon not taken is (false, 0).</summary>
    public IReadOnlyDictionary<BoonType, (bool enabled, float value)> Coefficients =>
        BoonUpgradeManager.FinalCoefficients;

    public IReadOnlyDictionary<BoonType, UpgradeSo> UpgradeDictionary => _upgradeDictionary;

    public UpgradeSo? GetUpgradeData(BoonType type)
    {
        if (!_upgradeDictionary.TryGetValue(type, out var boon))
            Log.Info($"No UpgradeSo found for BoonType: {type}");
        return boon;
    }

    /// <summary>Three different boons, none of them at its last level.</summary>
    public List<BoonType> GenerateRandomBoons()
    {
        foreach (var type in BoonLocks.Lockable.Where(type => BoonLocks.IsAtLastLevel(type, BoonUpgradeManager)))
            _upgradeSelector.LockUpgrade(type);
        return _upgradeSelector.SelectUpgrades();
    }

    /// <summary>Does what the boon does at once. Raise its level first.</summary>
    public void ExecuteBoon(BoonType type)
    {
        if (_boonActions.GetAction(type) is not { } action)
        {
            Log.Error($"No action found for BoonType: {type}");
            return;
        }
        action();
        Log.Info($"Executed action for BoonType: {type}");
    }

    /// <summary>Drops every boon and lets the locked ones be drawn again.</summary>
    public void ResetUpgrades()
    {
        foreach (var type in BoonLocks.Lockable)
            _upgradeSelector.UnlockUpgrade(type);
        BoonUpgradeManager.ResetUpgrades();
    }

    protected override void OnCreated()
    {
        List<UpgradeSo> soList = [];
        foreach (var boon in Tables.Get<BoonTable>().Boons)
        {
            if (_upgradeDictionary.TryAdd(boon.Type, boon))
                soList.Add(boon);
            else
                Log.Error($"Duplicate UpgradeSo detected for BoonType: {boon.Type}");
        }

        BoonUpgradeManager = new BoonUpgradeManager(_upgradeDictionary);
        _boonActions = new BoonActions(BoonUpgradeManager);
        _upgradeSelector = new UpgradeSelector(soList);
        EventManager.StartListening(Constants.EventKeys.AgeAdvancedEvent, ResetUpgrades);

        foreach (var boon in _upgradeSelector.SelectUpgrades().Select(type => _upgradeDictionary[type]))
            Log.Info($"<color=green>Selected Upgrade: {boon.BoonName}, Rank: {boon.Rank}</color>");
    }
}
