namespace AudioSystem;

/// <summary>Loads a clip for each request and gives it back when its sound is over.</summary>
public sealed class ClipProvider
{
    readonly ClipLibrary _library = ClipLibrary.Current;

    /// <summary>Answers within the call while the clip is in use, otherwise a frame later; with null if there is none.</summary>
    public void LoadClip(string id, Action<SoundClip?> loaded) =>
        _library.Load(
            id,
            clip =>
            {
                if (clip is null)
                    PlatformLog.Warning("Failed to load AudioClip with ID: " + id);
                loaded(clip);
            }
        );

    public void ReleaseClip(SoundClip clip) => _library.Release(clip);
}
