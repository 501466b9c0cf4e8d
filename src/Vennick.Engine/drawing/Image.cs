namespace Vennick.Engine.Drawing;

/// <summary>How a sprite is sized to its object's rectangle.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers it, keeping its shape. What sticks out is still drawn.</summary>
    Cover,
    Stretch,

    /// <summary>Repeated at its own size.</summary>
    Tile,

    /// <summary>At its own size, with its origin on the object's. No rectangle is needed.</summary>
    Natural,
}

/// <summary>Shows a sprite, multiplied by the graphic's colour.</summary>
public sealed class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Shape
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Prepare();
        }
    } = sprite;

    public ImageFit Fit { get; set; } = fit;

    protected override void OnEnabled() => Prepare();

    /// <summary>
    /// Starts baking the sprite in the background at the size that it is laid out to, so that the pictures of a
    /// screen that has just arrived bake side by side rather than one after another in its first frame.
    /// </summary>
    void Prepare()
    {
        if (Sprite is not { } sprite)
            return;
        var stretch = Fit is ImageFit.Natural or ImageFit.Tile
            ? Vector2.One
            : Object.LocalBounds.Size / sprite.Bounds.Size;
        var scale = Fit switch
        {
            ImageFit.Contain => MathF.Min(stretch.X, stretch.Y),
            ImageFit.Cover => MathF.Max(stretch.X, stretch.Y),
            _ => MathF.Max(stretch.X, stretch.Y),
        };
        if (scale > 0 && float.IsFinite(scale))
            sprite.Prepare(scale);
    }

    private protected override Bounds Extent => Fit == ImageFit.Natural ? Sprite?.Bounds ?? default : base.Extent;

    private protected override void DrawWhole(Painter painter, Bounds extent)
    {
        if (Sprite is not { } sprite)
            return;
        if (Fit == ImageFit.Natural)
        {
            painter.DrawSprite(sprite, Vector2.Zero, Vector2.One, Color);
            return;
        }
        if (painter.Canvas.QuickReject(Painter.RectOf(extent)))
            return;
        if (Fit == ImageFit.Tile)
        {
            DrawTiles(painter, sprite, extent);
            return;
        }

        var stretch = extent.Size / sprite.Bounds.Size;
        var scale = Fit switch
        {
            ImageFit.Contain => new Vector2(MathF.Min(stretch.X, stretch.Y)),
            ImageFit.Cover => new Vector2(MathF.Max(stretch.X, stretch.Y)),
            _ => stretch,
        };
        painter.DrawSprite(sprite, extent.Centre - sprite.Bounds.Centre * scale, scale, Color);
    }

    void DrawTiles(Painter painter, Sprite sprite, Bounds extent)
    {
        var tile = sprite.Bounds;
        painter.BeginClip(extent, radius: 0);
        for (var y = extent.Min.Y; y < extent.Max.Y; y += tile.Size.Y)
        {
            for (var x = extent.Min.X; x < extent.Max.X; x += tile.Size.X)
                painter.DrawSprite(sprite, new Vector2(x, y) - tile.Min, Vector2.One, Color);
        }
        painter.Canvas.Restore();
    }
}
