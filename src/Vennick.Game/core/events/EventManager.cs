using System.Collections.Immutable;

namespace QVCore.Core.Helpers;

/// <summary>The bus on which managers announce changes. Events carry no data: a listener reads what it needs.</summary>
public static class EventManager
{
    static Dictionary<string, GameEvent> EventDictionary => Application.Current.State<Bus>().Events;

    /// <summary>How many listeners the bus holds under all its keys, forgotten ones included; for finding leaks.</summary>
    public static int ListenerCount => EventDictionary.Values.Sum(gameEvent => gameEvent.Count);

    public static void StartListening(string eventName, Action listener)
    {
        if (!EventDictionary.TryGetValue(eventName, out var gameEvent))
            EventDictionary[eventName] = gameEvent = new GameEvent();
        gameEvent.Add(listener);
    }

    /// <summary>Removes every registration of the listener under the key.</summary>
    public static void StopListening(string eventName, Action listener) =>
        EventDictionary.GetValueOrDefault(eventName)?.Remove(listener);

    /// <summary>Calls the listeners that the key has now, oldest first. An error in one reaches the sender.</summary>
    public static void SendEvent(string eventName) => EventDictionary.GetValueOrDefault(eventName)?.Invoke();

    sealed class GameEvent
    {
        ImmutableArray<Action> listeners = [];

        public int Count => listeners.Length;

        // Forgotten listeners are swept out here, or they would keep their destroyed screens in memory.
        public void Add(Action listener) => listeners = listeners.RemoveAll(IsOrphan).Add(listener);

        public void Remove(Action listener) => listeners = listeners.RemoveAll(listener.Equals);

        public void Invoke()
        {
            foreach (var listener in listeners)
            {
                if (!IsOrphan(listener))
                    listener();
            }
        }

        static bool IsOrphan(Action listener) => listener.Target is Component { IsDestroyed: true };
    }

    sealed class Bus
    {
        public readonly Dictionary<string, GameEvent> Events = new(StringComparer.Ordinal);
    }
}
