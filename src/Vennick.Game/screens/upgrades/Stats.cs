using System.Globalization;

namespace AgeUpgrades;

/// <summary>How the upgrades screen writes a unit's stats.</summary>
public static class Stats
{
    const int MostDecimals = 2;
    const int SignificantDigits = 4;

    /// <summary>
    /// About four significant digits, halves rounded away from zero: 12.3456 reads 12.35, 123.456 reads 123.5 and
    /// 1234.567 reads 1235. No trailing zeros.
    /// </summary>
    public static string Rounded(float x)
    {
        var decimals = x == 0 ? 0 : SignificantDigits - 1 - (int)MathF.Log10(MathF.Abs(x));
        var rounded = Math.Round((decimal)x, Math.Clamp(decimals, 0, MostDecimals), MidpointRounding.AwayFromZero);
        return rounded.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
