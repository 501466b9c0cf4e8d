namespace Vennick.Engine.Animation;

/// <summary>A named moment of a clip.</summary>
/// <param name="At">As a fraction of the clip, above 0 and at most 1.</param>
public sealed record ClipEvent(float At, string Name);

/// <summary>A movement of named joints, each about its pose at rest.</summary>
/// <param name="Loops">A clip that does not loop holds its last pose.</param>
/// <param name="Events">In the order in which they come.</param>
public sealed record AnimationClip(
    float Seconds,
    IReadOnlyDictionary<string, Track> Joints,
    bool Loops = true,
    ClipEvent[]? Events = null
)
{
    public void Check(DataCheck check, string field)
    {
        check.That(Seconds > 0, $"{field}.seconds", "must be above 0");
        check.That(Events?.All(moment => moment.At is > 0 and <= 1) ?? true, $"{field}.events", "must lie in (0, 1]");
        foreach (var (name, track) in Joints)
            check.That(track.IsWellFormed, $"{field}.joints.{name}", "keys must be [time, value] with rising times");
    }
}
