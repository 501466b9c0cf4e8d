namespace Skills;

/// <summary>The battle skills. Saved by number.</summary>
public enum SkillType
{
    None = 0,
    Invincible = 1,
    Hypnosis = 2,
    RaiseMorale = 3,
}
