namespace AudioSystem;

/// <summary>A family of sounds that share one rate limit and one cap on how many play at once.</summary>
public enum GroupType
{
    Undefined,
    Effects,
    Type2,
    Type3,
    Jingles,
    LoopingBackground,
}
