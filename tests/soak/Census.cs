/*
 * Takes a snapshot of what is alive in the game, as a record whose counts can be compared with
 * those of another. Much of it sits in non-public fields, so the lookups go by reflection, and
 * they all end in one recursive count of whatever value a field holds.
 */
using System.Collections;
using System.Reflection;

namespace Tilewright.Tests;

/// <summary>Counts the things that would pile up if a closed game left any of them behind.</summary>
public sealed record Census(int Objects, int Timers, int Tweens, int Routines, int Listeners)
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    public static Census Take()
    {
        var objects = Stage.Roots.SelectMany(root => root.Tree(includeInactive: true)).ToList();
        var timers = Count(typeof(CTimerManager), "m_timers", CTimerManager.Instance)
            + Count(typeof(DelayedCalls), "entries");
        // Static events are searched in whole assemblies, but instance events only on components
        // still in the scene tree. An event without a field of its own name adds 0.
        var listeners = Count(typeof(Stage), "listeners") + Count(typeof(EventDispatcher), "observers")
            + Count(typeof(EventRouter), "m_eventTable", EventRouter.Instance)
            + new[] { typeof(Stage), typeof(GameSetup) }.SelectMany(type => type.Assembly.GetTypes())
                .Sum(type => Subscribers(type, null))
            + objects.SelectMany(node => node.Components).Sum(component => Subscribers(component.GetType(), component));
        return new Census(objects.Count, timers, Tween.Count, Routine.Count, listeners);
    }

    /// <summary>The handlers of an object's events or, with no object, of a type's static ones.</summary>
    private static int Subscribers(Type type, object? owner) => type
        .GetEvents(BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
        .Sum(declared => Count(declared.DeclaringType!.GetField(declared.Name, Hidden)?.GetValue(owner)));

    /// <summary>
    /// A renamed field throws here instead of passing as a count of zero.
    /// </summary>
    private static int Count(Type type, string field, object? owner = null) =>
        Count(type.GetField(field, Hidden)!.GetValue(owner));

    /// <summary>
    /// Nested holders add up: a table with lists of 3 and 1 handlers gives 4. Dictionaries must
    /// come before other sequences, or each entry would count as 1 whatever its value holds.
    /// </summary>
    private static int Count(object? held) => held switch
    {
        null => 0,
        Delegate chain => chain.GetInvocationList().Length,
        IDictionary table => Count(table.Values),
        IEnumerable items => items.Cast<object>().Sum(Count),
        _ => 1,
    };
}
