using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>A sprite's visible pixels at one scale.</summary>
/// <param name="Source">Where its pixels lie in the image, in pixels.</param>
/// <param name="Area">Where they go about the sprite's origin, in canvas units with y pointing down.</param>
/// <param name="Page">The shared page that holds them, or null if the image is the sprite's own.</param>
sealed record Baked(SKImage? Own, AtlasPage? Page, SKRect Source, SKRect Area, float Scale)
{
    public SKImage? Own { get; private set; } = Own;

    public long LastFrame { get; set; }

    bool onGpu;

    /// <summary>
    /// Keeps a picture of its own as a texture alone, once it is drawn by a GPU: its pixels in memory would only
    /// repeat the texture, and a software renderer holds both in the process's own memory. This cache's budget counts
    /// the texture, so the GPU's own cache does not: it would leave too little room there for the shared pages, whose
    /// textures would then be let go of and uploaded again frame after frame.
    /// </summary>
    public void MoveTo(GRContext gpu)
    {
        if (onGpu || Own is null)
            return;
        onGpu = true;
        if (Own.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { IsTextureBacked: true } texture)
            return;
        Own.Dispose();
        Own = texture;
    }

    /// <summary>For the frame in which it joined its page, which shows it only from the next, its pixels alone.</summary>
    public SKImage? Interim { get; set; }

    public SKImage Image => Page?.Image ?? Own!;

    /// <summary>What a frame draws it from, and where in that image it lies.</summary>
    public (SKImage Image, SKRect Source) DrawnFrom =>
        Interim is { } alone ? (alone, alone.Info.Rect) : (Image, Source);

    public long Bytes => Own is null ? 0 : 4L * Own.Width * Own.Height;
}

/// <summary>A sprite's visible pixels at one scale, not yet placed.</summary>
sealed record Raster(SKBitmap Pixels, bool Opaque, SKRect Area, float Scale);

/// <summary>
/// Baked sprites. Small ones share pages, large or opaque ones have an image each. The pages and images least
/// recently drawn are dropped once they fill the budget, and a sprite's bitmaps as soon as it is let go of.
/// </summary>
sealed class BitmapCache : IDisposable
{
    /// <summary>
    /// What the bitmaps may hold before the least recently drawn go: a few screens' worth. Pictures of seasons gone
    /// by, which nothing lets go of by name, are what fills it, and a GPU holds their textures besides.
    /// </summary>
    const long BudgetBytes = 24 << 20;

    /// <summary>A bitmap serves scales down to this fraction of its own, so that a resize does not bake every frame.</summary>
    const float Tolerance = 0.8f;

