/*
 * Groups the drawings by the first part of their address and writes two sheets for each group, one
 * per backdrop. The drawings are rasterised once and shared by both sheets, without needing a
 * Stage.
 */
using SkiaSharp;

namespace Vennick.Sheets;

/// <summary>One sheet for each folder of drawings, each at its natural size, on cream and on plum.</summary>
static class DrawingSheets
{
    const int Columns = 8;
    static readonly SKColor Cream = SKColor.Parse("#FFF3DA");
    static readonly SKColor Plum = SKColor.Parse("#5B3A7A");

    public static void Draw(float scale, string folder)
    {
        foreach (var shelf in Art.Addresses.Order(StringComparer.Ordinal).GroupBy(address => address.Split('/')[0]))
        {
            var pictures = shelf.Select(address => (address, Art.Sprite(address).Rasterise(scale))).ToList();
            var widest = pictures.Max(picture => picture.Item2.Width);
            var tallest = pictures.Max(picture => picture.Item2.Height);
            // The limit of 360 is in pixels whatever the scale; the Sheet shrinks larger pictures
            // to fit.
            var cell = new SKSizeI(Math.Min(widest, 360), Math.Min(tallest, 360));
            foreach (var (backdrop, name) in new[] { (Cream, "cream"), (Plum, "plum") })
            {
                var sheet = new Sheet(Math.Min(Columns, pictures.Count), cell, $"{shelf.Key}, on {name}", backdrop);
                // The label drops the folder and its slash, so "a/b/c" becomes "b/c".
                foreach (var (address, picture) in pictures)
                    sheet.Add(picture, address[(shelf.Key.Length + 1)..]);
                sheet.SaveTo(Path.Combine(folder, $"art-{shelf.Key}-{name}.png"));
            }
        }
    }
}
