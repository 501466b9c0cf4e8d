namespace Skills.UI;

/// <summary>One equip slot: the skill in it, an empty frame, or a lock that says in which year it opens.</summary>
public sealed class SkillPreviewMono : Component
{
    public const string EmptySlotSprite = "Skills/empty_slot";
    public const string LockedSprite = "Icon/lock";

    /// <summary>The lock sits smaller than a skill, so that the year beneath it reads first.</summary>
    const float LockScale = 0.72f;

    internal Image iconImage = null!;
    internal SceneObject descriptionText = null!;
    internal Button button = null!;
    internal int unlockTimeline;

    string _skillSprite = EmptySlotSprite;
    ISkillInfoReadOnly? _skillInfoReadOnly;
    SkillPanelMono _skillPanelMono = null!;

    /// <summary>The address of the picture in the slot.</summary>
    public string ShownSprite { get; private set; } = EmptySlotSprite;

    public void Init(ISkillInfoReadOnly? info, SkillPanelMono panel)
    {
        (_skillInfoReadOnly, _skillPanelMono) = (info, panel);
        _skillSprite = info?.IconEnabled ?? EmptySlotSprite;
        TryToUnlock();
    }

    public void TryToUnlock()
    {
        var locked = Economy.PlayerManager.Instance.TotalTimeline < unlockTimeline;
        ShownSprite = locked ? LockedSprite : _skillSprite;
        iconImage.Sprite = Art.Sprite(ShownSprite);
        iconImage.Object.Scale = new Vector2(locked ? LockScale : 1);
        descriptionText.Active = locked;
    }

    /// <summary>Opens the pop-up of the skill in the slot; an empty slot does nothing.</summary>
    public void ShowCurrentSkill()
    {
        if (_skillInfoReadOnly is { } info)
            _skillPanelMono.EntryOf(info.Type)?.InvokeOnClickedEvent();
    }

    protected override void OnFirstFrame() => button.Clicked += ShowCurrentSkill;
}
