using System.Collections.ObjectModel;
using Economy;
using Gameplay;
using QVCore.DataUtilities.SaveSystem;

namespace Skills;

/// <summary>
/// Owns the battle skills: what each one is like now, which are unlocked and equipped, the box they come from, and
/// their save slot. Their effects' timers run on this object, so they outlive the screens.
/// </summary>
public sealed class SkillManager : Singleton<SkillManager>
{
    public const string SlotName = "SkillManagerSaves";

    /// <summary>The years that must be completed before each equip slot opens.</summary>
    public static IReadOnlyList<int> SlotYears { get; } = [0, 5, 8];

    /// <summary>Far beyond any play; a saved number past it is damage.</summary>
    const int Ceiling = 1_000_000;

    readonly Dictionary<SkillType, SkillInfoReadOnly> _skillInfo = [];
    readonly Dictionary<SkillType, ISkillController> _currentSkillList = [];
    List<SkillType> _equippedSkillList = [];
    SaveSystem<SkillSaves> _saveSystem = null!;
    SkillProvider _skillProvider = null!;
    bool _isInitialized;

    /// <summary>Every skill, in the order of the kinds.</summary>
    public IReadOnlyList<SkillType> SkillTypes { get; private set; } = [];

    /// <summary>Every skill's live info, in the order of the skill table.</summary>
    public IReadOnlyDictionary<SkillType, ISkillInfoReadOnly> SkillInfos { get; private set; } =
        ReadOnlyDictionary<SkillType, ISkillInfoReadOnly>.Empty;

    /// <summary>The skill used last.</summary>
    public ISkillController? CurrentSkillController { get; private set; }

    /// <summary>In slot order.</summary>
    public IReadOnlyList<SkillType> EquippedSkillList => _equippedSkillList;

    public SkillLootboxSystem SkillLootboxSystem { get; private set; } = null!;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>Loads the skills. The player profile must be loaded first.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;

        SkillTypes = [.. Enum.GetValues<SkillType>().Where(type => type != SkillType.None)];
        _saveSystem = new SaveSystem<SkillSaves>(SlotName);
        _saveSystem.SaveDataRequestedEvent += GetSaves;

        foreach (var data in Tables.Get<SkillDatabase>().SkillDataList)
            _skillInfo[data.SkillType] = new SkillInfoReadOnly(data, this);
        if (_saveSystem.SomeSaves is { } saved)
            Restore(saved);

        SkillInfos = _skillInfo.ToDictionary(pair => pair.Key, pair => (ISkillInfoReadOnly)pair.Value).AsReadOnly();
        _skillProvider = new SkillProvider(_skillInfo);
        foreach (var type in SkillTypes)
        {
            if (_skillInfo[type].Level >= 0)
                _currentSkillList[type] = _skillProvider.Get(type)!;
            UpdateInfo(type);
        }
        SkillLootboxSystem = new SkillLootboxSystem(this);
    }

    /// <summary>Starts a skill's effect; null if the skill is locked.</summary>
    public ISkillController? Use(SkillType type)
    {
        if (!_currentSkillList.TryGetValue(type, out var controller))
        {
            Log.Info("Skill controller is not found");
            return null;
        }
        CurrentSkillController = controller;
        controller.Use();
        return controller;
    }

    /// <summary>One draw of a skill: it unlocks a locked skill and adds a point to an unlocked one.</summary>
    public void AddCard(SkillType type)
    {
        if (_currentSkillList.TryGetValue(type, out var controller))
        {
            controller.AddExp();
            return;
        }
        if (_skillProvider.Get(type) is not { } created)
            return;
        _currentSkillList[type] = created;
        created.Unlock();

        // A locked skill shows its parameter unrounded; once drawn, it must count whole enemies at once.
        created.UpdateInfo();
    }

    /// <summary>Appends a skill to the equipped ones; when every slot is taken, it replaces the last.</summary>
    public void Equip(SkillType type)
    {
        if (_equippedSkillList.Count >= GetEquippedSkillLimitCount())
        {
            _skillInfo[_equippedSkillList[^1]].IsEquipped = false;
            _equippedSkillList.RemoveAt(_equippedSkillList.Count - 1);
        }
        _equippedSkillList.Add(type);
        _skillInfo[type].IsEquipped = true;
    }

    /// <summary>The skills behind it move up a slot.</summary>
    public void UnEquip(SkillType type)
    {
        _equippedSkillList.Remove(type);
        _skillInfo[type].IsEquipped = false;
    }

    /// <summary>Buys the next level, if the skill's draws cover it.</summary>
    public void Upgrade(SkillType type)
    {
        if (!_currentSkillList.TryGetValue(type, out var controller))
            Log.Info("Skill controller is not found " + type);
        else if (controller.InfoReadOnly.Exp < controller.InfoReadOnly.LevelUpExp)
            Log.Info("Not enough exp");
        else
            controller.Upgrade();
    }

    /// <summary>One slot at first, two from the sixth year and three from the ninth.</summary>
    public int GetEquippedSkillLimitCount() => SlotYears.Count(years => Player.TotalTimeline >= years);

    /// <summary>In the order in which they were unlocked.</summary>
    public List<SkillType> GetListOfUnlockedSkills() => [.. _currentSkillList.Keys];

    public void UpdateInfo(SkillType type)
    {
        if (_currentSkillList.TryGetValue(type, out var controller))
            controller.UpdateInfo();
        else
            Log.Info("Skill controller is not found " + type);
    }

    /// <summary>For developers: every skill is locked again and nothing is equipped.</summary>
    public void Reset()
    {
        StopAll();
        _equippedSkillList = [];
        foreach (var info in _skillInfo.Values)
        {
            info.Exp = 0;
            info.IsEquipped = false;
            info.Level = 0;
            UpdateInfo(info.Type);
        }
        _currentSkillList.Clear();
    }

    public SkillSaves GetSaves() =>
        new()
        {
            SkillUserDataList =
            [
                .. _currentSkillList.Values.Select(controller => new SkillUserData
                {
                    skillType = controller.Type,
                    level = controller.InfoReadOnly.Level,
                    exp = controller.InfoReadOnly.Exp,
                }),
            ],
            EquippedSkillList = [.. _equippedSkillList],
        };

    protected override void OnEnabled() => EventManager.StartListening(Constants.EventKeys.EndBattleEvent, StopAll);

    protected override void OnDisabled() => EventManager.StopListening(Constants.EventKeys.EndBattleEvent, StopAll);

    void Restore(SkillSaves saved)
    {
        _equippedSkillList = [.. saved.EquippedSkillList.Where(_skillInfo.ContainsKey).Distinct()];
        foreach (var entry in saved.SkillUserDataList.Where(entry => _skillInfo.ContainsKey(entry.skillType)))
        {
            var info = _skillInfo[entry.skillType];
            info.Level = Math.Clamp(entry.level, 0, Ceiling);
            info.Exp = Math.Clamp(entry.exp, 0, Ceiling);
            info.IsEquipped = _equippedSkillList.Contains(entry.skillType);
        }
    }

    /// <summary>Quitting a battle ends every effect at once.</summary>
    void StopAll()
    {
        foreach (var controller in _currentSkillList.Values)
            controller.Stop();
    }
}
