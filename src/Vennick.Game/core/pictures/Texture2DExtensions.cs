namespace Vennick.Core;

public static class Texture2DExtensions
{
    /// <summary>A copy in which every pixel of the background's colour is clear.</summary>
    public static Texture RemoveBackground(this Texture texture, Color backgroundColor) =>
        texture.Map(pixel => Same(pixel, backgroundColor) ? Color.Clear : pixel);

    /// <summary>A white copy that is as opaque as the original is dark.</summary>
    public static Texture ConvertBlackToWhiteWithTransparentBg(this Texture texture) =>
        texture.Map(pixel => Same(pixel, Color.Clear) ? Color.Clear : Color.White.WithAlpha(1 - pixel.R));

    /// <summary>Turns black ink on white paper into white ink on nothing, which can then be tinted.</summary>
    public static Texture MakeSignatureEditable(this Texture texture) =>
        texture.RemoveBackground(Color.White).ConvertBlackToWhiteWithTransparentBg();

    public static Sprite CreateSprite(this Texture texture) => new CroppedSprite(texture, texture.Bounds);

    static bool Same(Color a, Color b) =>
        new System.Numerics.Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 1e-10f;
}
