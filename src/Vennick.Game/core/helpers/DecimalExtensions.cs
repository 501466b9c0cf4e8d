namespace _Core.Scripts.Misc;

public static class DecimalExtensions
{
    /// <summary>One, at the largest scale a decimal has. Dividing by it yields the smallest exact scale.</summary>
    public const decimal DecimalNormalizeCoef = 1.0000000000000000000000000000m;

    /// <summary>The same number without trailing decimal zeros: 2.500 becomes 2.5, and 100 stays 100.</summary>
    public static decimal Normalize(this decimal value) => value / DecimalNormalizeCoef;
}
