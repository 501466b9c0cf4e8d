using System.Diagnostics;
using Economy;

namespace Gameplay;

/// <summary>
/// The pictures of each season of a year: its field, its forts and its units, and the dungeon's field. Once the field
/// has moved on, those of the seasons that the home screen cannot reach in one step are let go of, and so is the
/// dungeon's, which the home screen never shows; they are baked again when next prepared.
/// </summary>
public static class SeasonPictureRelease
{
    static HashSet<(int Age, int Timeline)> Baked => Application.Current.State<Seasons>().Baked;

    static HashSet<int> DungeonFields => Application.Current.State<Seasons>().DungeonFields;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>Notes that some of a season's pictures are baked, or on their way.</summary>
    /// <param name="age">Past Winter, as a dungeon's next season may be, there is no season of its own to let go of.</param>
    public static void Baking(int age, int timeline)
    {
        if (age <= Constants.Seasons.LastSeasonId)
            Baked.Add((age, timeline));
    }

    /// <summary>Notes that the dungeon's field of a year variant is baked, or on its way.</summary>
    public static void BakingDungeon(int timeline) => DungeonFields.Add(timeline);

    /// <summary>
    /// Lets go of the fields of the seasons that <see cref="LetGoOfFarSeasons"/> would let go of. A field is a picture
    /// of its own, of some megabytes, whose release leaves no page to pack, so it can go with the change of scenery,
    /// before the new season's pictures bake; the rest waits for the home screen at rest.
    /// </summary>
    public static void LetGoOfFarFields()
    {
        var near = Near();
        var kept = Baked.Intersect(near).Select(season => Scenery.Field(season.Age, season.Timeline)).ToHashSet();
        foreach (var (age, timeline) in Baked.Except(near))
        {
            if (!kept.Contains(Scenery.Field(age, timeline)))
                Scenery.Field(age, timeline).Release();
        }
    }

    /// <summary>
    /// Lets go of every season's field for a dungeon's run, which shows only its own: each is a picture of its own, of
    /// some megabytes, and the home screen's are baked again before the run's result is left.
    /// </summary>
    public static void LetGoOfSeasonFields()
    {
        foreach (var (age, timeline) in Baked)
            Scenery.Field(age, timeline).Release();
    }

    /// <summary>
    /// Lets go of the dungeon's field, and of the pictures of every season but the player's own, the enemy's, and
    /// those on either side of the enemy's, to which the home screen's arrows lead and whose pictures are baked before
    /// they can be shown.
    /// </summary>
    /// <param name="dungeonShown">Keeps the dungeon's field, which is still drawn behind the Dungeons tab after a run.</param>
    /// <returns>Whether it let go of any.</returns>
    public static bool LetGoOfFarSeasons(bool dungeonShown = false)
    {
        var near = Near();
        var far = Baked.Except(near).ToList();
        if (far.Count == 0 && (dungeonShown || DungeonFields.Count == 0))
            return false;

        if (!dungeonShown)
        {
            foreach (var timeline in DungeonFields)
                Scenery.Dungeon(timeline).Release();
            DungeonFields.Clear();
        }

        // A picture may serve several seasons, and those near keep theirs.
        var kept = Baked.Intersect(near).SelectMany(Pictures).ToHashSet();
        foreach (var sprite in far.SelectMany(Pictures).Where(sprite => !kept.Contains(sprite)))
            sprite.Release();
        Baked.ExceptWith(far);
        return true;
    }

    /// <summary>How the log's line begins once the memory has been given back.</summary>
    public const string GaveBack = "Gave back the memory of pictures let go of";

    /// <summary>
    /// Collects what the baking of pictures has left behind, and gives the memory that it frees, and what the native
    /// heaps hold free, back to the system. A frame that does it takes some tens of milliseconds longer.
    /// </summary>
    public static void GiveBackMemory()
    {
        var started = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Application.Current.Host.TrimNativeHeaps?.Invoke();
        Log.Info($"{GaveBack} in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms.");
    }

    /// <summary>The player's season, the enemy's, and those on either side of the enemy's.</summary>
    static HashSet<(int Age, int Timeline)> Near()
    {
        var enemy = Player.CurrentEnemyAge;
        HashSet<(int, int)> near = [(Player.Age, Player.Timeline)];
        for (var age = enemy - 1; age <= enemy + 1; age++)
            near.Add((age, Player.Timeline));
        return near;
    }

    static IEnumerable<Sprite> Pictures((int Age, int Timeline) season)
    {
        var (age, timeline) = season;
        yield return Scenery.Field(age, timeline);
        yield return Scenery.Fort(age, timeline, isEnemy: false);
        yield return Scenery.Fort(age, timeline, isEnemy: true);
        for (var rank = 0; rank < Roster.Ranks; rank++)
        {
            var template = UnitManager.Instance.GetUnitTemplate(rank, age, timeline);
            foreach (var sprite in template.Figure.AllSprites)
                yield return sprite;
            foreach (var weapon in Tables.Get<AttackTable>().DrawingsOf(template.Design))
                yield return Art.Sprite(weapon);
        }
    }

    sealed class Seasons
    {
        public readonly HashSet<(int Age, int Timeline)> Baked = [];
        public readonly HashSet<int> DungeonFields = [];
    }
}
