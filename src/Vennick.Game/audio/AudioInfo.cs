namespace AudioSystem;

/// <summary>One sound that has started.</summary>
/// <param name="Id">Its clip key.</param>
public sealed record AudioInfo(
    AudioType AudioType,
    GroupType GroupType,
    string Id,
    SoundSource AudioSource,
    bool IsLooped
)
{
    public DateTime TimeStamp { get; } = Clock.UtcNow;
}
