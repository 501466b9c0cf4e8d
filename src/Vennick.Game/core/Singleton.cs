namespace Vennick.Core;

/// <summary>A manager that exists once: the one placed in the scene, or else one made on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>
    /// The manager. Once it has heard the quit this warns and gives null, which only code that itself runs in a quit
    /// step need expect.
    /// </summary>
    public static T Instance
    {
        get
        {
            var slot = Slot;
            if (slot.m_ShuttingDown)
            {
                PlatformLog.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null!;
            }

            lock (slot.m_Lock)
            {
                if (slot.m_Instance is null or { IsDestroyed: true })
                    slot.m_Instance = Scene.Current.Find<T>();
                return slot.m_Instance ?? CreateHolder(slot);
            }
        }
    }

    static Registration Slot => Application.Current.State<Registration>();

    protected override void OnQuit() => Slot.m_ShuttingDown = true;

    protected override void OnDestroyed()
    {
        if (Slot.m_IsInScene)
            Slot.m_Instance = null;
        else
            Slot.m_ShuttingDown = true;
    }

    static T CreateHolder(Registration slot)
    {
        slot.m_Instance = new T();
        slot.m_IsInScene = false;
        Scene.Current.Add(new SceneObject($"{typeof(T).FullName} (Singleton)").With(slot.m_Instance));
        return slot.m_Instance;
    }

    sealed class Registration
    {
        public bool m_ShuttingDown;
        public bool m_IsInScene = true;
        public readonly Lock m_Lock = new();
        public T? m_Instance;
    }
}
