using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>Pixels that can be read and written, in rows from the top. Shown as a sprite, it is centred.</summary>
public sealed class Texture(int width, int height) : Sprite
{
    readonly Color[] pixels = new Color[width * height];

    public int Width => width;

    public int Height => height;

    public override Bounds Bounds => new(new Vector2(width, height) / -2, new Vector2(width, height));

    public ref Color this[int x, int y] => ref pixels[y * width + x];

    /// <summary>A copy of a sprite at one pixel to the canvas unit.</summary>
    public static Texture Of(Sprite sprite)
    {
        using var bitmap = sprite.Rasterise(scale: 1);
        var texture = new Texture(bitmap.Width, bitmap.Height);
        foreach (var (i, pixel) in bitmap.Pixels.Index())
            texture.pixels[i] = new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
        return texture;
    }

    /// <summary>A new texture with each pixel converted.</summary>
    public Texture Map(Func<Color, Color> convert)
    {
        var result = new Texture(width, height);
        for (var i = 0; i < pixels.Length; i++)
            result.pixels[i] = convert(pixels[i]);
        return result;
    }

    internal override void Paint(SKCanvas canvas)
    {
        using var bitmap = new SKBitmap(width, height) { Pixels = [.. pixels.Select(pixel => pixel.ToSkia())] };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, Painter.RectOf(Bounds), SKSamplingOptions.Default);
    }
}
