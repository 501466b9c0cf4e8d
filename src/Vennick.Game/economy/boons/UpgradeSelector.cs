/*
 * Each draw filters out shown and locked boons, then picks three times from what is left: first a
 * rank by weight, then a category, then a random boon of that group. The shown set carries over
 * between draws and is cleared when it leaves too few boons. Locks stay until the caller lifts
 * them.
 */
using _Core.Scripts.Utils;

namespace Pick3System;

/// <summary>Draws the boons on offer. One that has been offered is held back until most of the others have been.</summary>
public sealed class UpgradeSelector(IReadOnlyList<UpgradeSo> allUpgrades)
{
    public const int PickAmount = 3;

    const string BrandNew = "BrandNew";
    const string Progressing = "Progressing";

    readonly IReadOnlyList<UpgradeSo> _allUpgrades = allUpgrades;
    readonly (int Key, float Weight)[] _rankWeights = [(1, 0.2f), (2, 0.4f), (3, 0.35f), (4, 0.05f)];
    readonly (string Key, float Weight)[] _categoryWeights = [(BrandNew, 0.5f), (Progressing, 0.5f)];
    readonly HashSet<BoonType> _previouslyShownUpgrades = [];
    readonly HashSet<BoonType> _lockedUpgrades = [];

    /// <summary>Three different boons; fewer only when fewer are left unlocked.</summary>
    public List<BoonType> SelectUpgrades()
    {
        // A boon both shown and locked is subtracted twice, so the reset can come early but not
        // late. With ten boons and no locks, three draws show nine, and the fourth clears the set.
        if (_allUpgrades.Count - _previouslyShownUpgrades.Count - _lockedUpgrades.Count < PickAmount)
            ResetPreviouslyShownUpgrades();

        var candidates = _allUpgrades
            .Where(boon => !_previouslyShownUpgrades.Contains(boon.Type) && !_lockedUpgrades.Contains(boon.Type))
            .ToList();
        if (candidates.Count < PickAmount)
        {
            Log.Error("Not enough valid upgrades to display 3 unique options.");
            return [.. candidates.Select(boon => boon.Type)];
        }

        List<BoonType> selected = [];
        while (selected.Count < PickAmount)
        {
            var boon = GetRandomUpgrade(candidates);
            // Removal keeps the three picks different, since the shown set is only updated after
            // the loop.
            candidates.Remove(boon);
            selected.Add(boon.Type);
        }
        _previouslyShownUpgrades.UnionWith(selected);
        return selected;
    }

    public void LockUpgrade(BoonType type) => _lockedUpgrades.Add(type);

    public void UnlockUpgrade(BoonType type) => _lockedUpgrades.Remove(type);

    public void ResetPreviouslyShownUpgrades() => _previouslyShownUpgrades.Clear();

    public string GetCategory(BoonType type) => _previouslyShownUpgrades.Contains(type) ? Progressing : BrandNew;

    UpgradeSo GetRandomUpgrade(List<UpgradeSo> candidates)
    {
        var ofRank = DrawGroup(candidates, boon => boon.Rank, _rankWeights);
        var ofCategory = DrawGroup(ofRank, boon => GetCategory(boon.Type), _categoryWeights);
        return ofCategory.ChooseRandom();
    }

    /// <summary>The boons with a key drawn by weight or, when none has it, with the key of the first boon.</summary>
    List<UpgradeSo> DrawGroup<TKey>(
        List<UpgradeSo> boons,
        Func<UpgradeSo, TKey> keyOf,
        (TKey Key, float Weight)[] weights
    )
    {
        var groups = boons.ToLookup(keyOf);
        var drawn = DrawKey(weights);
        // If rank 4 is drawn but no candidate has it, the first candidate's rank is used, so the
        // list must not be empty.
        return [.. groups[groups.Contains(drawn) ? drawn : keyOf(boons[0])]];
    }

    TKey DrawKey<TKey>((TKey Key, float Weight)[] weights)
    {
        var roll = Chance.Value * weights.Sum(entry => entry.Weight);
        foreach (var (key, weight) in weights)
        {
            // With the rank weights, a roll of 0.5 passes 0.2, leaves 0.3, and stops at rank 2.
            if (roll < weight)
                return key;
            roll -= weight;
        }
        // Catches a roll that rounding leaves at or above the last weight.
        return weights[0].Key;
    }
}
