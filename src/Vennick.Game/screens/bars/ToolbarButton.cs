/*
 * Draws one tab and passes its taps, with the tab's index, to the callback given to Initialize.
 * Initialize must run before LockButton or SetSelected, which read the item it stores. Selection
 * and badge have no fields of their own: they are read from whether the plate and the badge object
 * are active.
 */
namespace Vennick.Screens;

/// <summary>A tab. The selected one rises out of the bar and shows its title.</summary>
public sealed class ToolbarButton : Component
{
    /// <summary>The icon's height above the tab's lower edge while it is not selected.</summary>
    internal const float RestingY = 47;
    const float SelectedY = 68;
    const float SelectedScale = 1.2f;

    /// <summary>How far the selected tab stands out of the bar.</summary>
    internal const float SelectedRise = 18;
    const float RiseSeconds = 0.396f;

    internal Image m_imageView = null!;
    internal SceneObject m_badge = null!;
    internal SceneObject m_bg = null!;
    internal Label m_label = null!;

    ToolbarItem m_item = null!;
    int m_index;
    bool m_buttonLocked;
    Callback? m_callback;

    public delegate void Callback(ToolbarButton button, int index);

    public bool IsSelected => m_bg.Active;

    public bool HasBadge => m_badge.Active;

    public void Initialize(ToolbarItem item, int index, Callback callback)
    {
        (m_item, m_index, m_callback) = (item, index, callback);
        Object.Name = $"{item.title} tab";
        m_imageView.Sprite = item.iconSprite;
        m_label.Text = item.title.ToUpperInvariant();
        m_badge.Active = m_buttonLocked = false;
        Log.Info($"Toolbar button created with rect: {Object.LocalBounds}", LogTag.Toolbar);
        // Hides the title too; the plate is built hidden, so this first call animates nothing.
        SetSelected(false);
    }

    public bool isLocked() => m_buttonLocked;

    public void LockButton(bool locked)
    {
        m_buttonLocked = locked;
        m_imageView.Sprite = locked ? m_item.lockedSprite : m_item.iconSprite;
        // Applies the lock to a badge already on show. Unlocking does not bring it back, since
        // HasBadge is false by then; a new ShowBadge call must do that.
        ShowBadge(HasBadge);
    }

    public void ShowBadge(bool show) => m_badge.Active = show && !m_buttonLocked;

    public void SetSelected(bool selected)
    {
        // Compared before the plate is switched below, because IsSelected reads the plate.
        // Repeating the same state therefore starts no animation.
        if (selected != IsSelected)
            AnimateSelected(selected);
        m_label.Object.Active = m_bg.Active = selected;
        if (selected)
            Log.Info($"Toolbar button selected: {m_item.title}  With rect: {Object.LocalBounds}", LogTag.Toolbar);
    }

    public void Tapped() => m_callback?.Invoke(this, m_index);

    void AnimateSelected(bool isSelected)
    {
        var icon = m_imageView.Object;
        // The icon passes its goal, swings back by half as much, then settles: 72, 66, 68 when
        // selected and 43, 49, 47 when not.
        var (y, overshoot) = isSelected ? (SelectedY, 4) : (RestingY, -4);
        var rect = Object.Rect;
        // Moves only the tab's upper corner, so the tab grows taller while its lower edge stays
        // put.
        var top = new Vector2(0, isSelected ? SelectedRise : 0);

        // Without this, a quick change of selection would leave two sequences moving the same
        // icon.
        Object.StopTweens();
        _ = new Sequence(Object)
            .Then(icon.MoveYTo(y + overshoot, 0.1512f))
            .Then(icon.MoveYTo(y - overshoot / 2f, 0.1188f).Eased(Ease.InOutQuad))
            .Then(icon.MoveYTo(y, 0.0864f).Eased(Ease.InQuad))
            .At(0, icon.ScaleTo(isSelected ? SelectedScale : 1, RiseSeconds).Eased(Ease.OutQuart))
            .With(
                Tweens
                    .Point(Object, () => rect.OffsetMax, now => rect.OffsetMax = now, top, RiseSeconds)
                    .Eased(Ease.OutQuart)
            );
    }
}
