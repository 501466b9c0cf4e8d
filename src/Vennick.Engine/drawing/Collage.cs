/*
 * Draws several sprites as one by painting each through its own shift, turn and scale, and works
 * out at construction the upright box around them all. Paint and CornersOf must place a cutting
 * alike, or the picture and its Bounds drift apart.
 */
using System.Numerics;
using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>A sprite, and where its origin lies in a collage.</summary>
/// <param name="Rotation">In degrees, anticlockwise.</param>
public sealed record Cutting(Sprite Sprite, Vector2 Position = default, float Rotation = 0, float Scale = 1);

/// <summary>Several sprites baked as one, bottom first.</summary>
public sealed class Collage(IReadOnlyList<Cutting> cuttings) : Sprite
{
    public override Bounds Bounds { get; } = Around([.. cuttings.SelectMany(CornersOf)]);

    internal override void Paint(SKCanvas canvas)
    {
        foreach (var cutting in cuttings)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Positions have y up and the canvas has y down, so y and the angle change sign. The
            // calls act on the sprite in reverse, scale first, as in CornersOf.
            canvas.Translate(cutting.Position.X, -cutting.Position.Y);
            canvas.RotateDegrees(-cutting.Rotation);
            canvas.Scale(cutting.Scale);
            cutting.Sprite.Paint(canvas);
        }
    }

    static IEnumerable<Vector2> CornersOf(Cutting cutting)
    {
        var placing =
            Matrix3x2.CreateScale(cutting.Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(cutting.Rotation))
            * Matrix3x2.CreateTranslation(cutting.Position);
        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];
        return corners.Select(corner => Vector2.Transform(cutting.Sprite.Bounds.At(corner), placing));
    }

    static Bounds Around(Vector2[] points)
    {
        // Aggregate throws on an empty array, so a collage needs at least one cutting.
        var min = points.Aggregate(Vector2.Min);
        return new Bounds(min, points.Aggregate(Vector2.Max) - min);
    }
}
