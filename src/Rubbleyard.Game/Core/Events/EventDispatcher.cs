/*
 * Keeps one combined delegate per key. The table is separate for each payload type, so a key used
 * with two types reaches two different sets of listeners.
 */
namespace Rubbleyard.Game.Core.Events;

/// <summary>The event bus of one payload type. Delivery is synchronous, in the order of subscription.</summary>
public static class EventDispatcher<T>
{
    private static readonly Dictionary<string, Action<T>?> eventListeners = [];

    static EventDispatcher() => Runtime.OnReset(eventListeners.Clear);

    public static void AddListener(string key, Action<T> listener) =>
        eventListeners[key] = eventListeners.GetValueOrDefault(key) + listener;

    public static void RemoveListener(string key, Action<T> listener)
    {
        if (eventListeners.TryGetValue(key, out Action<T>? listeners))
        {
            // Removing the last listener leaves null under the key, which DispatchEvent skips.
            eventListeners[key] = listeners - listener;
        }
    }

    public static void DispatchEvent(string key, T payload) => eventListeners.GetValueOrDefault(key)?.Invoke(payload);
}