    readonly Dictionary<Sprite, List<Baked>> baked = [];
    readonly Dictionary<Sprite, Task<Raster>> baking = [];
    readonly List<AtlasPage> pages = [];
    readonly List<(Sprite Sprite, float Magnification)> early = [];
    readonly List<Baked> interims = [];
    long bytes;
    long frame;
    bool letGo;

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
        foreach (var bitmap in interims)
        {
            bitmap.Interim!.Dispose();
            bitmap.Interim = null;
        }
        interims.Clear();
        CollectFinished();
        if (letGo)
            Compact();
        if (bytes > BudgetBytes)
            Evict();
        pages.ForEach(page => page.Refresh());
    }

    /// <summary>
    /// The scale that the first frame will draw at, once the host knows it, so that what is prepared before that
    /// frame bakes at once instead of in it. Frames that draw at another scale bake again, as after a resize.
    /// </summary>
    public void Expect(float pixelsPerUnit)
    {
        if (pixelScale > 0 || pixelsPerUnit <= 0)
            return;
        pixelScale = pixelsPerUnit;
        early.ForEach(request => Prepare(request.Sprite, request.Magnification));
        early.Clear();
    }

    /// <summary>Whether the sprite has a bitmap, or one on the way.</summary>
    internal bool Holds(Sprite sprite) => baked.ContainsKey(sprite) || baking.ContainsKey(sprite);

    /// <summary>Drops the sprite's bitmaps, and any that it is baking; it bakes again when next prepared or drawn.</summary>
    public void Release(Sprite sprite)
    {
        early.RemoveAll(request => request.Sprite == sprite);
        if (baking.Remove(sprite, out var task))
            task.ContinueWith(
                static done => done.Result.Pixels.Dispose(),
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
        if (!baked.Remove(sprite, out var bitmaps))
            return;
        foreach (var bitmap in bitmaps)
        {
            bytes -= bitmap.Bytes;
            bitmap.Own?.Dispose();
        }
        // Only a page that has lost sprites needs packing.
        letGo |= bitmaps.Any(bitmap => bitmap.Page is not null);
    }

    /// <param name="scale">Pixels to one of the sprite's units.</param>
    public Baked Get(Sprite sprite, float scale)
    {
        var bitmap = Find(sprite, scale);
        if (bitmap is null && baking.Remove(sprite, out var task))
        {
            Keep(sprite, task.GetAwaiter().GetResult(), duringFrame: true);
            bitmap = Find(sprite, scale);
        }
        if (bitmap is null)
        {
            UnpreparedBakes++;
            bitmap = Keep(sprite, Bake(sprite, scale), duringFrame: true);
        }
        Touch(bitmap);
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
            bitmap.Own?.Dispose();
        interims.ForEach(bitmap => bitmap.Interim!.Dispose());
        pages.ForEach(page => page.Dispose());
    }

    internal static Raster Bake(Sprite sprite, float scale)
    {
        using var whole = sprite.Rasterise(scale);
        var visible = Pixels.VisibleBox(whole) ?? new SKRectI(0, 0, 1, 1);

        // A clear border lets the edge blend smoothly when the sprite is turned.
        visible.Inflate(1, 1);
        visible.Intersect(whole.Info.Rect);
        var opaque = whole.PeekPixels().ComputeIsOpaque();
        var cropped = new SKBitmap(
            visible.Width,
            visible.Height,
            whole.ColorType,
            opaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using (var pixels = whole.PeekPixels())
        using (var subset = pixels.ExtractSubset(visible)!)
            subset.ReadPixels(cropped.Info, cropped.GetPixels(), cropped.RowBytes);

        var area = SKRect.Create(
            sprite.Bounds.Min.X + visible.Left / scale,
            -sprite.Bounds.Max.Y + visible.Top / scale,
            visible.Width / scale,
            visible.Height / scale
        );
        return new Raster(cropped, opaque, area, scale);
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

    /// <param name="duringFrame">Whether a frame is being drawn, whose pages show what joins them only from the next.</param>
    Baked Keep(Sprite sprite, Raster raster, bool duringFrame = false)
    {
        var bitmap = Place(raster);
        if (duringFrame && bitmap.Page is not null)
        {
            bitmap.Interim = SKImage.FromPixelCopy(raster.Pixels.PeekPixels());
            interims.Add(bitmap);
        }
        raster.Pixels.Dispose();
        if (!baked.TryGetValue(sprite, out var bitmaps))
            baked[sprite] = bitmaps = [];
        bitmaps.Add(bitmap);
        Touch(bitmap);
        bytes += bitmap.Bytes;
        return bitmap;
    }

    /// <summary>A place on a shared page for a small picture that is not opaque; otherwise an image of its own.</summary>
    internal Baked Place(Raster raster)
    {
        if (!raster.Opaque && AtlasPage.Fits(raster.Pixels))
        {
            var (page, place) = OnPage(raster.Pixels);
            return new Baked(null, page, place, raster.Area, raster.Scale);
        }

        // The image takes the baked pixels as they are: a copy would be one more picture's worth held at once.
        raster.Pixels.SetImmutable();
        var own = SKImage.FromBitmap(raster.Pixels);
        return new Baked(own, null, SKRect.Create(own.Width, own.Height), raster.Area, raster.Scale);
    }

    (AtlasPage Page, SKRect Place) OnPage(SKBitmap pixels)
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i].TryAdd(pixels) is { } place)
                return (pages[i], place);
        }
        var page = new AtlasPage();
        pages.Add(page);
        bytes += AtlasPage.Bytes;
        return (page, page.TryAdd(pixels)!.Value);
    }

    /// <summary>
    /// Drops the pages that sprites let go of have left empty. What is left on pages that are less than half full is
    /// moved onto fewer pages, as it is, without baking, once there are two such pages or more.
    /// </summary>
    void Compact()
    {
        letGo = false;
        var held = baked
            .SelectMany(entry => entry.Value, (entry, bitmap) => (Sprite: entry.Key, Bitmap: bitmap))
            .Where(entry => entry.Bitmap.Page is not null)
            .ToLookup(entry => entry.Bitmap.Page!);
        var sparse = pages
            .Where(page => held[page].Sum(entry => AtlasPage.Footprint(entry.Bitmap.Source)) < AtlasPage.Area / 2)
            .ToList();
        if (sparse.Count < 2)
            sparse.RemoveAll(page => held[page].Any());

        // The pages that are moved from take no more sprites, and the tallest go first, so that the pages fill well.
        pages.RemoveAll(sparse.Contains);
        var moving = sparse.SelectMany(page => held[page]).OrderByDescending(entry => entry.Bitmap.Source.Height);
        foreach (var (sprite, bitmap) in moving)
        {
            using var pixels = bitmap.Page!.Copy(bitmap.Source);
            var (page, place) = OnPage(pixels);
            page.LastFrame = Math.Max(page.LastFrame, bitmap.LastFrame);
            var bitmaps = baked[sprite];
            bitmaps[bitmaps.IndexOf(bitmap)] = bitmap with { Page = page, Source = place };
        }
        foreach (var page in sparse)
        {
            bytes -= AtlasPage.Bytes;
            page.Dispose();
        }
    }

    void CollectFinished()
    {
        foreach (var (sprite, task) in baking)
        {
            if (task.IsCompletedSuccessfully && baking.Remove(sprite))
                Keep(sprite, task.Result);
        }
    }

    void Touch(Baked bitmap)
    {
        bitmap.LastFrame = frame;
        if (bitmap.Page is { } page)
            page.LastFrame = frame;
    }

    /// <summary>Drops whole pages and own images, least recently drawn first; a page goes with all it holds.</summary>
    void Evict()
    {
        var ownImages = baked
            .SelectMany(entry => entry.Value, (entry, bitmap) => (Sprite: entry.Key, Bitmap: bitmap))
            .Where(entry => entry.Bitmap.Own is not null)
            .Select(entry => (entry.Bitmap.LastFrame, Drop: (Action)(() => DropOwn(entry.Sprite, entry.Bitmap))));
        var sharedPages = pages.Select(page => (page.LastFrame, Drop: (Action)(() => DropPage(page))));
        var stale = ownImages
            .Concat(sharedPages)
            .Where(entry => entry.LastFrame < frame - 1)
            .OrderBy(entry => entry.LastFrame)
            .ToList();
        foreach (var (_, drop) in stale.TakeWhile(_ => bytes > BudgetBytes * 3 / 4))
            drop();
    }

    void DropOwn(Sprite sprite, Baked bitmap)
    {
        Forget(sprite, bitmap);
        bytes -= bitmap.Bytes;
        bitmap.Own!.Dispose();
    }

    void DropPage(AtlasPage page)
    {
        foreach (var (sprite, bitmaps) in baked.ToList())
        {
            foreach (var bitmap in bitmaps.Where(bitmap => bitmap.Page == page).ToList())
                Forget(sprite, bitmap);
        }
        pages.Remove(page);
        bytes -= AtlasPage.Bytes;
        page.Dispose();
    }

    void Forget(Sprite sprite, Baked bitmap)
    {
        baked[sprite].Remove(bitmap);
        if (baked[sprite].Count == 0)
            baked.Remove(sprite);
    }
}
