/*
 * Builds one contact sheet of the battle's figures, first four poses for each design of a season,
 * then a row of special looks. Draw describes them as Pose records and AddAll stages them three at
 * a time, lets a second of game time pass, photographs the stage and cuts out a cell per figure.
 * Place and AddAll work out a figure's horizontal place with the same formula, so the two must
 * change together. The Stage is emptied after each trio, which is why the background is put up
 * again for the next.
 */
using Gameplay;
using SkiaSharp;
using Vennick.Engine.Animation;
using Vennick.Screens;

namespace Vennick.Sheets;

/// <summary>Every unit as the battle poses it, on the road of its own season.</summary>
static class CastSheet
{
    // In canvas units: the figures stand this far apart, with their feet at this height of the picture.
    const float Spacing = 192;
    /// <summary>
    /// Measured down from the top of a picture that is ShortestCanvas high; Place turns it into a
    /// height above the middle.
    /// </summary>
    const float Ground = 640;
    /// <summary>
    /// A cell reaches from 124 above the feet to 16 below them, 140 units in all. It is 136 wide,
    /// less than Spacing, so neighbouring cells do not overlap: 56 units lie between them.
    /// </summary>
    const float Above = 124;
    const float Below = 16;
    const float Width = 136;

    /// <summary>Each pose is reached after this long, however far into its clip it lies.</summary>
    const float PoseSeconds = 1;

    public static void Draw(Stage stage, float scale, string path)
    {
        // The tables are loaded by the Stage's constructor, so a Stage has to exist before this is
        // called.
        var roster = Tables.Get<Roster>();
        var colours = Tables.Get<SOTeamColor>();
        // Twelve columns hold three designs of four poses in a row; the twelve looks at the end
        // fill one row too.
        var sheet = new Sheet(
            columns: 12,
            Cell(scale),
            "The cast: walking and striking; on the enemy's side striking and falling"
        );

        foreach (var (age, season) in roster.Seasons.Index())
        {
            // The query is lazy and runs when AddAll chunks it. The four poses of a design stay
            // together, in the order in which the sheet fills its cells.
            var poses = season.SelectMany(
                (design, rank) =>
                {
                    var (ours, theirs) = (Side(colours, age, rank, false), Side(colours, age, rank, true));
                    var name = design.Stats.displayName;
                    return new Pose[]
                    {
                        new(name, design, ours, design.Walk, 0.3f),
                        new("strikes", design, ours, design.Attack, BlowAt(design)),
                        new("enemy", design, theirs, design.Attack, BlowAt(design), FacesLeft: true),
                        new("falls", design, theirs, design.Idle, 0, FacesLeft: true, Falls: true),
                    };
                }
            );
            AddAll(stage, sheet, scale, age, poses);
        }

        // These picks rest on the roster's order: it needs at least four seasons, three ranks in
        // the fourth and one jester, or the indexing or First throws.
        var sprout = roster.Seasons[0][0];
        var jester = roster.Seasons.SelectMany(ranks => ranks).First(design => design.Jester);
        var brute = roster.Seasons[3][2];
        var player = TeamColor.Player;
        Pose[] looks =
        [
            new("year 2", sprout, new Coat(player), sprout.Idle, 0, Hat: UnitHatType.Helmet),
            new("year 3", sprout, new Coat(player), sprout.Idle, 0, Hat: UnitHatType.OfficerHat),
            new("year 4", sprout, new Coat(player), sprout.Idle, 0, Hat: UnitHatType.Crown),
            new("jester", jester, new Coat(player), jester.Idle, 0, Hat: UnitHatType.JesterHat),
            new("year 4", brute, new Coat(TeamColor.Enemy), brute.Idle, 0, FacesLeft: true, Hat: UnitHatType.Crown),
            new("gold", brute, Coat.Gold, brute.Walk, 0.3f),
            new("cookie", sprout, Coat.Cookie, sprout.Walk, 0.3f, FacesLeft: true),
            new("cookie", brute, Coat.Cookie, brute.Attack, BlowAt(brute), FacesLeft: true),
            new("hit", sprout, Coat.Flash, sprout.Idle, 0, FacesLeft: true),
            new("hypnosis", jester, new Coat(player), jester.Walk, 0.3f, Swirl: true),
            new("barricade", roster.Barricade, new Coat(player), roster.Barricade.Idle, 0),
            new("flier, year 4", roster.Seasons[1][1], new Coat(player), "hover", 0.4f, Hat: UnitHatType.Crown),
        ];
        // The looks come from several seasons but share the first season's background.
        AddAll(stage, sheet, scale, age: 0, looks);
        sheet.SaveTo(path);
    }

    /// <summary>
    /// Cuts fractions off, whereas Crop rounds its edges, so a crop can come out a pixel larger
    /// than the cell; the Sheet then shrinks it to fit.
    /// </summary>
    static SKSizeI Cell(float scale) => new((int)(Width * scale), (int)((Above + Below) * scale));

