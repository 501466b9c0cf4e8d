using Economy;

namespace UI;

/// <summary>Keeps the button on its object disabled, under a notice, until enough years have been completed.</summary>
public sealed class TimelineButtonLock : Component
{
    int unlockTimeline;
    SceneObject lockMessageObject = null!;
    Label lockText = null!;

    /// <summary>Puts a lock on a chunky button and returns the button.</summary>
    /// <param name="unlockTimeline">The number of completed years that opens it.</param>
    public static SceneObject AddTo(SceneObject button, int unlockTimeline)
    {
        var yearLock = new TimelineButtonLock { unlockTimeline = unlockTimeline };
        var notice = Widgets.Row(
            4,
            Widgets.Icon("Icon/lock", 22),
            Widgets.Word("", Theme.Outlined(16)).Bind(out yearLock.lockText)
        );
        return button
            .With(yearLock)
            .With(
                Widgets
                    .Patch(Theme.Ink, Box.Round)
                    .At(Anchor.Top)
                    .Sized(112, 30)
                    .With(notice.Filling())
                    .Bind(out yearLock.lockMessageObject)
            );
    }

    public void CheckIfTimelineUnlocked()
    {
        if (PlayerManager.Instance.TotalTimeline < unlockTimeline)
            Lock();
        else
            Unlock();
    }

    protected override void OnFirstFrame() => CheckIfTimelineUnlocked();

    void Lock()
    {
        lockMessageObject.Active = true;
        lockText.Text = $"Year {unlockTimeline + 1}";
        Object.Get<Button>().Interactable = false;
        Object.Find<PellixButton>()?.Disable();

        // A sub-tab wears gold while it is not interactable, which a locked one must not.
        Object.Get<ButtonSkin>().DisabledTone = Theme.Grey;
    }

    void Unlock()
    {
        lockMessageObject.Active = false;
        Object.Get<Button>().Interactable = true;
        Object.Find<PellixButton>()?.Enable();
    }
}
