namespace Gameplay;

/// <summary>The pictures of the fields and forts, by season and year variant.</summary>
public static class Scenery
{
    const string DungeonField = "Fields/dungeon";

    static readonly string[] Variants = ["first", "second", "third", "fourth"];

    static IReadOnlyList<SOAgeData> Seasons => Tables.Get<SeasonTable>().Seasons;

    /// <summary>An age past Winter gives Winter's field.</summary>
    public static Sprite Field(int age, int timeline) =>
        Art.Sprite(Seasons[Math.Min(age, Seasons.Count - 1)].FieldArt, new Look(Variants[timeline]));

    public static Sprite Dungeon(int timeline) => Art.Sprite(DungeonField, new Look(Variants[timeline]));

    public static Sprite Fort(int age, int timeline, bool isEnemy) =>
        Art.Sprite(Seasons[age].FortArt, new Look(Variants[timeline], isEnemy ? TeamColor.Enemy : TeamColor.Player));
}
