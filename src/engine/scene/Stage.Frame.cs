/*
 * Drives components through their per-frame hooks and carries out postponed destruction. Enlist
 * queues a component for its Start hook and adds it to one listener list for each frame hook that
 * its type overrides; Run then walks one such list. A stopped component keeps its places and is
 * passed over until RunDestructions, which first empties the queue of doomed objects and
 * components, sweeps it out. The lists and queues are static, shared by the whole stage.
 */
using System.Reflection;

namespace Tilewright.Engine;

public static partial class Stage
{
    private static readonly Hook[] FrameHooks =
        [Hook.FixedUpdate, Hook.Update, Hook.Animate, Hook.LateUpdate, Hook.Layout];

    /// <summary>
    /// Indexed by a hook's numeric value, so the hooks in FrameHooks must have the values 0 to 4.
    /// </summary>
    private static readonly List<Component>[] listeners = [.. FrameHooks.Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, Hook[]> hooksByType = [];
    private static readonly Queue<Component> starting = [];
    private static readonly Queue<object> doomed = [];
    private static bool someHaveStopped;

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        // A component that stops and runs again before the next sweep still has its places;
        // without this check it would be called twice in a pass.
        if (component.IsEnlisted)
            return;

        foreach (var hook in FrameHooksOf(component.GetType()))
        {
            listeners[(int)hook].Add(component);
            component.IsEnlisted = true;
        }
    }

    /// <summary>
    /// Learns which frame hooks the components of some trees override, so that a screen that opens later need not look
    /// them up by reflection in its first frame.
    /// </summary>
    public static void LearnHooks(IEnumerable<SceneObject> trees)
    {
        foreach (var component in trees.SelectMany(tree => tree.GetAllInTree<Component>(includeInactive: true)))
            FrameHooksOf(component.GetType());
    }

    internal static void NoteStopped() => someHaveStopped = true;

    internal static void Doom(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    internal static void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                // Set before the call, so that a component enlisted again from within its own
                // Start hook is not queued once more.
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
        }
    }

    /// <summary>
    /// Calls one of the per-frame hooks; what is born meanwhile is started but waits for the next pass.
    /// </summary>
    internal static void Run(Hook hook)
    {
        RunStarts();
        var list = listeners[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(hook);
        }

        RunStarts();
    }

    internal static void RunDestructions()
    {
        while (doomed.TryDequeue(out var next))
        {
            if (next is Component component)
                component.Object.Remove(component);
            else
                ((SceneObject)next).DestroyNow();
        }

        if (someHaveStopped)
            DropStoppedListeners();
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (var component in RootList.SelectMany(root => root.GetAllInTree<Component>()).ToArray())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    private static void DropStoppedListeners()
    {
        someHaveStopped = false;
        // The assignment inside the predicate clears the flag of each component it removes, which
        // lets Enlist add it again later.
        foreach (var list in listeners)
            list.RemoveAll(static component => !(component.IsEnlisted = component.IsRunning));
    }

    // Most components override none of the per-frame hooks, and so cost nothing in a frame.
    private static Hook[] FrameHooksOf(Type type)
    {
        if (!hooksByType.TryGetValue(type, out var hooks))
            hooksByType[type] = hooks = FindOverrides(type);
        return hooks;
    }

    /// <summary>
    /// Reflection returns the most derived version of, say, OnUpdate; if Component itself declares
    /// that version, the type overrides nothing.
    /// </summary>
    private static Hook[] FindOverrides(Type type) => Array.FindAll(FrameHooks, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component));
}
