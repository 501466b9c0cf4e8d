using System.Globalization;
using System.Text.RegularExpressions;

namespace Pick3System;

/// <summary>The design of one boon, from <c>data/boons.json</c>.</summary>
/// <param name="BoonName">The title, in PascalCase.</param>
/// <param name="IconSprite">The address of the card's icon.</param>
/// <param name="Rank">From 1 to 4: decides how often the boon is drawn.</param>
/// <param name="EffectDescription">Anything between angle brackets stands for the value of the next level.</param>
public sealed partial record UpgradeSo(
    BoonCategory Category,
    BoonType Type,
    string BoonName,
    string IconSprite,
    int Rank,
    string EffectDescription,
    float BaseValue,
    float ScalingFactor
)
{
    public float ValueAt(int level) => BaseValue + ScalingFactor * level;

    /// <summary>The title in words: "RaiseAttack" reads Raise Attack.</summary>
    public string ParsedBoonName() => InnerCapital().Replace(BoonName, " $1");

    /// <summary>What the boon would do if the player took it now.</summary>
    public string ParsedEffectDescription()
    {
        var next = Pick3Manager.Instance.BoonUpgradeManager.PreviewNextUpgradeCoefficient(Type);

        // Six digits hide the error that summed floats pick up, as in 0.70000005.
        return Placeholder().Replace(EffectDescription, next.ToString("G6", CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital();

    [GeneratedRegex("<(.*?)>")]
    private static partial Regex Placeholder();
}
