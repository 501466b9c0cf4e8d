namespace _Core.Scripts.Misc;

public static class SpriteCropper
{
    /// <summary>The sprite without its clear margins, and centred; the same sprite if nothing of it is visible.</summary>
    public static Sprite TrimSprite(Sprite sprite)
    {
        var trimmed = Application.Current.State<Trimmed>();
        if (!trimmed.TryGetValue(sprite, out var result))
            trimmed[sprite] = result = VisiblePart(sprite) is { } part ? new CroppedSprite(sprite, part) : sprite;
        return result;
    }

    public static Texture MakeTextureReadable(Sprite sprite) => sprite as Texture ?? Texture.Of(sprite);

    static Bounds? VisiblePart(Sprite sprite)
    {
        var texture = MakeTextureReadable(sprite);
        var (first, last) = (new Vector2(float.MaxValue), new Vector2(-1));
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (texture[x, y].A > 0)
                    (first, last) = (Vector2.Min(first, new(x, y)), Vector2.Max(last, new(x, y)));
            }
        }

        if (last.X < 0)
            return null;
        var lowerLeft = sprite.Bounds.At(Anchor.TopLeft) + new Vector2(first.X, -last.Y - 1);
        return new Bounds(lowerLeft, last - first + Vector2.One);
    }

    /// <summary>Trimming reads every pixel, and the same few portraits are trimmed for every battle.</summary>
    sealed class Trimmed : Dictionary<Sprite, Sprite>;
}
