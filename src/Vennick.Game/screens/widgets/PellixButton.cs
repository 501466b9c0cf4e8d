/*
 * Gates taps with a flag of its own: Build routes the button's tap through OnClicked, which raises
 * onClicked only while IsEnabled. Enable and Disable both go through Switch, which updates flag,
 * listeners and skin.
 */
namespace UI;

/// <summary>A chunky button that can be switched off: it then turns grey, and its taps lead nowhere.</summary>
public class PellixButton : TutorialTarget
{
    public event Action? onClicked;
    public event Action? onEnable;
    public event Action? onDisable;

    public bool IsEnabled { get; private set; } = true;

    public static SceneObject Build(string caption, Tone tone, Action clicked)
    {
        var button = new PellixButton();
        button.onClicked += clicked;
        return Widgets.Button(caption, tone, button.OnClicked).With(button);
    }

    public void Enable() => Switch(true, onEnable);

    public void Disable() => Switch(false, onDisable);

    public void OnClicked()
    {
        if (IsEnabled)
            onClicked?.Invoke();
    }

    void Switch(bool enabled, Action? listeners)
    {
        // Set before the listeners run, so that they read the new state. Nothing checks for a
        // change: a second Enable raises onEnable again.
        IsEnabled = enabled;
        listeners?.Invoke();
        Object.Get<ButtonSkin>().LooksDisabled = !enabled;
    }
}
