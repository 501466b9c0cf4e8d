/*
 * Ties a list row to a skill's live info and redraws it whenever that info reports a level change.
 * Init may be called again with the same skill or another one, and the subscription moves along
 * with it. The equipped look is not part of that redraw, so it changes only through Init or
 * SetEquipState. Taps on the row and on its Upgrade button both end in InvokeOnClickedEvent, which
 * reports the skill's type.
 */
using System.Globalization;

namespace Skills;

/// <summary>One unlocked skill in the list: its level and how far it is from the next. A tap opens its pop-up.</summary>
public sealed class SkillMono : Component
{
    internal Button button = null!;
    internal Image iconImage = null!;
    internal Label nameText = null!;
    internal Label levelText = null!;
    internal Label expText = null!;
    internal Meter progressSlider = null!;

    /// <summary>Takes the bar's place once the skill has what its next level needs; it opens the pop-up too.</summary>
    internal SceneObject upgradeButton = null!;
    internal SceneObject equippedLabel = null!;

    ISkillInfoReadOnly? _skillInfoReadOnly;

    public event Action<SkillType>? OnClickedEvent;

    public void Init(ISkillInfoReadOnly info)
    {
        // Subscribing again to the same info would draw the row twice per change and leave a
        // handler behind after Unfollow.
        if (_skillInfoReadOnly != info)
        {
            Unfollow();
            _skillInfoReadOnly = info;
            info.OnLevelChangedEvent += Render;
        }
        Render();
        SetEquipState(info.IsEquipped);
    }

    public void SetEquipState(bool equipped)
    {
        equippedLabel.Active = equipped;
        iconImage.Alpha = equipped ? 0.5f : 1;
    }

    public void InvokeOnClickedEvent()
    {
        // A tap before Init has no skill to report and is ignored.
        if (_skillInfoReadOnly is { } info)
            OnClickedEvent?.Invoke(info.Type);
    }

    protected override void OnFirstFrame() => button.Clicked += InvokeOnClickedEvent;

    protected override void OnDestroyed() => Unfollow();

    void Unfollow() => _skillInfoReadOnly?.OnLevelChangedEvent -= Render;

    void Render()
    {
        var info = _skillInfoReadOnly!;
        // At 3 of 4 the row shows "3/4" and a bar at 0.75; at 4 of 4 the bar gives way to the
        // Upgrade button.
        var ready = info.Exp >= info.LevelUpExp;
        iconImage.Sprite = Art.Sprite(info.IconEnabled);
        nameText.Text = info.Name;
        levelText.Text = string.Format(CultureInfo.InvariantCulture, "Level {0}", info.Level + 1);
        expText.Text = ready
            ? "Upgrade"
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", info.Exp, info.LevelUpExp);
        progressSlider.Value = (float)info.Exp / info.LevelUpExp;
        progressSlider.Object.Active = !ready;
        upgradeButton.Active = ready;
    }
}
