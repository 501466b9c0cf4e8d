using _Core.Scripts.Misc;

namespace Economy;

/// <summary>The normal form of an amount, and arithmetic between amounts of different tiers.</summary>
public static class TierFormatter
{
    public const int PowStep = 3;
    public const int MinValue = 1;
    public const int NumberBase = 10;
    public const decimal MaxPowStepValue = 1000;

    private const int DecimalDigits = 28;

    private enum OperationType
    {
        Sum,
        Subtract,
    }

    /// <summary>Moves the tier until 1 ≤ value &lt; 1000 and drops trailing zeros. Zero is always held at tier 0.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is negative.</exception>
    public static (decimal Value, TierType Tier) Format(decimal value, TierType tier)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(value, 0);
        if (value == 0)
            return (0, TierType.Default);

        for (; value >= MaxPowStepValue; tier += PowStep)
            value /= MaxPowStepValue;
        for (; value < MinValue; tier -= PowStep)
            value *= MaxPowStepValue;
        return (value.Normalize(), tier);
    }

    public static FormattedValue Sum(FormattedValue a, FormattedValue b) => Calculate(a, b, OperationType.Sum);

    /// <summary>The absolute difference: the order of the operands does not matter.</summary>
    public static FormattedValue Subtract(FormattedValue a, FormattedValue b) =>
        Calculate(a, b, OperationType.Subtract);

    /// <summary>The ratio of the smaller amount to the larger, from 0 to 1.</summary>
    /// <exception cref="DivideByZeroException">Both amounts are zero.</exception>
    public static float FormattedValuePercentage(FormattedValue a, FormattedValue b) => CalculatePercent(a, b);

    public static (FormattedValue Max, FormattedValue Min) GetMaxAndMinFormattedValues(
        FormattedValue a,
        FormattedValue b
    ) => a > b ? (a, b) : (b, a);

    private static FormattedValue Calculate(FormattedValue a, FormattedValue b, OperationType operationType)
    {
        var (larger, smaller) = GetMaxAndMinFormattedValues(a, b);
        var scaled = MantissaAt(larger.TierType, smaller);
        var result = operationType switch
        {
            OperationType.Sum => larger.Value + scaled,
            OperationType.Subtract => larger.Value - scaled,
            _ => throw new ArgumentOutOfRangeException(nameof(operationType)),
        };
        return new FormattedValue(result, larger.TierType);
    }

    private static float CalculatePercent(FormattedValue a, FormattedValue b)
    {
        var (larger, smaller) = GetMaxAndMinFormattedValues(a, b);
        return (float)(MantissaAt(larger.TierType, smaller) / larger.Value);
    }

    /// <summary>An amount's mantissa at a higher tier; 0 when it falls below what a decimal can hold.</summary>
    private static decimal MantissaAt(TierType tier, FormattedValue amount)
    {
        var gap = tier - amount.TierType;
        return amount.Value == 0 || gap > DecimalDigits ? 0 : amount.Value / (decimal)Math.Pow(NumberBase, gap);
    }
}
