namespace Tilewright.Game.Framework;

/// <summary>Runs routines, optionally under a name: a name runs once at a time, and can be stopped.</summary>
public sealed class StartRoutineTool : SingletonMono<StartRoutineTool>
{
    // A name is taken before its routine's first step, which may already give it up again.
    private readonly Dictionary<string, Routine?> DispatcherDic = [];

    public void WaitToDo(Action callback, float time, string? name = null) =>
        RunRoutine(CallLater(callback, time, name), name);

    public void WaitToDo<T1>(Action<T1> callback, float time, T1 argument, string? name = null) =>
        WaitToDo(() => callback(argument), time, name);

    /// <param name="times">Negative for no end.</param>
    public void RepeatDo(Action callback, int times, float interval, string? name = null) =>
        RunRoutine(Repeat(callback, times, interval, name), name);

    public void RepeatDo<T1>(Action<T1> callback, int times, float interval, T1 argument, string? name = null) =>
        RepeatDo(() => callback(argument), times, interval, name);

    /// <summary>The name stays taken after the routine has ended; see <see cref="DoRoutine"/>.</summary>
    public void RunRoutine(IEnumerable<Wait> routine, string? name = null)
    {
        if (!string.IsNullOrEmpty(name) && !DispatcherDic.TryAdd(name, null))
            return;
        var running = StartRoutine(routine);
        if (name is not null && DispatcherDic.ContainsKey(name))
            DispatcherDic[name] = running;
    }

    /// <summary>The routine, followed by giving up its name.</summary>
    public IEnumerable<Wait> DoRoutine(IEnumerable<Wait> routine, string? name)
    {
        foreach (var wait in routine)
            yield return wait;
        OnDelegateEventFinish(name);
    }

    public void StopRunningRoutine(string name)
    {
        if (DispatcherDic.Remove(name, out var routine))
            routine?.Stop();
    }

    public void ClearAllRoutine()
    {
        StopRoutines();
        DispatcherDic.Clear();
    }

    public void OnDelegateEventFinish(string? name) => DispatcherDic.Remove(name ?? "");

    private IEnumerable<Wait> CallLater(Action callback, float time, string? name)
    {
        yield return Wait.Seconds(time);
        callback();
        OnDelegateEventFinish(name);
    }

    private IEnumerable<Wait> Repeat(Action callback, int times, float interval, string? name)
    {
        for (var done = 0; times < 0 || done < times; done++)
        {
            callback();
            yield return Wait.Seconds(interval);
        }

        OnDelegateEventFinish(name);
    }
}
