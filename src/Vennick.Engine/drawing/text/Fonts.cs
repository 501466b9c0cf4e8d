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
