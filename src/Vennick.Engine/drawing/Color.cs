/*
 * Holds a colour as four floats that the constructor does not clamp, so arithmetic may leave the 0
 * to 1 range; ToByte brings each channel back when ToHex or ToSkia needs bytes. Text comes in
 * through TryParse, which Parse wraps with an exception.
 */
using System.Globalization;
using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Six digits move up a byte to make room for full opacity, so both lengths read alike:
        // "#FF8000" becomes 0xFF8000FF, giving 1, 0.502, 0 and 1.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (bits >> shift & 0xFF) / 255f;
    }

    /// <summary>
    /// Colour channels are not weighted by opacity: halfway from White to Clear is 0.5 in all four,
    /// a grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        new(
            float.Lerp(from.R, to.R, amount),
            float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount),
            float.Lerp(from.A, to.A, amount)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As "#RRGGBB", without the opacity.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    internal SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// The cast truncates, so adding 0.5 first rounds to the nearest: 0.5 gives 128, not 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
