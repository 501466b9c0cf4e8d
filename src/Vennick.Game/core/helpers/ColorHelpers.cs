namespace Vennick.Core;

public static class ColorHelpers
{
    /// <summary>Below this sum of differences between its channels, a colour counts as grey.</summary>
    const float LeastColourfulness = 0.07f;

    /// <summary>The colour with another opacity, kept within 0 to 1.</summary>
    public static Color WithAlpha(Color c, float alpha) => c.WithAlpha(Math.Clamp(alpha, 0, 1));

    /// <summary>
    /// Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading "#". Anything else gives the backup, or white.
    /// </summary>
    public static Color FromHex(string? hex, Color? backup = null)
    {
        var digits = hex is ['#', .. var rest] ? rest : hex ?? "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.TryParse("#" + digits, out var color) ? color : backup ?? Color.White;
    }

    /// <param name="darkestShade">The least value of the brightest channel, below 1. Ignored if greys are allowed.</param>
    public static Color RandomColor(float alpha = 1, bool allowGreyScale = true, float darkestShade = 0)
    {
        if (!allowGreyScale)
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(darkestShade, 1);

        while (true)
        {
            var (r, g, b) = (Chance.Value, Chance.Value, Chance.Value);
            var isColourful = MathF.Abs(r - g) + MathF.Abs(r - b) + MathF.Abs(g - b) >= LeastColourfulness;
            if (allowGreyScale || (isColourful && MathF.Max(r, MathF.Max(g, b)) >= darkestShade))
                return new Color(r, g, b, alpha);
        }
    }
}
