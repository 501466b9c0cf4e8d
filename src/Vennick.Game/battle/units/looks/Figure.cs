namespace Gameplay;

/// <summary>One cut-out of a figure. Points are in canvas units from between the unit's feet.</summary>
/// <param name="Name">The joint by which clips move it.</param>
/// <param name="Part">The group of the drawing that it shows; null for all of it.</param>
/// <param name="Origin">Where the drawing's own origin lies.</param>
sealed record Piece(
    string Name,
    Artwork Drawing,
    string? Part,
    Vector2 Pivot,
    Vector2 Origin = default,
    float Rotation = 0,
    float Scale = 1
)
{
    public bool FollowsBody => !Name.StartsWith("foot", StringComparison.Ordinal);
}

/// <summary>A unit's drawing and hat, cut into pieces and measured in canvas units.</summary>
sealed class Figure
{
    public const string Body = "body";
    public const string Hat = "hat";
    const string Crest = "crest";

    readonly Dictionary<Coat, Sprite[]> sprites = [];
    readonly Dictionary<Coat, Sprite> stills = [];
    readonly List<Piece> pieces;

    public Figure(string address, UnitHatType hatType)
    {
        var drawing = Art.Get(address);
        pieces = [.. drawing.Parts.Select(part => new Piece(part, drawing, part, drawing.Point("data-pivot", part)))];
        BodyPivot = drawing.Point("data-pivot", Body);
        Muzzle = drawing.Point("data-muzzle");
        ShadowWidth = drawing.Numbers("data-shadow")[0];
        Height = drawing.Bounds.Max.Y;

        if (HatOn(drawing, hatType) is not { } hat)
            return;
        pieces.RemoveAll(piece => piece.Name == Crest);
        pieces.Insert(pieces.FindIndex(piece => piece.Name == Body) + 1, hat);
        Height = MathF.Max(Height, hat.Origin.Y + hat.Drawing.Bounds.Max.Y * hat.Scale);
    }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Piece> Pieces => pieces;

    public Vector2 BodyPivot { get; }

    public Vector2 Muzzle { get; }

    public float ShadowWidth { get; }

    public float Height { get; }

    /// <summary>Every sprite cut from it so far, in every coat, and its stills.</summary>
    public IEnumerable<Sprite> AllSprites => sprites.Values.SelectMany(cut => cut).Concat(stills.Values);

    /// <summary>A sprite for each of <see cref="Pieces"/>.</summary>
    public Sprite[] SpritesIn(Coat coat)
    {
        if (!sprites.TryGetValue(coat, out var cut))
            sprites[coat] = cut = [.. pieces.Select(piece => Cut(piece, coat))];
        return cut;
    }

    /// <summary>The whole figure at rest.</summary>
    public Sprite StillIn(Coat coat)
    {
        if (!stills.TryGetValue(coat, out var still))
            stills[coat] = still = new Collage([.. pieces.Zip(SpritesIn(coat), Place)]);
        return still;

        static Cutting Place(Piece piece, Sprite sprite) => new(sprite, piece.Origin, piece.Rotation, piece.Scale);
    }

    static Sprite Cut(Piece piece, Coat coat) =>
        piece.Drawing.Sprite(new Look(Colors: coat.Colors, Part: piece.Part, Edge: coat.Edge));

    static Piece? HatOn(Artwork wearer, UnitHatType hatType)
    {
        var address = hatType switch
        {
            UnitHatType.Helmet => "Hats/helmet",
            UnitHatType.OfficerHat => "Hats/officer",
            UnitHatType.Crown => "Hats/crown",
            UnitHatType.JesterHat => "Hats/jester",
            _ => null,
        };
        if (address is null || wearer.Numbers("data-hat") is not [_, _, var clockwise, var scale])
            return null;

        var brim = wearer.Point("data-hat");
        return new Piece(Hat, Art.Get(address), Part: null, brim, brim, -clockwise, scale);
    }
}
