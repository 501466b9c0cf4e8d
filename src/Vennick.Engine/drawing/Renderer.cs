using System.Numerics;
using SkiaSharp;

namespace Vennick.Engine.Drawing;

/// <summary>Draws the scene as an orthographic camera at the world's origin sees it.</summary>
public static class Renderer
{
    /// <summary>Paints the whole picture from the canvas's origin, at this size in pixels.</summary>
    public static void Draw(SKCanvas canvas, Vector2 pixelSize)
    {
        var application = Application.Current;
        var painter = application.State<Painter>();
        var pixelsPerUnit = pixelSize.X / Display.CanvasWidth;
        var zoom = pixelsPerUnit * Display.CanvasUnitsPerWorldUnit;
        var host = canvas.TotalMatrix;
        var camera =
            Matrix3x2.CreateScale(zoom, -zoom)
            * Matrix3x2.CreateTranslation(pixelSize / 2)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(pixelSize.X, pixelSize.Y));
        canvas.Clear(SKColors.Black);
        painter.BeginFrame(canvas, pixelsPerUnit);
        foreach (var layer in DrawLayer.Sorted())
            application.Guard((layer.Object, painter, camera), DrawLayerOf);
    }

    /// <summary>
    /// Tells the pictures the size that the first frame will be drawn at, before it is, so that those of the first
    /// screen bake beforehand on other threads instead of in that frame.
    /// </summary>
    public static void Expect(Vector2 pixelSize) =>
        Application.Current.State<BitmapCache>().Expect(pixelSize.X / Display.CanvasWidth);

    /// <summary>The current frame as the contents of a PNG file, at the display's resolution.</summary>
    public static byte[] Photograph()
    {
        var size = Display.Resolution;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw(surface.Canvas, size);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    static void DrawLayerOf((SceneObject Root, Painter Painter, Matrix3x2 Camera) layer)
    {
        var opacity = 1f;
        for (var ancestor = layer.Root.Parent; ancestor is not null; ancestor = ancestor.Parent)
            opacity *= ancestor.Opacity;
        DrawTree(layer.Root, layer.Painter, layer.Root.Parent!.LocalToWorld * layer.Camera, opacity);
    }

    static void DrawTree(SceneObject node, Painter painter, Matrix3x2 parentToScreen, float opacity)
    {
        opacity *= node.Opacity;
        if (opacity <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var toScreen = node.LocalToParent * parentToScreen;
        Clip? clip = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                graphic.Draw(painter.Placed(toScreen, opacity));
            else if (node.Components[i] is Clip { Enabled: true } found)
                clip = found;
        }

        if (clip is not null)
            painter.Placed(toScreen, opacity).BeginClip(node.LocalBounds, clip.Radius);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (DrawLayer.FollowsParent(node.Children[i]))
                DrawTree(node.Children[i], painter, toScreen, opacity);
        }
        if (clip is not null)
            painter.Canvas.Restore();
    }
}
