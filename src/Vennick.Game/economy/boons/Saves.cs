namespace Pick3System;

/// <summary>The saved record of this season's boons.</summary>
[Serializable]
public sealed class Saves
{
    public Dictionary<BoonType, int>? UpgradeCounts;
    public Dictionary<BoonType, (bool enabled, float value)>? FinalCoefficients;
}
