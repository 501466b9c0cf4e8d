using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>The two weights of the typeface, at every size asked for so far.</summary>
sealed class Fonts : IDisposable
{
    static readonly SKTypeface Bold = Load("ExtraBold.ttf");
    static readonly SKTypeface Light = Load("SemiBold.ttf");

    readonly Dictionary<(bool Bold, float Size), SKFont> fonts = [];

    public static SKFont Get(bool bold, float size)
    {
        var fonts = Application.Current.State<Fonts>().fonts;
        if (!fonts.TryGetValue((bold, size), out var font))
        {
            // Unhinted, so that a line measured once is the same length at every scale.
            fonts[(bold, size)] = font = new SKFont(bold ? Bold : Light, size)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            };
        }
        return font;
    }

    /// <summary>
    /// Loads both weights and measures a line with each, which the first text drawn would otherwise stop for. It
    /// holds nothing of the game's, so a host may call it on any thread before the first frame.
    /// </summary>
    public static void Load()
    {
        foreach (var typeface in (ReadOnlySpan<SKTypeface>)[Bold, Light])
        {
            using var font = new SKFont(typeface, 24) { Hinting = SKFontHinting.None, LinearMetrics = true };
            font.MeasureText("Loading 0123456789");
        }
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
    }

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
