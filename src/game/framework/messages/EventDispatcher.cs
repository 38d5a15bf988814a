namespace Tilewright.Game.Framework;

/// <summary>The game's message bus: a message goes at once to its listeners, the last registered first.</summary>
public static class EventDispatcher
{
    // The arrays are replaced, never changed, so listeners may come and go while a message is on its way.
    private static readonly Dictionary<string, Action<Notification>[]> observers = [];

    public static void AddMessageListener(string name, Action<Notification> listener)
    {
        if (!ListenersOf(name).Contains(listener))
            observers[name] = [.. ListenersOf(name), listener];
    }

    public static void RemoveMessageListener(string name, Action<Notification> listener) =>
        observers[name] = Array.FindAll(ListenersOf(name), other => other != listener);

    public static void Dispatch(string name, object? data = null, string? type = null) =>
        Dispatch(name, new Notification(data, type));

    public static void Dispatch(string name, Notification notification)
    {
        var listeners = ListenersOf(name);
        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            if (ListenersOf(name).Contains(listeners[i]))
                listeners[i](notification);
        }
    }

    private static Action<Notification>[] ListenersOf(string name) => observers.GetValueOrDefault(name, []);
}
