using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>A sprite's visible pixels at one scale.</summary>
/// <param name="Area">Where the bitmap goes about the sprite's origin, in canvas units with y pointing down.</param>
sealed record Baked(SKImage Bitmap, SKRect Area, float Scale)
{
    public long LastFrame { get; set; }

    public long Bytes => 4L * Bitmap.Width * Bitmap.Height;
}

/// <summary>Baked sprites, of which those least recently drawn are dropped once they fill the budget.</summary>
sealed class BitmapCache : IDisposable
{
    const long BudgetBytes = 48 << 20;

    /// <summary>A bitmap serves scales down to this fraction of its own, so that a resize does not bake every frame.</summary>
    const float Tolerance = 0.8f;

    readonly Dictionary<Sprite, List<Baked>> baked = [];
    readonly Dictionary<Sprite, Task<Baked>> baking = [];
    readonly List<(Sprite Sprite, float Magnification)> early = [];
    long bytes;
    long frame;

    /// <summary>How often a frame has had to bake a bitmap itself, because nothing had prepared it.</summary>
    public int UnpreparedBakes { get; private set; }

    /// <summary>Pixels to a canvas unit in the last frame; 0 if nothing has ever been drawn.</summary>
    float pixelScale;

    public void BeginFrame(float pixelsPerUnit)
    {
        pixelScale = pixelsPerUnit;
        frame++;
        if (pixelScale > 0)
        {
            early.ForEach(request => Prepare(request.Sprite, request.Magnification));
            early.Clear();
        }
        CollectFinished();
        if (bytes > BudgetBytes)
            Evict();
    }

    /// <param name="scale">Pixels to one of the sprite's units.</param>
    public Baked Get(Sprite sprite, float scale)
    {
        var bitmap = Find(sprite, scale);
        if (bitmap is null && baking.Remove(sprite, out var task))
        {
            Keep(sprite, task.GetAwaiter().GetResult());
            bitmap = Find(sprite, scale);
        }
        if (bitmap is null)
        {
            UnpreparedBakes++;
            bitmap = Keep(sprite, Bake(sprite, scale));
        }
        bitmap.LastFrame = frame;
        return bitmap;
    }

    public void Prepare(Sprite sprite, float magnification)
    {
        // Before the first frame the window's scale is unknown, so the bitmap is baked as soon as it is.
        if (pixelScale == 0)
        {
            early.Add((sprite, magnification));
            return;
        }

        var scale = pixelScale * magnification;
        if (scale > 0 && !baking.ContainsKey(sprite) && Find(sprite, scale) is null)
            baking[sprite] = Task.Run(() => Bake(sprite, scale));
    }

    public void Dispose()
    {
        foreach (var bitmap in baked.Values.SelectMany(bitmaps => bitmaps))
            bitmap.Bitmap.Dispose();
    }

    static Baked Bake(Sprite sprite, float scale)
    {
        using var whole = sprite.Rasterise(scale);
        var visible = Pixels.VisibleBox(whole) ?? new SKRectI(0, 0, 1, 1);

        // A clear border lets the edge blend smoothly when the sprite is turned.
        visible.Inflate(1, 1);
        visible.Intersect(whole.Info.Rect);
        using var pixels = whole.PeekPixels();
        using var cropped = pixels.ExtractSubset(visible)!;
        using var opaqueIfPossible = pixels.ComputeIsOpaque() ? cropped.WithAlphaType(SKAlphaType.Opaque) : null;

        var area = SKRect.Create(
            sprite.Bounds.Min.X + visible.Left / scale,
            -sprite.Bounds.Max.Y + visible.Top / scale,
            visible.Width / scale,
            visible.Height / scale
        );
        return new Baked(SKImage.FromPixelCopy(opaqueIfPossible ?? cropped), area, scale);
    }

    Baked? Find(Sprite sprite, float scale)
    {
        if (!baked.TryGetValue(sprite, out var bitmaps))
            return null;
        foreach (var bitmap in bitmaps)
        {
            if (scale <= bitmap.Scale * 1.02f && scale >= bitmap.Scale * Tolerance)
                return bitmap;
        }
        return null;
    }

    Baked Keep(Sprite sprite, Baked bitmap)
    {
        if (!baked.TryGetValue(sprite, out var bitmaps))
            baked[sprite] = bitmaps = [];
        bitmaps.Add(bitmap);
        bitmap.LastFrame = frame;
        bytes += bitmap.Bytes;
        return bitmap;
    }

    void CollectFinished()
    {
        foreach (var (sprite, task) in baking)
        {
            if (task.IsCompletedSuccessfully && baking.Remove(sprite))
                Keep(sprite, task.Result);
        }
    }

    void Evict()
    {
        var stale = baked
            .SelectMany(entry => entry.Value, (entry, bitmap) => (Sprite: entry.Key, Bitmap: bitmap))
            .Where(entry => entry.Bitmap.LastFrame < frame - 1)
            .OrderBy(entry => entry.Bitmap.LastFrame)
            .ToList();
        foreach (var (sprite, bitmap) in stale.TakeWhile(_ => bytes > BudgetBytes * 3 / 4))
        {
            baked[sprite].Remove(bitmap);
            if (baked[sprite].Count == 0)
                baked.Remove(sprite);
            bytes -= bitmap.Bytes;
            bitmap.Bitmap.Dispose();
        }
    }
}
