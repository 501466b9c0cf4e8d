using SkiaSharp;

namespace Vennick.Desktop.Windowing;

/// <summary>Draws the game's picture in the middle of a window of any shape, with ink around it.</summary>
sealed class Letterbox(IWindowSurface window) : IDisposable
{
    static readonly SKColor Ink = new(0x39, 0x00, 0x2C);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKSurface? reduced;
    Vector2 reducedSize;

    /// <summary>The picture's upper left corner in the window. It is a whole pixel, so that nothing is blurred.</summary>
    public static Vector2 Corner(Vector2 windowPixels) => Vector2.Truncate((windowPixels - Display.Resolution) / 2);

    public void Draw(Vector2 windowPixels)
    {
        var canvas = window.BeginFrame(ToSize(windowPixels)).Canvas;
        var picture = SKRect.Create(ToSize(Display.Resolution));
        var corner = Corner(windowPixels);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Clear(Ink);
        canvas.Translate(corner.X, corner.Y);
        canvas.ClipRect(picture);
        if (ReducedSize() is { } size)
        {
            using var image = DrawReduced(size);
            canvas.DrawImage(image, picture, Smooth);
        }
        else
            Renderer.Draw(canvas, Display.Resolution);
    }

    public void Dispose() => reduced?.Dispose();

    /// <summary>The picture's shape with as many pixels as the game allows; null if it has no more than that.</summary>
    static Vector2? ReducedSize()
    {
        if (Display.RenderLimit is not { } limit)
            return null;
        var full = Display.Resolution;
        var scale = MathF.Sqrt(limit.X * limit.Y / (full.X * full.Y));
        return scale < 1 ? Vector2.Max(Vector2.Round(full * scale), Vector2.One) : null;
    }

    static SKSizeI ToSize(Vector2 pixels) => new((int)pixels.X, (int)pixels.Y);

    SKImage DrawReduced(Vector2 size)
    {
        if (reduced is null || reducedSize != size)
        {
            reduced?.Dispose();
            reduced = window.CreateOffscreen(ToSize(size));
            reducedSize = size;
        }

        using (new SKAutoCanvasRestore(reduced.Canvas))
            Renderer.Draw(reduced.Canvas, size);
        return reduced.Snapshot();
    }
}
