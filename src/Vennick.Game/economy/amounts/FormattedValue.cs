using System.Globalization;

namespace Economy;

/// <summary>
/// A balance, price or reward: <see cref="Value"/> × 10^<see cref="TierType"/>. It is never negative, has no upper
/// limit that a player can reach, and prints compactly (1.23K, 45.6M).
/// </summary>
[Serializable]
public readonly record struct FormattedValue : IComparable<FormattedValue>
{
    /// <summary>No amount earned by playing comes near this power; one in a save is damage.</summary>
    private const int FarthestTier = 3000;

    private const int FloatMantissaBits = 23;
    private const float FirstFloatWithoutFraction = 1 << (FloatMantissaBits + 1);
    private const int DoublingStep = 30;

    /// <summary>The mantissa: 0, or from 1 up to but not including 1000.</summary>
    public readonly decimal Value;
    public readonly TierType TierType;

    /// <exception cref="ArgumentOutOfRangeException">The value is negative.</exception>
    public FormattedValue(decimal value, TierType tier) => (Value, TierType) = TierFormatter.Format(value, tier);

    public static FormattedValue Zero => default;

    public static FormattedValue From(int number) => new(number, TierType.Default);

    /// <summary>
    /// Keeps seven significant digits of any finite number that is not negative, which suits a factor. An amount
    /// worked out in floats comes in through <see cref="FromExact"/>.
    /// </summary>
    public static FormattedValue From(float number)
    {
        // The largest floats do not fit a decimal, so they come in a few tiers up.
        return number < 1e27f
            ? new((decimal)number, TierType.Default)
            : new((decimal)(float)(number / 1e12), TierType.t);
    }

    /// <summary>
    /// Every digit of the float, for an amount worked out in floats that must arrive as it is, such as a price rounded
    /// up. A whole number keeps all its digits, up to the 28 that an amount holds; a fraction keeps fifteen.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The number is negative or not finite.</exception>
    public static FormattedValue FromExact(float number)
    {
        if (!float.IsFinite(number))
            throw new ArgumentOutOfRangeException(nameof(number), number, "An amount is a finite number.");
        if (number < FirstFloatWithoutFraction)
            return new((decimal)(double)number, TierType.Default);

        // Above, it is a whole m × 2^e with m below 2^24, and doubling in decimals drops no digit that fits.
        var exponent = MathF.ILogB(number) - FloatMantissaBits;
        var amount = From((int)MathF.ScaleB(number, -exponent));
        for (; exponent > 0; exponent -= DoublingStep)
            amount *= 1 << Math.Min(exponent, DoublingStep);
        return amount;
    }

    /// <summary>Reads a plain number, or a number with a tier's suffix such as "1.5K", in the current culture.</summary>
    /// <exception cref="FormatException">There is no number.</exception>
    /// <exception cref="ArgumentException">The suffix is unknown, or the number is negative.</exception>
    public static FormattedValue Parse(string text)
    {
        if (decimal.TryParse(text, CultureInfo.CurrentCulture, out var plain))
            return new(plain, TierType.Default);

        var suffix = string.Concat(text.Where(char.IsLetter));
        var number = decimal.Parse(suffix == "" ? text : text.Replace(suffix, ""), CultureInfo.CurrentCulture);
        return new(number, Enum.Parse<TierType>(suffix));
    }

    public static FormattedValue Max(FormattedValue a, FormattedValue b) => a > b ? a : b;

    public static FormattedValue Min(FormattedValue a, FormattedValue b) => a < b ? a : b;

    public static FormattedValue operator +(FormattedValue a, FormattedValue b) => TierFormatter.Sum(a, b);

    /// <summary>The absolute difference: 5 - 8 is 3.</summary>
    public static FormattedValue operator -(FormattedValue a, FormattedValue b) => TierFormatter.Subtract(a, b);

    public static FormattedValue operator *(FormattedValue a, int factor) => new(a.Value * factor, a.TierType);

    public static FormattedValue operator *(int factor, FormattedValue a) => a * factor;

    public static FormattedValue operator *(FormattedValue a, float factor)
    {
        var other = From(factor);
        return new(a.Value * other.Value, a.TierType + (int)other.TierType);
    }

    public static FormattedValue operator /(FormattedValue a, int divisor) => new(a.Value / divisor, a.TierType);

    /// <summary>The ratio of the smaller amount to the larger, from 0 to 1.</summary>
    public static float operator /(FormattedValue a, FormattedValue b) => TierFormatter.FormattedValuePercentage(a, b);

    public static bool operator <(FormattedValue a, FormattedValue b) => a.CompareTo(b) < 0;

    public static bool operator <=(FormattedValue a, FormattedValue b) => a.CompareTo(b) <= 0;

    public static bool operator >(FormattedValue a, FormattedValue b) => a.CompareTo(b) > 0;

    public static bool operator >=(FormattedValue a, FormattedValue b) => a.CompareTo(b) >= 0;

    public int CompareTo(FormattedValue other)
    {
        // Zero sits at tier 0, above the tiers of fractions, so its tier says nothing about its rank.
        var mantissaDecides = Value == 0 || other.Value == 0 || TierType == other.TierType;
        return mantissaDecides ? Value.CompareTo(other.Value) : ((int)TierType).CompareTo((int)other.TierType);
    }

    /// <summary>
    /// For an amount read from a save, which has not been through the constructor: its normal form, or zero when it
    /// could never have been earned.
    /// </summary>
    public FormattedValue Repaired()
    {
        var power = (int)TierType;
        var possible = Value > 0 && power % TierFormatter.PowStep == 0 && power is >= -FarthestTier and <= FarthestTier;
        return possible ? new(Value, TierType) : Zero;
    }

    /// <summary>The text on every price label and balance. A fraction shows as "1", so that nothing looks free.</summary>
    public override string ToString() =>
        TierType switch
        {
            < TierType.Default => "1",
            TierType.Default => $"{Math.Round(Value)}",
            <= TierType.c => $"{Math.Round(Value, 2)}{TierType}",
            _ => $"{Math.Round(Value, 2)}e{(int)TierType}",
        };
}
