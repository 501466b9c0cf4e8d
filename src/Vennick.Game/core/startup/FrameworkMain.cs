namespace QVCore.Core.Main;

/// <summary>The base of an entry component: keeps itself the only one and puts the host's notices on the bus.</summary>
public class Main : Component
{
    /// <summary>Null until an entry has registered itself.</summary>
    public static Main? Instance
    {
        get => Application.Current.State<Registration>().Entry;
        private set => Application.Current.State<Registration>().Entry = value;
    }

    /// <summary>Whether an entry created now would be the first.</summary>
    protected static bool IsInstanceValid() => Instance is null;

    protected override void OnCreated()
    {
        if (IsInstanceValid())
            Init();
        else
            Object.Destroy();
    }

    protected virtual void Init() => Instance = this;

    protected override void OnFocusChanged(bool hasFocus) =>
        EventManager.SendEvent(hasFocus ? MonoEvents.ApplicationHasFocus : MonoEvents.ApplicationLostFocus);

    protected override void OnPauseChanged(bool paused) =>
        EventManager.SendEvent(paused ? MonoEvents.ApplicationPaused : MonoEvents.ApplicationUnPaused);

    protected override void OnQuit() => Progress.Save();

    sealed class Registration
    {
        public Main? Entry;
    }
}
