namespace AudioSystem;

/// <summary>The voice in which a unit cries out as it falls.</summary>
public enum AudioCryType
{
    Male,
    Female,
    Prissy,
    Wimp,
    None,
    Robot,
    Dragon,
}
