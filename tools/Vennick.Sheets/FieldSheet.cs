/*
 * Lays out a grid with a row for each year and a column for each season, plus a last column for
 * the dungeon. For each cell Draw puts a backdrop and its forts on the Stage, and Photograph takes
 * the picture, empties the Stage and cuts out the band that matters. The cells carry no position,
 * so the order of the loops alone puts them in the right columns.
 */
using Gameplay;
using SkiaSharp;
using Vennick.Screens;

namespace Vennick.Sheets;

/// <summary>Every field in its four years, with the forts that stand on it.</summary>
static class FieldSheet
{
    /// <summary>
    /// The band kept from each photograph, in canvas units from its top: 780 of them.
    /// </summary>
    const float Top = 120;
    const float Bottom = 900;
    static readonly string[] Years = ["morning", "evening", "night", "dawn"];

    public static void Draw(Stage stage, float scale, string path)
    {
        var seasons = Tables.Get<SeasonTable>().Seasons;
        // At a scale of 0.36 the height is 280.8, cut to 280, while the crop's rounded edges, 43
        // and 324, give 281; the Sheet shrinks that to fit.
        var cell = new SKSizeI((int)(Display.CanvasWidth * scale), (int)((Bottom - Top) * scale));
        var sheet = new Sheet(
            columns: seasons.Count + 1,
            cell,
            "The fields and forts, by season, in each year's light"
        );
        for (var year = 0; year < Years.Length; year++)
        {
            foreach (var (age, season) in seasons.Index())
            {
                stage.Add(Backdrop(Scenery.Field(age, year)));
                stage.Add(Fort(Scenery.Fort(age, year, isEnemy: false), Field.PlayerFort, facesLeft: false));
                stage.Add(Fort(Scenery.Fort(age, year, isEnemy: true), Field.EnemyFort, facesLeft: true));
                sheet.Add(Photograph(stage, scale), $"{season.scenery}, {Years[year]}");
            }
            stage.Add(Backdrop(Scenery.Dungeon(year)));
            stage.Add(Fort(Scenery.Fort(0, year, isEnemy: false), Field.PlayerFort, facesLeft: false));
            sheet.Add(Photograph(stage, scale), $"Dungeon, {Years[year]}");
        }
        sheet.SaveTo(path);
    }

    /// <summary>
    /// Clearing straight after the shot leaves the Stage empty for the next cell, so callers must
    /// set up the whole scene anew.
    /// </summary>
    static SKBitmap Photograph(Stage stage, float scale)
    {
        using var whole = stage.Photograph(scale);
        stage.Clear();
        var area = SKRectI.Round(new SKRect(0, Top * scale, whole.Width, Bottom * scale));
        var cut = new SKBitmap(area.Width, area.Height);
        whole.ExtractSubset(cut, area);
        return cut;
    }

    static SceneObject Backdrop(Sprite field) =>
        Widgets
            .Picture(field)
            .Sized(Display.CanvasWidth, Display.TallestCanvas)
            .Scaled(Field.ArtScale)
            .With(new DrawLayer(Bands.Battlefield, Field.BackgroundOrder));

    static SceneObject Fort(Sprite fort, Vector2 position, bool facesLeft)
    {
        var picture = Widgets.Picture(fort, ImageFit.Natural).With(new DrawLayer(Bands.Battlefield));
        picture.Position = position;
        // A negative x scale mirrors the fort while keeping its size.
        picture.Scale = new Vector2(facesLeft ? -Field.ArtScale : Field.ArtScale, Field.ArtScale);
        return picture;
    }
}
