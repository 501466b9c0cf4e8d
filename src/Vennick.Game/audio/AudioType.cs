namespace AudioSystem;

/// <summary>Which of the player's two sound switches governs a sound.</summary>
public enum AudioType
{
    Undefined,
    Ambience,
    SoundEffects,
}
