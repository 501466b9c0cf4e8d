using Vennick.Engine.Animation;

namespace Gameplay;

/// <summary>The movements that all puppets and effects of the battle share. Distances are in canvas units.</summary>
[DataFile("units/animations")]
public sealed record ClipTable(IReadOnlyDictionary<string, AnimationClip> Clips) : IChecked
{
    public static AnimationClip Get(string name) => Tables.Get<ClipTable>().Clips[name];

    public void Check(DataCheck check)
    {
        foreach (var (name, clip) in Clips)
            clip.Check(check, $"clips.{name}");
    }

    internal static void CheckName(DataCheck check, string name, string field) =>
        check.That(Tables.Get<ClipTable>().Clips.ContainsKey(name), field, $"there is no clip '{name}'");
}
