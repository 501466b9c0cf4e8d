/*
 * Paints an artwork, rewritten for its look, as an SVG picture, with an optional rim beneath it.
 * Bounds grows when there is a rim, because Rasterise sizes the bitmap from it and would otherwise
 * cut the rim off.
 */
using SkiaSharp;
using Svg.Skia;

namespace Vennick.Engine.Drawing;

/// <summary>A drawing in one look.</summary>
sealed class SvgSprite(Artwork artwork, Look look) : Sprite
{
    const float EdgeWidth = 2;

    public override Bounds Bounds => look.Edge is null ? artwork.Bounds : artwork.Bounds.Grown(EdgeWidth);

    internal override void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(artwork.Rewrite(look));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(artwork.Bounds.Min.X, -artwork.Bounds.Max.Y);
        if (look.Edge is { } edge)
        {
            // SrcIn keeps the drawing's coverage but replaces its colours with the edge's; the
            // dilation widens it, and the drawing then covers all but the rim.
            using var solid = SKColorFilter.CreateBlendMode(edge.ToSkia(), SKBlendMode.SrcIn);
            using var spread = SKImageFilter.CreateDilate(EdgeWidth, EdgeWidth);
            using var rim = new SKPaint { ColorFilter = solid, ImageFilter = spread };
            canvas.DrawPicture(picture, rim);
        }
        canvas.DrawPicture(picture);
    }
}
