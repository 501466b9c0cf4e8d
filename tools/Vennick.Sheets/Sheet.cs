/*
 * Collects labelled pictures and lays them out as a titled grid in one PNG. Add only queues a
 * picture; SaveTo works out the size from the number queued, draws them row by row in the order
 * added, and writes the file. The queued bitmaps are held by reference, so they must stay
 * undisposed until SaveTo has run.
 */
using SkiaSharp;

namespace Vennick.Sheets;

/// <summary>A grid of pictures with a title over each, on the game's plum.</summary>
sealed class Sheet(int columns, SKSizeI cell, string title, SKColor? cellColor = null)
{
    const int Gap = 6;
    const int Margin = 16;
    const int TitleHeight = 40;
    const int LabelHeight = 20;

    static readonly SKTypeface Bold = Typeface("ExtraBold.ttf");
    static readonly SKColor Backdrop = SKColor.Parse("#3E2757");
    static readonly SKColor Ink = SKColor.Parse("#FFF3DA");

    readonly List<(SKBitmap Picture, string Label)> cells = [];

    public void Add(SKBitmap picture, string label = "") => cells.Add((picture, label));

    public void SaveTo(string path)
    {
        // Rounds up, so a part-filled row still counts: 13 pictures in 12 columns give (13 + 11) /
        // 12 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        var (width, height) = (cell.Width + Gap, cell.Height + LabelHeight + Gap);
        // Each cell brings a gap after it, and the last one is taken off again. Twelve columns of
        // 136 give 32 + 12 * 142 - 6 = 1730 pixels.
        var info = new SKImageInfo(2 * Margin + columns * width - Gap, 2 * Margin + TitleHeight + rows * height - Gap);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(Backdrop);
        using var titleFont = new SKFont(Bold, 24);
        using var labelFont = new SKFont(Bold, 13);
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.DrawText(title, Margin, Margin + 26, SKTextAlign.Left, titleFont, paint);

        foreach (var (index, (picture, label)) in cells.Index())
        {
            // With 12 columns, index 13 falls in column 1 of row 1.
            var x = Margin + index % columns * width;
            var y = Margin + TitleHeight + index / columns * height;
            canvas.Save();
            // The clip keeps a long label from running into its neighbour, and Restore lifts it
            // before the picture is drawn below.
            canvas.ClipRect(SKRect.Create(x, y, cell.Width, LabelHeight));
            canvas.DrawText(label, x + 2, y + 14, SKTextAlign.Left, labelFont, paint);
            canvas.Restore();
            var area = SKRect.Create(x, y + LabelHeight, cell.Width, cell.Height);
            if (cellColor is { } color)
            {
                using var fill = new SKPaint { Color = color };
                canvas.DrawRect(area, fill);
            }
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, Fit(picture, area), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        using var whole = surface.Snapshot();
        using var png = whole.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Shrinks a picture that is too large; a smaller one keeps its size, in the middle.</summary>
    static SKRect Fit(SKBitmap picture, SKRect area)
    {
        // The smaller ratio keeps the proportions, and the cap of 1 prevents enlarging: 720 by 360
        // in a 360 square gets 0.5 and becomes 360 by 180.
        var scale = MathF.Min(1, MathF.Min(area.Width / picture.Width, area.Height / picture.Height));
        var (width, height) = (picture.Width * scale, picture.Height * scale);
        return SKRect.Create(area.MidX - width / 2, area.MidY - height / 2, width, height);
    }

    static SKTypeface Typeface(string name)
    {
        // The font is embedded in the game's assembly, so it need not be installed.
        using var stream = typeof(Application).Assembly.GetManifestResourceStream(name)!;
        return SKTypeface.FromStream(stream);
    }
}
