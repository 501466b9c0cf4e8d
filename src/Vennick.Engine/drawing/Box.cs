using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>A rounded rectangle that fills its object's, outline included.</summary>
public sealed class Box : Shape
{
    /// <summary>A radius that rounds the ends completely, to a pill or a circle.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; set; }

    public Outline? Outline { get; set; }

    /// <summary>A darker band along the bottom, which makes the box look thick.</summary>
    public Outline? Lip { get; set; }

    /// <summary>Whether a streak of light lies along the top.</summary>
    public bool Glossy { get; set; }

    private protected override void DrawWhole(Painter painter, Bounds extent)
    {
        var edge = Outline?.Width ?? 0;
        var body = Painter.RectOf(extent.Grown(-edge / 2));
        var radius = MathF.Min(Radius, MathF.Min(body.Width, body.Height) / 2);
        var face = body;

        if (Lip is { } lip)
        {
            painter.Canvas.DrawRoundRect(body, radius, radius, painter.Fill(Faded(lip.Color)));
            face.Bottom -= lip.Width + edge / 2;
        }
        painter.Canvas.DrawRoundRect(face, radius, radius, painter.Fill(Color));
        if (Glossy)
            DrawGloss(painter, face, edge / 2 + 2.5f, radius);
        if (Outline is { } outline)
            painter.Canvas.DrawRoundRect(body, radius, radius, painter.Stroke(Faded(outline.Color), edge));
    }

    void DrawGloss(Painter painter, SKRect face, float inset, float radius)
    {
        var height = MathF.Min(face.Height * 0.2f, 11);
        var side = inset + radius * 0.4f;
        var streak = SKRect.Create(face.Left + side, face.Top + inset, face.Width - 2 * side, height);
        if (streak.Width > 0)
            painter.Canvas.DrawRoundRect(
                streak,
                height / 2,
                height / 2,
                painter.Fill(Color.White.WithAlpha(0.32f * Alpha))
            );
    }

    Color Faded(Color color) => color.WithAlpha(color.A * Alpha);
}
