namespace Tilewright.Game.Frontend;

/// <summary>Runs a task after some game time, unless its host is deactivated or destroyed before then.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>The host of the task that was scheduled last.</summary>
    public static Component? behaviour { get; private set; }

    public static void Schedule(Component _behaviour, float delay, Task task)
    {
        behaviour = _behaviour;
        _behaviour.StartRoutine(RunAfter(delay, task));
    }

    private static IEnumerable<Wait> RunAfter(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
