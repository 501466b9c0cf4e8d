namespace Vennick.Engine.Drawing;

/// <param name="Size">The height of the type in canvas units, before any shrinking to fit.</param>
/// <param name="Outline">Its width is a fraction of the size.</param>
public sealed record TextStyle(float Size, Color Color, Outline? Outline = null, bool Bold = true);
