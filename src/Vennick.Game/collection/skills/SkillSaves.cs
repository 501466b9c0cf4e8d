namespace Skills;

/// <summary>One skill that has been drawn at least once.</summary>
[Serializable]
public sealed class SkillUserData
{
    public SkillType skillType;
    public int level;
    public int exp;
}

/// <summary>The saved skills. A skill that is not in it is locked.</summary>
[Serializable]
public sealed class SkillSaves
{
    public List<SkillUserData> SkillUserDataList = [];

    /// <summary>In slot order.</summary>
    public List<SkillType> EquippedSkillList = [];
}
