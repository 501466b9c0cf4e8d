/*
 * Turns the drawing calls of a graphic into Skia calls. Renderer.Draw calls BeginFrame once a
 * frame, then Placed before each graphic draws or clip begins; Fill, Stroke and DrawSprite rely on
 * the scale, matrix and opacity that those two leave behind. The paints are reused, so one
 * returned by Fill or Stroke must be drawn with before the same method is called again.
 */
using System.Numerics;
using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>The canvas as one graphic sees it: at its object's origin, in its units, with y pointing down.</summary>
sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly BitmapCache bitmaps = Application.Current.State<BitmapCache>();
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint picture = new();
    readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The GPU that draws this frame's canvas, if one does.</summary>
    GRContext? gpu;
    float pixelsPerUnit;
    float opacity;
    Matrix3x2 toScreen;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>
    /// Negating y swaps the edges, so Max.Y becomes the top: a box from (0, 0) to (10, 4) gets top
    /// -4 and bottom 0.
    /// </summary>
    public static SKRect RectOf(Bounds bounds) => new(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y);

    public void BeginFrame(SKCanvas canvas, float pixelScale)
    {
        Canvas = canvas;
        gpu = canvas.Context as GRContext;
        pixelsPerUnit = pixelScale;
        bitmaps.BeginFrame(pixelScale);
    }

    public Painter Placed(in Matrix3x2 matrix, float inheritedOpacity)
    {
        toScreen = matrix;
        opacity = inheritedOpacity;
        // This replaces the matrix but not the clip, so a parent's clip still holds while its
        // children are placed. The y column is negated because the object's y points up and the
        // canvas's down.
        Canvas.SetMatrix(
            new SKMatrix(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1)
        );
        return this;
    }

    /// <summary>Clips until the canvas is next restored.</summary>
    public void BeginClip(Bounds bounds, float radius)
    {
        // The caller owes one Restore for this save; Renderer pays it after drawing the children.
        Canvas.Save();
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(RectOf(bounds), radius);
            Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            Canvas.ClipRect(RectOf(bounds));
        }
    }

    public SKPaint Fill(Color color)
    {
        fill.Color = color.ToSkia(opacity);
        return fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        stroke.Color = color.ToSkia(opacity);
        stroke.StrokeWidth = width;
        return stroke;
    }

    /// <summary>Draws a sprite with its origin at a point, multiplied by a colour.</summary>
    public void DrawSprite(Sprite sprite, Vector2 origin, Vector2 scale, Color tint)
    {
        var baked = bitmaps.Get(sprite, MathF.Max(scale.X, scale.Y) * pixelsPerUnit * Magnification());
        var area = baked.Area;
        var target = SKRect.Create(
            origin.X + area.Left * scale.X,
            -origin.Y + area.Top * scale.Y,
            area.Width * scale.X,
            area.Height * scale.Y
        );

        // The tint's alpha is left out of the filter because the paint's colour applies it below;
        // in both it would count twice. A white tint changes no colour and needs no filter.
        var solid = tint.WithAlpha(1);
        using var filter =
            solid == Color.White ? null : SKColorFilter.CreateBlendMode(solid.ToSkia(), SKBlendMode.Modulate);
        picture.Color = Color.White.ToSkia(tint.A * opacity);
        if (filter is not null)
            picture.ColorFilter = filter;
        if (gpu is not null)
            baked.MoveTo(gpu);
        var (image, source) = baked.DrawnFrom;
        Canvas.DrawImage(image, source, target, Smooth, picture);
        // The paint outlives this call and the filter does not, so the paint must let go of it.
        if (filter is not null)
            picture.ColorFilter = null;
    }

    public void Dispose()
    {
        fill.Dispose();
        picture.Dispose();
        stroke.Dispose();
    }

    /// <summary>In whole steps, so that a pulsing or growing object does not bake a new bitmap every frame.</summary>
    float Magnification()
    {
        // The determinant is the scale of areas, so its root averages both axes: a stretch of 4 by
        // 1 gives 2, and so step 2.
        var stretch = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())) / pixelsPerUnit;
        return stretch switch
        {
            < 1.3f => 1,
            < 2.4f => 2,
            _ => 3,
        };
    }
}
