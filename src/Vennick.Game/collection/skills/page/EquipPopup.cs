/*
 * Shows one skill's live info and turns taps into events; the listeners make the actual change.
 * Show must run before a tap is handled, because the handlers rely on the info it stores. Equip
 * and remove raise their events after a short delay, while upgrade raises its event at once and
 * redraws the card. Destroying the pop-up ends its subscription to the skill.
 */
using System.Globalization;
using _Core.Scripts.Utils;
using Analytics;
using AudioSystem;

namespace Skills.UI;

/// <summary>A skill's card: what it does at its level, and the buttons to equip, remove or upgrade it.</summary>
public sealed class EquipPopup : Component
{
    const float ConfirmDelay = 0.25f;

    internal Label titleText = null!;
    internal Label descriptionText = null!;
    internal Label levelText = null!;
    internal Label progressText = null!;
    internal Image iconImage = null!;
    internal Meter progressSlider = null!;
    internal SceneObject removeButton = null!;
    internal SceneObject equipButton = null!;
    internal Button upgradeButton = null!;

    ISkillInfoReadOnly? _infoReadOnly;

    public event Action<SkillType>? RemoveClickedEvent;

    public event Action<SkillType>? EquipClickedEvent;

    public event Action<SkillType>? UpgradeClickedEvent;

    /// <summary>"&lt;X&gt;" becomes the duration and "&lt;Y&gt;" the additional parameter, if the skill has one.</summary>
    public static string DescriptionOf(ISkillInfoReadOnly info)
    {
        // With a duration of 5, "for <X> s" reads "for 5 s". Without an additional parameter, a
        // "<Y>" in the text stays as it is.
        var text = info.Description.Replace("<X>", AsText(info.Duration), StringComparison.Ordinal);
        return info.AdditionalParameter is { } parameter
            ? text.Replace("<Y>", AsText(parameter), StringComparison.Ordinal)
            : text;
    }

    /// <summary>
    /// Call it once per pop-up: each call subscribes again, while OnDestroyed removes one handler,
    /// from the info shown last. With null the card keeps its blank parts.
    /// </summary>
    public void Show(ISkillInfoReadOnly? info)
    {
        if (info is null)
            return;
        _infoReadOnly = info;
        Init(info);
        info.OnLevelChangedEvent += OnLevelChanged;
    }

    public void Init(ISkillInfoReadOnly info)
    {
        titleText.Text = info.Name;
        descriptionText.Text = DescriptionOf(info);
        iconImage.Sprite = Art.Sprite(info.IconEnabled);
        ShowProgress(info);
        // Levels count from 0 but are shown from 1, so a newly unlocked skill at level 0 reads
        // "Level 1".
        levelText.Text = string.Format(CultureInfo.InvariantCulture, "Level {0}", info.Level + 1);
        equipButton.Active = !info.IsEquipped;
        removeButton.Active = info.IsEquipped;
        // The same condition that SkillManager.Upgrade checks, so the button is live just when the
        // draws cover the next level.
        upgradeButton.Interactable = info.Exp >= info.LevelUpExp;
    }

    public void Close()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        Object.Destroy();
    }

    public void EquipTapped() =>
        Confirm(() =>
        {
            // The buttons are swapped by hand because OnLevelChanged refreshes only the
            // description and the progress.
            EquipClickedEvent?.Invoke(_infoReadOnly!.Type);
            (equipButton.Active, removeButton.Active) = (false, true);
        });

    public void RemoveTapped() =>
        Confirm(() =>
        {
            RemoveClickedEvent?.Invoke(_infoReadOnly!.Type);
            (equipButton.Active, removeButton.Active) = (true, false);
        });

    public void UpgradeTapped()
    {
        var info = _infoReadOnly!;
        UpgradeClickedEvent?.Invoke(info.Type);
        // The listeners have run by now, so this redraw picks up the new level, including the
        // level text and the upgrade button, which OnLevelChanged leaves alone. The level tracked
        // below is the one after the event, counted from 0.
        Init(info);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        AnalyticsManager.TrackSkillUpgrade(info.Type, info.Level);
    }

    protected override void OnCreated() => AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);

    protected override void OnDestroyed() => _infoReadOnly?.OnLevelChangedEvent -= OnLevelChanged;

    /// <summary>
    /// Follows the player's culture, so 2.5 may read "2,5"; the level and progress texts use the
    /// invariant culture instead.
    /// </summary>
    static string AsText(float value) => value.ToString(CultureInfo.CurrentCulture);

    void Confirm(Action action)
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        Run(AnimationUtils.DelayedCallback(action, ConfirmDelay));
    }

    void OnLevelChanged()
    {
        descriptionText.Text = DescriptionOf(_infoReadOnly!);
        ShowProgress(_infoReadOnly!);
    }

    void ShowProgress(ISkillInfoReadOnly info)
    {
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole-number division would give
        // 0.
        progressSlider.Value = (float)info.Exp / info.LevelUpExp;
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", info.Exp, info.LevelUpExp);
    }
}
