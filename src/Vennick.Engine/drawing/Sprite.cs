using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>A picture that is baked to a bitmap at whatever scale it is shown.</summary>
public abstract class Sprite
{
    /// <summary>What it covers, in canvas units about its own origin.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Starts baking it in the background, so that its first showing does not hold up a frame.</summary>
    /// <param name="scale">How many times its natural size it will be shown.</param>
    public void Prepare(float scale = 1) => Application.Current.State<BitmapCache>().Prepare(this, scale);

    /// <summary>Lets go of its baked bitmaps, for a picture that nothing will show for a while.</summary>
    public void Release() => Application.Current.State<BitmapCache>().Release(this);

    /// <summary>Paints it about its origin, with y pointing down. May be called from any thread.</summary>
    internal abstract void Paint(SKCanvas canvas);

    /// <summary>A new bitmap of it, which the caller owns. May be called from any thread.</summary>
    /// <param name="scale">Pixels to a canvas unit.</param>
    public SKBitmap Rasterise(float scale)
    {
        var (width, height) = (PixelsFor(Bounds.Size.X), PixelsFor(Bounds.Size.Y));

        // Drawing without OpenGL is three times as fast from the system's own order of colours.
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
        Paint(canvas);
        return bitmap;

        int PixelsFor(float length) => Math.Max(1, (int)MathF.Ceiling(length * scale - 0.01f));
    }
}
