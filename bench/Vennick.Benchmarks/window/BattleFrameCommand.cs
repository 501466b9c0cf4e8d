/*
 * Times whole battle frames in a real window against a plain Skia loop that draws a like number of
 * sprites and bars. Run needs the virtual screen and the video system open first, and
 * MeasureBattle must come before MeasureBareLoop, because it supplies the counts and the window
 * size that the loop copies. Each measurement warms up, then collects its frames in a StepTimings
 * of its own. The result is the ratio of the two medians, which a few slow frames hardly move.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Vennick.Benchmarks.Speed;
using Vennick.Desktop.Windowing;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// <c>battle-frame</c>: whole frames of the crowded battle of <c>battle-step</c>, 100 units a side, in the game's
/// window on a virtual screen: the battle's step, its physics, and the drawing, flushed and shown. Beside them, in
/// the same run and a window of the same size, a bare loop draws as many moving sprites and bars straight with Skia.
/// </summary>
static class BattleFrameCommand
{
    const int PerSide = 100;
    const int WarmUpFrames = 300;
    const int MeasuredFrames = 1500;

    public static int Run()
    {
        using var screen = new VirtualScreen();
        using var video = new VideoSystem();
        // The battle's window and crowd are disposed when this returns, so the two windows are
        // never open together.
        var (battle, sprites, bars, size) = MeasureBattle();
        var bare = MeasureBareLoop(sprites, bars, size);
        Console.WriteLine(
            $"{sprites} sprites and {bars} bars on show in a window of {size.Width} x {size.Height} pixels"
        );
        Console.WriteLine("                      Median ms  Mean ms  95% ms  99% ms  Slowest ms");
        Print("The battle", battle);
        Print("The bare loop", bare);
        Console.WriteLine(
            string.Format(
                CultureInfo.InvariantCulture,
                "The battle's median frame is {0:0.00} times the bare loop's",
                battle.MedianMilliseconds / bare.MedianMilliseconds
            )
        );
        return 0;
    }

    static (StepTimings, int Sprites, int Bars, SKSizeI Size) MeasureBattle()
    {
        using var crowd = new Crowd(PerSide);
        using var window = new GameWindow();
        using var icon = new SKBitmap(16, 16);
        window.Show(icon);
        Display.FitTo(window.PixelSize);
        // Step and drawing are timed as one frame. KeepUp stays outside, so sending out
        // replacements and mending forts is not counted.
        void Frame()
        {
            crowd.Step();
            window.Draw();
        }

        for (var i = 0; i < WarmUpFrames; i++)
        {
            Frame();
            crowd.KeepUp();
        }
        var timings = new StepTimings();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            timings.Measure(Frame);
            crowd.KeepUp();
        }
        // Counted once, after the last measured frame and its KeepUp, so the bare loop gets the
        // number on show at the end, not an average.
        var shown = crowd.Game.App.Scene.Root.Tree().SelectMany(node => node.Components).ToList();
        var sprites = shown
            .OfType<Vennick.Engine.Drawing.Image>()
            .Count(image => image.Enabled && image.Sprite is not null);
        var size = window.PixelSize;
        // The bars are not counted in the scene but taken as one for each unit: 2 * 100 = 200.
        return (timings, sprites, 2 * PerSide, new SKSizeI((int)size.X, (int)size.Y));
    }

    /// <summary>Sprites the size of a unit's parts drift across the window, each unit's bar above it.</summary>
    static unsafe StepTimings MeasureBareLoop(int sprites, int bars, SKSizeI size)
    {
        using var surface =
            OpenGlSurface.TryOpen(size, SDL.SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY)
            ?? throw new InvalidOperationException("OpenGL is not available on the virtual screen.");
        using var sprite = MakeSprite();
        using var paint = new SKPaint();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var random = new Random(1);
        // Sprite i and bar i share place i, so there must be as many places as the larger count:
        // 900 sprites and 200 bars need 900. The fixed random seed gives the same layout for the
        // same counts and size, in a band from 45% to 65% of the height.
        var places = Enumerable
            .Range(0, Math.Max(sprites, bars))
            .Select(_ => new SKPoint(
                random.NextSingle() * size.Width,
                size.Height * (0.45f + 0.2f * random.NextSingle())
            ))
            .ToArray();
        var frame = 0;
        void Frame()
        {
            var canvas = surface.BeginFrame(size).Canvas;
            canvas.Clear(new SKColor(0x6b, 0xb0, 0x4a));
            // Moves everything right by half a pixel a frame, from 0 to 99.5, then jumps back to
            // 0. The counter runs on from the warm-up, so the first measured frame, number 300,
            // has a drift of 50.
            var drift = frame++ % 200 * 0.5f;
            for (var i = 0; i < sprites; i++)
            {
                var (x, y) = (places[i].X + drift, places[i].Y);
                canvas.DrawImage(sprite, SKRect.Create(x, y, 34, 34), sampling, paint);
            }
            // A second pass, so that the bars lie over all the sprites. Each is two rounded
            // rectangles, a black back of 36 x 6 and a red fill of 24 x 4 set in by one pixel.
            for (var i = 0; i < bars; i++)
            {
                var (x, y) = (places[i].X + drift, places[i].Y - 10);
                paint.Color = SKColors.Black;
                canvas.DrawRoundRect(SKRect.Create(x, y, 36, 6), 3, 3, paint);
                paint.Color = SKColors.Red;
                canvas.DrawRoundRect(SKRect.Create(x + 1, y + 1, 24, 4), 2, 2, paint);
            }
            // The sprites are drawn with this same paint, so the bars' red must not stay in it for
            // the next frame.
            paint.Color = SKColors.White;
            // Presenting belongs to the timed frame, as drawing the window does in the battle's.
            surface.Present();
        }

        for (var i = 0; i < WarmUpFrames; i++)
            Frame();
        var timings = new StepTimings();
        for (var i = 0; i < MeasuredFrames; i++)
            timings.Measure(Frame);
        return timings;
    }

    /// <summary>A round figure with an outline, baked once as the game bakes its art.</summary>
    static SKImage MakeSprite()
    {
        // Baked at 48 pixels but drawn at 34, so each draw also scales with linear filtering. The
        // outline reaches 20 + 1.75 = 21.75 from the centre, inside the 24 available.
        using var bitmap = new SKBitmap(48, 48);
        // The canvas is disposed before the image is made from the bitmap. The caller owns the
        // returned image.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xf4, 0xa2, 0x3c) };
            canvas.DrawCircle(24, 24, 20, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3.5f;
            paint.Color = new SKColor(0x39, 0x00, 0x2c);
            canvas.DrawCircle(24, 24, 20, paint);
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Of 1500 sorted frames, the 95% column shows the one at index 1425 and the 99% column the one
    /// at 1485, with 14 after it. The column widths match the header that Run prints.
    /// </summary>
    static void Print(string name, StepTimings timings) =>
        Console.WriteLine(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0,-20} {1,10:0.00} {2,8:0.00} {3,7:0.00} {4,7:0.00} {5,11:0.00}",
                name,
                timings.MedianMilliseconds,
                timings.MeanMilliseconds,
                timings.NearlySlowestMilliseconds,
                timings.Percentile(0.99),
                timings.SlowestMilliseconds
            )
        );
}
