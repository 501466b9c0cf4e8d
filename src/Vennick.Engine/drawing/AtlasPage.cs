using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>
/// One large bitmap that many small baked sprites share, so that drawing them one after another keeps to a single
/// texture and the GPU can take them in one batch. Each sprite goes as low as it fits on the top edge of those already
/// there: sprites of mixed heights, arriving in no order, fill four fifths of a page where shelves filled half.
/// </summary>
sealed class AtlasPage : IDisposable
{
    /// <summary>
    /// A page's side in pixels. Each page is uploaded whole whenever a sprite joins it, and a software renderer holds
    /// both its pixels and its texture in the process: at 1,024 a page added 8 MB at once, and a season's pictures
    /// spread over pages each a fraction full: two years of play peaked 10 to 20 MB higher than at 512.
    /// </summary>
    public const int Size = 512;

    /// <summary>Each sprite's edge pixels are repeated this far around it, so that smooth sampling at its edge reads
    /// what it would read at the edge of a bitmap of its own, and never a neighbour.</summary>
    const int Ring = 2;

    readonly SKBitmap pixels = new(Size, Size, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>The top edge of what the page holds, as steps from left to right that span its whole width.</summary>
    readonly List<(int Left, int Top, int Width)> skyline = [(0, 0, Size)];
    SKImage? image;
    bool changed;

    public AtlasPage() => pixels.Erase(SKColors.Transparent);

    public long LastFrame { get; set; }

    public static long Bytes => 4L * Size * Size;

    public static long Area => (long)Size * Size;

    /// <summary>How much of a page a sprite that lies there takes, its ring included, in pixels.</summary>
    public static long Footprint(SKRect place) => (long)(place.Width + 2 * Ring) * (long)(place.Height + 2 * Ring);

    public static bool Fits(SKBitmap sprite) =>
        sprite.Width + 2 * Ring <= Size / 4 && sprite.Height + 2 * Ring <= Size / 4;

    /// <summary>
    /// The page as it stood when last refreshed, sharing its pixels. A sprite added later only writes where no earlier
    /// sprite lies, and shows from the next refresh, which makes a new image for the GPU to upload.
    /// </summary>
    public SKImage Image => image ??= SKImage.FromPixels(pixels.PeekPixels());

    /// <summary>
    /// Lets the next draw take the sprites added since the last refresh. Called between frames, so that the GPU
    /// uploads a page once a frame however many sprites join it: each upload is a texture of 1 MB, and the old one is
    /// freed only after the frame.
    /// </summary>
    public void Refresh()
    {
        if (!changed)
            return;
        changed = false;
        image?.Dispose();
        image = null;
    }

    /// <summary>Copies a sprite in, if there is room; returns where it lies, in pixels.</summary>
    public SKRect? TryAdd(SKBitmap sprite)
    {
        var (width, height) = (sprite.Width + 2 * Ring, sprite.Height + 2 * Ring);
        if (Lowest(width, height) is not var (step, top))
            return null;

        var left = skyline[step].Left;
        Raise(step, left, width, top + height);
        Copy(sprite, left + Ring, top + Ring);
        changed = true;
        return SKRect.Create(left + Ring, top + Ring, sprite.Width, sprite.Height);
    }

    /// <summary>The step from which a block fits lowest, leftmost of equals, and the top of what it would rest on.</summary>
    (int Step, int Top)? Lowest(int width, int height)
    {
        (int Step, int Top)? lowest = null;
        for (var step = 0; step < skyline.Count && skyline[step].Left + width <= Size; step++)
        {
            var top = 0;
            for (int under = step, spanned = 0; spanned < width; spanned += skyline[under].Width, under++)
                top = Math.Max(top, skyline[under].Top);
            if (top + height <= Size && top < (lowest?.Top ?? int.MaxValue))
                lowest = (step, top);
        }
        return lowest;
    }

    /// <summary>Lays a block's top edge over the steps beneath it, from the step where it begins.</summary>
    void Raise(int step, int left, int width, int top)
    {
        var right = left + width;
        skyline.Insert(step, (left, top, width));
        while (step + 1 < skyline.Count && skyline[step + 1].Left < right)
        {
            var (nextLeft, nextTop, nextWidth) = skyline[step + 1];
            if (nextLeft + nextWidth > right)
            {
                skyline[step + 1] = (right, nextTop, nextLeft + nextWidth - right);
                break;
            }
            skyline.RemoveAt(step + 1);
        }
        for (var i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i].Top != skyline[i - 1].Top)
                continue;
            skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
            skyline.RemoveAt(i);
        }
    }

    /// <summary>A new bitmap of the pixels of a sprite that lies on the page, which the caller owns.</summary>
    public SKBitmap Copy(SKRect place)
    {
        var from = SKRectI.Round(place);
        var copy = new SKBitmap(from.Width, from.Height, pixels.ColorType, SKAlphaType.Premul);
        using (var all = pixels.PeekPixels())
        using (var subset = all.ExtractSubset(from)!)
            subset.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes);
        return copy;
    }

    public void Dispose()
    {
        image?.Dispose();
        pixels.Dispose();
    }

    void Copy(SKBitmap sprite, int left, int top)
    {
        var page = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var from = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        var (width, height) = (sprite.Width, sprite.Height);
        for (var y = -Ring; y < height + Ring; y++)
        {
            var source = from.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var row = page.Slice((top + y) * Size + left - Ring, width + 2 * Ring);
            source.CopyTo(row[Ring..]);
            row[..Ring].Fill(source[0]);
            row[(Ring + width)..].Fill(source[width - 1]);
        }
    }
}
