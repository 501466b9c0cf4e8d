using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>A part of another sprite, centred on its own origin. It stays as sharp as its source at every scale.</summary>
/// <param name="part">In the source's space.</param>
public sealed class CroppedSprite(Sprite source, Bounds part) : Sprite
{
    public override Bounds Bounds => new(part.Size / -2, part.Size);

    internal override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-part.Centre.X, part.Centre.Y);
        source.Paint(canvas);
    }
}