    static Coat Side(SOTeamColor colours, int age, int rank, bool isEnemy) =>
        new(colours.GetTeamColor(0, age, rank, isEnemy));

    /// <summary>
    /// Gives the moment of the attack clip's first blow, used as Pose.At so that the photograph
    /// catches the strike. A clip without that event makes First throw.
    /// </summary>
    static float BlowAt(UnitDesign design) =>
        ClipTable.Get(design.Attack).Events!.First(moment => moment.Name == Unit.BlowEvent).At;

    static void AddAll(Stage stage, Sheet sheet, float scale, int age, IEnumerable<Pose> poses)
    {
        // The last group may hold one or two poses; they take the left and middle places.
        foreach (var three in poses.Chunk(3))
        {
            stage.Add(Background(age));
            foreach (var (index, pose) in three.Index())
                stage.Add(Place(pose, x: (index - 1) * Spacing));
            stage.Run(PoseSeconds);

            // The crops outlive this bitmap: a Skia subset shares its source's pixels, which are
            // reference counted.
            using var photograph = stage.Photograph(scale);
            // Place counts x from the middle of the canvas, a crop from its left edge, hence the
            // added half width. Indices 0, 1 and 2 lie at -192, 0 and 192 from the middle.
            foreach (var (index, pose) in three.Index())
                sheet.Add(Crop(photograph, scale, Display.CanvasWidth / 2 + (index - 1) * Spacing), pose.Label);
            stage.Clear();
        }
    }

    static SceneObject Background(int age) =>
        Widgets
            .Picture(Scenery.Field(age, timeline: 0))
            .Sized(Display.CanvasWidth, Display.TallestCanvas)
            .Scaled(Field.ArtScale)
            .With(new DrawLayer(Bands.Battlefield, Field.BackgroundOrder));

    /// <summary>
    /// Poses by speed instead of seeking: the clip is slowed or quickened to reach the wanted point
    /// just when PoseSeconds have run. For a clip of 2 seconds and At of 0.3 the speed is 0.6, so
    /// one second brings it 0.6 seconds in. At of 0 gives speed 0 and holds the start.
    /// </summary>
    static SceneObject Place(Pose pose, float x)
    {
        var figure = new Figure(pose.Design.Art, pose.Hat);
        var puppet = Puppet.Build(figure, pose.Design.Size * UnitManager.UnitScale);
        puppet.Wear(pose.Coat);
        var clip = ClipTable.Get(pose.Clip);
        var animator = new Animator(puppet.Joints, new AnimationState(clip))
        {
            Speed = pose.At * clip.Seconds / PoseSeconds,
        };
        if (pose.Swirl)
        {
            // Attached to the puppet, the swirl shares the figure's place and mirroring; its
            // height follows the figure's own.
            var above = new Vector2(0, figure.Height + 27);
            puppet.Object.Attach(Effects.Animated(Effects.Swirl, "whirl", above, 0.8f));
        }

        // Canvas units become world units here, with y pointing up from the middle. A scale of -1
        // in x mirrors the figure about its own position, so it stays centred in its cell.
        var root = new SceneObject(pose.Label)
        {
            Position = new Vector2(x, Display.ShortestCanvas / 2 - Ground) / Display.CanvasUnitsPerWorldUnit,
            Scale = new Vector2(pose.FacesLeft ? -1 : 1, 1),
        };
        root.With(animator).With(puppet.Object).With(new DrawLayer(Bands.Battlefield));
        if (pose.Falls)
            puppet.Fall(PoseSeconds / 0.15f);
        return root;
    }

    /// <summary>
    /// Cuts one cell around a figure: from 68 units left of the middle to 68 right, and from 516 to
    /// 656 down the picture, all multiplied by the scale to give pixels.
    /// </summary>
    static SKBitmap Crop(SKBitmap photograph, float scale, float middle)
    {
        var area = SKRectI.Round(
            new SKRect(middle - Width / 2, Ground - Above, middle + Width / 2, Ground + Below).Scaled(scale)
        );
        var cut = new SKBitmap(area.Width, area.Height);
        photograph.ExtractSubset(cut, area);
        return cut;
    }

    static SKRect Scaled(this SKRect rect, float scale) =>
        new(rect.Left * scale, rect.Top * scale, rect.Right * scale, rect.Bottom * scale);

    /// <summary>
    /// At is a share of the clip's length, not seconds. Falls comes on top of the clip, which plays
    /// in either case.
    /// </summary>
    sealed record Pose(
        string Label,
        UnitDesign Design,
        Coat Coat,
        string Clip,
        float At,
        bool FacesLeft = false,
        bool Falls = false,
        bool Swirl = false,
        UnitHatType Hat = UnitHatType.None
    );
}
