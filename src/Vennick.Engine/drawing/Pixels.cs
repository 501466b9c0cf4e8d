using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vennick.Engine.Drawing;

static class Pixels
{
    /// <summary>The smallest box around all that is not clear in a premultiplied bitmap; null if there is nothing.</summary>
    public static SKRectI? VisibleBox(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        SKRectI? box = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            box = box is { } above ? SKRectI.Union(above, line) : line;
        }
        return box;
    }
}
