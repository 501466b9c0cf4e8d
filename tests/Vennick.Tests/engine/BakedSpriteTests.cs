using SkiaSharp;

namespace Vennick.Tests.Engine;

/// <summary>Small sprites are baked side by side into shared pages; each must still draw as if it had a bitmap of its own.</summary>
public sealed class BakedSpriteTests
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2.5f, 30f)]
    [InlineData(0.85f, 75f)]
    public void A_sprite_from_a_shared_page_draws_as_from_its_own_bitmap_with_nothing_of_its_neighbours(
        float stretch,
        float turn
    )
    {
        using var cache = new BitmapCache();
        cache.BeginFrame(1);
        // Frames of bright colours that reach their edges, packed next to one another.
        var frames = Enumerable.Range(0, 40).Select(i => new Frame(16 + i % 7 * 9, 18 + i % 5 * 7, Hue(i))).ToList();
        frames.ForEach(frame => cache.Get(frame, 1));
        cache.BeginFrame(1);
        var baked = frames.Select(frame => cache.Get(frame, 1)).ToList();
        Assert.Single(baked.Select(bitmap => bitmap.Image).Distinct());

        foreach (var (frame, bitmap) in frames.Zip(baked))
        {
            using var raster = frame.Rasterise(1);
            using var ownImage = SKImage.FromBitmap(raster);
            var place = SKRect.Create(raster.Width, raster.Height);
            Assert.Equal(place.Size, bitmap.Source.Size);
            var own = Drawn(canvas => canvas.DrawImage(ownImage, place, Smooth), stretch, turn);
            var shared = Drawn(canvas => canvas.DrawImage(bitmap.Image, bitmap.Source, place, Smooth), stretch, turn);
            // Rounding may differ by one level; a neighbour's colour or a wrong place would differ by far more.
            Assert.All(own.Zip(shared), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
        }
    }

    [Fact]
    public void Pages_dropped_for_the_budget_take_their_sprites_with_them_and_those_bake_again_when_next_drawn()
    {
        using var cache = new BitmapCache();
        var first = new Frame(200, 200, SKColors.Orange);
        cache.BeginFrame(1);
        cache.Get(first, 1);
        // Far more than the budget holds, a page's worth a frame.
        for (var round = 0; round < 40; round++)
        {
            cache.BeginFrame(1);
            for (var i = 0; i < 16; i++)
                cache.Get(new Frame(200, 200, Hue(i)), 1);
        }
        cache.BeginFrame(1);

        var again = cache.Get(first, 1);
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        surface.Canvas.DrawImage(again.Image, again.Source, SKRect.Create(200, 200), Smooth);
        using var drawn = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(drawn);
        Assert.Equal(SKColors.Orange, pixels.GetPixel(1, 100));
        Assert.Equal(SKColors.Empty, pixels.GetPixel(100, 100));
    }

    [Fact]
    public void Sprites_let_go_of_leave_their_pages_and_what_is_left_moves_onto_fewer_pages_without_baking_again()
    {
        using var cache = new BitmapCache();
        cache.BeginFrame(1);
        // Three pages of 25 each; two in three are let go of, so that each page is left a third full.
        var side = AtlasPage.Size / 5 - 4;
        var frames = Enumerable.Range(0, 75).Select(i => new Frame(side, side, Hue(i))).ToList();
        var kept = frames.Where((_, i) => i % 3 == 0).ToList();
        var before = frames.Select(frame => DrawnFrom(cache.Get(frame, 1))).ToList();
        Assert.Equal(3, frames.Select(frame => cache.Get(frame, 1).Image).Distinct().Count());
        var bakes = cache.UnpreparedBakes;

        frames.Except(kept).ToList().ForEach(cache.Release);
        cache.BeginFrame(1);

        Assert.All(frames.Except(kept), frame => Assert.False(cache.Holds(frame)));
        Assert.Single(kept.Select(frame => cache.Get(frame, 1).Image).Distinct());
        Assert.Equal(kept.Select(frame => before[frames.IndexOf(frame)]), kept.Select(f => DrawnFrom(cache.Get(f, 1))));
        Assert.Equal(bakes, cache.UnpreparedBakes);
    }

    [Fact]
    public void Pictures_of_their_own_keep_their_baked_pixels_and_an_opaque_one_is_known_to_be_opaque()
    {
        using var cache = new BitmapCache();
        cache.BeginFrame(1);
        Sprite[] large = [new Frame(300, 280, Hue(1)), new Block(40, 30, Hue(2))];
        var baked = large.Select(sprite => cache.Get(sprite, 1)).ToList();
        cache.BeginFrame(1);

        foreach (var (sprite, bitmap) in large.Zip(baked))
        {
            Assert.Null(bitmap.Page);
            using var raster = sprite.Rasterise(1);
            using var expected = SKImage.FromBitmap(raster);
            var place = SKRect.Create(40, 40);
            Assert.Equal(
                Drawn(canvas => canvas.DrawImage(expected, place, place, Smooth), 1, 0),
                Drawn(canvas => canvas.DrawImage(bitmap.Own!, place, place, Smooth), 1, 0)
            );
        }
        Assert.Equal(SKAlphaType.Premul, baked[0].Own!.AlphaType);
        Assert.Equal(SKAlphaType.Opaque, baked[1].Own!.AlphaType);

        // The image is the baked pixels themselves, not a second picture's worth beside them.
        foreach (var sprite in large)
        {
            var raster = BitmapCache.Bake(sprite, 1);
            var own = cache.Place(raster).Own!;
            using var pixels = own.PeekPixels();
            Assert.Equal(raster.Pixels.GetPixels(), pixels.GetPixels());
            raster.Pixels.Dispose();
            own.Dispose();
        }
    }

    [Fact]
    public void Sprites_of_mixed_sizes_fill_most_of_a_page_before_another_is_begun()
    {
        using var cache = new BitmapCache();
        cache.BeginFrame(1);
        // Heights and widths mixed as a season's units, forts and icons are, arriving in no order: 1.4 pages' worth.
        var frames = new List<Frame>();
        for (var (i, area) = (0, 0L); area < 14 * AtlasPage.Area / 10; i++)
        {
            var (width, height) = (
                20 + i * 37 % 200 * AtlasPage.Size / 1024,
                20 + i * 53 % 210 * AtlasPage.Size / 1024
            );
            frames.Add(new Frame(width, height, Hue(i)));
            area += AtlasPage.Footprint(SKRect.Create(width, height));
        }

        var pages = frames.Select(frame => cache.Get(frame, 1).Image).Distinct().Count();

        Assert.Equal(2, pages);
    }

    [Fact]
    public void Sprites_that_join_a_page_during_a_frame_draw_at_once_and_the_page_is_made_into_an_image_once_a_frame()
    {
        using var cache = new BitmapCache();
        cache.BeginFrame(1);
        var first = new Frame(40, 40, Hue(0));
        cache.Get(first, 1);
        cache.BeginFrame(1);
        var page = cache.Get(first, 1).Image;

        // Each would otherwise make the page a new image, which the GPU uploads whole, all within the frame.
        var joining = Enumerable.Range(1, 12).Select(i => new Frame(40, 40, Hue(i))).ToList();
        var drawn = joining.Select(frame => DrawnFrom(cache.Get(frame, 1))).ToList();
        Assert.True(ReferenceEquals(page, cache.Get(first, 1).Image), "The page was made into a new image.");
        foreach (var (frame, pixels) in joining.Zip(drawn))
        {
            using var raster = frame.Rasterise(1);
            using var own = SKImage.FromBitmap(raster);
            Assert.Equal(Drawn(c => c.DrawImage(own, SKRect.Create(40, 40), Smooth), 1, 0), pixels);
        }

        cache.BeginFrame(1);
        Assert.Single(joining.Append(first).Select(frame => cache.Get(frame, 1).Image).Distinct());
        Assert.Equal(drawn, joining.Select(frame => DrawnFrom(cache.Get(frame, 1))));
    }

    static byte[] DrawnFrom(Baked bitmap)
    {
        var (image, source) = bitmap.DrawnFrom;
        return Drawn(canvas => canvas.DrawImage(image, source, SKRect.Create(source.Size), Smooth), 1, 0);
    }

    static SKColor Hue(int i) => SKColor.FromHsv(i * 47 % 360, 100, 100);

    /// <summary>The sprite turned and stretched about its centre, on a clear canvas, as its raw pixels.</summary>
    static byte[] Drawn(Action<SKCanvas> draw, float stretch, float turn)
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        surface.Canvas.Clear();
        surface.Canvas.Translate(100, 100);
        surface.Canvas.RotateDegrees(turn);
        surface.Canvas.Scale(stretch);
        surface.Canvas.Translate(-20, -20);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>A rectangle of one colour that fills its bounds.</summary>
    sealed class Block(float width, float height, SKColor colour) : Sprite
    {
        public override Bounds Bounds => new(new Vector2(-width / 2, -height / 2), new Vector2(width, height));

        internal override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = colour };
            canvas.DrawRect(SKRect.Create(Bounds.Min.X, -Bounds.Max.Y, width, height), paint);
        }
    }

    /// <summary>A frame of one colour, as wide and tall as its bounds, with a clear hole so that it is not opaque.</summary>
    sealed class Frame(float width, float height, SKColor colour) : Sprite
    {
        public override Bounds Bounds => new(new Vector2(-width / 2, -height / 2), new Vector2(width, height));

        internal override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint
            {
                Color = colour,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 6,
            };
            canvas.DrawRect(SKRect.Create(Bounds.Min.X + 3, -Bounds.Max.Y + 3, width - 6, height - 6), paint);
        }
    }
}
