/*
 * Keeps one multicast delegate per event name. Adding combines a handler into that chain, removing
 * takes it out, and a broadcast looks the chain up by name and by the delegate type of its
 * arguments, then invokes it synchronously. The add and remove overloads differ only in the
 * delegate type that they pass to the two private methods at the end.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tilewright.Game.Framework;

/// <summary>Named events with typed arguments; an event's first handler fixes the types that it takes.</summary>
public sealed class EventRouter : CSingleton<EventRouter>
{
    /// <summary>
    /// A name is present only while it has at least one handler.
    /// </summary>
    private readonly Dictionary<string, Delegate> m_eventTable = [];

    public void AddEventHandler(string name, Action handler) => OnHandlerAdding(name, handler);

    public void AddEventHandler<T1>(string name, Action<T1> handler) => OnHandlerAdding(name, handler);

    public void AddEventHandler<T1, T2>(string name, Action<T1, T2> handler) => OnHandlerAdding(name, handler);

    public void AddEventHandler<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => OnHandlerAdding(name, handler);

    public void AddEventHandler<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> handler) =>
        OnHandlerAdding(name, handler);

    public void RemoveEventHandler(string name, Action handler) => OnHandlerRemoving(name, handler);

    public void RemoveEventHandler<T1>(string name, Action<T1> handler) => OnHandlerRemoving(name, handler);

    public void RemoveEventHandler<T1, T2>(string name, Action<T1, T2> handler) => OnHandlerRemoving(name, handler);

    public void RemoveEventHandler<T1, T2, T3>(string name, Action<T1, T2, T3> handler) =>
        OnHandlerRemoving(name, handler);

    public void RemoveEventHandler<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> handler) =>
        OnHandlerRemoving(name, handler);

    /// <summary>
    /// Handlers run in the order they were added, and an exception from one keeps the later ones
    /// from running. Delegates are immutable, so a handler added or removed during the broadcast
    /// changes only the next one.
    /// </summary>
    public void BroadCastEvent(string name) => Chain<Action>(name)?.Invoke();

    /// <summary>
    /// T1 is inferred from the argument's declared type, so a value declared as object binds to the
    /// non-generic overload below, which throws.
    /// </summary>
    public void BroadCastEvent<T1>(string name, T1 first) => Chain<Action<T1>>(name)?.Invoke(first);

    public void BroadCastEvent<T1, T2>(string name, T1 first, T2 second) =>
        Chain<Action<T1, T2>>(name)?.Invoke(first, second);

    public void BroadCastEvent<T1, T2, T3>(string name, T1 first, T2 second, T3 third) =>
        Chain<Action<T1, T2, T3>>(name)?.Invoke(first, second, third);

    public void BroadCastEvent<T1, T2, T3, T4>(string name, T1 first, T2 second, T3 third, T4 fourth) =>
        Chain<Action<T1, T2, T3, T4>>(name)?.Invoke(first, second, third, fourth);

    /// <summary>Not supported: an argument's type must be known to find its handlers.</summary>
    /// <exception cref="NotImplementedException">Always.</exception>
    public void BroadCastEvent(string name, object arg) => throw new NotImplementedException();

    public bool GetDelegate<T>(string name, [NotNullWhen(true)] out T? chain) where T : Delegate =>
        (chain = Chain<T>(name)) is not null;

    public void ClearAllEvents() => m_eventTable.Clear();

    /// <summary>
    /// Null stands both for an unknown name and for a chain of an incompatible type. Broadcasting a
    /// string to an event whose handlers take an int therefore does nothing and raises no error.
    /// </summary>
    private T? Chain<T>(string name) where T : Delegate => m_eventTable.GetValueOrDefault(name) as T;

    private void OnHandlerAdding<T>(string name, T handler) where T : Delegate
    {
        // Failing to find a chain of type T leaves two cases, which TryAdd tells apart: a free
        // name takes the handler, and a name held by another type throws. Adding the same handler
        // twice makes it run twice.
        if (GetDelegate<T>(name, out var chain))
            m_eventTable[name] = Delegate.Combine(chain, handler);
        else if (!m_eventTable.TryAdd(name, handler))
            throw new ArgumentException($"The event \"{name}\" takes other arguments.", nameof(handler));
    }

    private void OnHandlerRemoving<T>(string name, T handler) where T : Delegate
    {
        if (!GetDelegate<T>(name, out var chain))
            return;
        // Removes only the last occurrence of the handler. When none is left the result is null
        // and the name is dropped, so the next handler added may fix different types.
        if (Delegate.Remove(chain, handler) is { } rest)
            m_eventTable[name] = rest;
        else
            m_eventTable.Remove(name);
    }
}
