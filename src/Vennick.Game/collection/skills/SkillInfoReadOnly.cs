using Gameplay;

namespace Skills;

/// <summary>What the screens may read of one skill as it stands now.</summary>
public interface ISkillInfoReadOnly
{
    /// <summary>Raised each time the level is set, after it has been stored.</summary>
    event Action? OnLevelChangedEvent;

    SkillType Type { get; }
    string Name { get; }
    string Description { get; }
    string IconEnabled { get; }
    string IconDisabled { get; }

    /// <summary>In seconds of game time.</summary>
    float Duration { get; }

    /// <summary>Only skills that need it have one.</summary>
    float? AdditionalParameter { get; }
    IReadOnlyList<float> BaseValue { get; }
    IReadOnlyList<float> ScaleValue { get; }

    /// <summary>-1 while locked, then 0 and upwards; screens show one more.</summary>
    int Level { get; }

    /// <summary>The draws not yet spent on a level.</summary>
    int Exp { get; }

    /// <summary>The draws that the next level costs.</summary>
    int LevelUpExp { get; }
    bool IsEquipped { get; }
    int UnlockTimeline { get; }
    Action UpgradeAction { get; }
    Action EquipAction { get; }
    Action UnEquipAction { get; }
}

/// <summary>The live state of one skill. Only the skill manager and the skill's controller change it.</summary>
public sealed class SkillInfoReadOnly : ISkillInfoReadOnly
{
    internal SkillInfoReadOnly(SOSkillData data, SkillManager manager)
    {
        Type = data.SkillType;
        Name = data.SkillName;
        Description = data.SkillDescription;
        IconEnabled = data.IconSpriteEnabled;
        IconDisabled = data.IconSpriteDisabled;
        Duration = data.BaseValues[0];
        AdditionalParameter = data.HasAdditionalParameter ? data.BaseValues[1] : null;
        BaseValue = data.BaseValues;
        ScaleValue = data.ScalingFactors;
        UnlockTimeline = data.UnlockTimeline;
        UpgradeAction = () => manager.Upgrade(Type);
        EquipAction = () => manager.Equip(Type);
        UnEquipAction = () => manager.UnEquip(Type);
    }

    public event Action? OnLevelChangedEvent;

    public SkillType Type { get; }
    public string Name { get; }
    public string Description { get; }
    public string IconEnabled { get; }
    public string IconDisabled { get; }
    public float Duration { get; internal set; }
    public float? AdditionalParameter { get; internal set; }
    public IReadOnlyList<float> BaseValue { get; }
    public IReadOnlyList<float> ScaleValue { get; }

    public int Level
    {
        get;
        internal set
        {
            field = value;
            OnLevelChangedEvent?.Invoke();
        }
    } = -1;

    public int Exp { get; internal set; }
    public int LevelUpExp => Level + 1;
    public bool IsEquipped { get; internal set; }
    public int UnlockTimeline { get; }
    public Action UpgradeAction { get; }
    public Action EquipAction { get; }
    public Action UnEquipAction { get; }
}
