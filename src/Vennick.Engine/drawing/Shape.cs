/*
 * Draws a graphic whole, in part or not at all, by its Fill. Draw takes the extent, sets a clip
 * for the chosen direction if the share lies between 0 and 1, and leaves the painting to
 * DrawWhole, which subclasses supply and which need not know about the share.
 */
using SkiaSharp;

namespace Vennick.Engine.Drawing;

public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A graphic of which only a share need be shown, as in a bar or a timer.</summary>
public abstract class Shape : Graphic
{
    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    private protected virtual Bounds Extent => Object.LocalBounds;

    internal sealed override void Draw(Painter painter)
    {
        var extent = Extent;
        if (Fill <= 0 || extent.Size.X <= 0 || extent.Size.Y <= 0)
            return;
        if (Fill >= 1)
        {
            DrawWhole(painter, extent);
            return;
        }

        painter.Canvas.Save();
        ClipToFill(painter.Canvas, Painter.RectOf(extent));
        DrawWhole(painter, extent);
        painter.Canvas.Restore();
    }

    private protected abstract void DrawWhole(Painter painter, Bounds extent);

    void ClipToFill(SKCanvas canvas, SKRect whole)
    {
        switch (FillDirection)
        {
            case FillDirection.Rightwards:
                canvas.ClipRect(whole with { Right = whole.Left + whole.Width * Fill });
                break;
            case FillDirection.Upwards:
                // With y pointing down, the bottom stays and the top moves: from -50 to 50 with
                // Fill 0.3, the top becomes 20.
                canvas.ClipRect(whole with { Top = whole.Bottom - whole.Height * Fill });
                break;
            default:
                ClipToWedge(canvas, whole);
                break;
        }
    }

    void ClipToWedge(SKCanvas canvas, SKRect whole)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(whole.MidX, whole.MidY);
        // The oval is three times the size of the rectangle, so its arc passes outside the corners
        // and only the wedge's straight sides cut the shape. Fill 0.25 sweeps 90 degrees, from
        // twelve to three o'clock.
        builder.ArcTo(SKRect.Inflate(whole, whole.Width, whole.Height), -90, 360 * Fill, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
