namespace Tilewright.Game.Search;

/// <summary>Runs jobs on pool threads, and calls on the main thread for whichever thread asks.</summary>
public sealed class LoomUtil : Component
{
    private const int maxThreads = 8;
    private static readonly TimeSpan SlotWait = TimeSpan.FromMilliseconds(100);

    private static LoomUtil? _current;
    private static bool initialized;
    private static int numThreads;

    // Each queue is its own lock; its calls run from a working copy, so that no thread waits for them.
    private readonly List<NoDelayedQueueItem> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<NoDelayedQueueItem> _currentActions = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];

    /// <summary>Null once the component has been disabled.</summary>
    public static LoomUtil? Current
    {
        get
        {
            Initialize();
            return _current;
        }
    }

    /// <summary>Call this, or <see cref="RunAsync"/>, on the main thread before another thread queues a call.</summary>
    public static void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        _current = Stage.Add(new SceneObject(nameof(LoomUtil)) { IsKeptAcrossScenes = true }).Add<LoomUtil>();
    }

    /// <summary>Makes the call at the next update. Only the main thread may give a delay, in game time.</summary>
    public static void QueueOnMainThread(Action<object?> taction, object? tparam, float time = 0)
    {
        var loom = Current ?? throw new InvalidOperationException("The main-thread queue has been shut down.");
        if (time == 0)
        {
            lock (loom._actions)
                loom._actions.Add(new(taction, tparam));
        }
        else
        {
            lock (loom._delayed)
                loom._delayed.Add(new(Time.Now + time, taction, tparam));
        }
    }

    /// <summary>Starts a job from the main thread, which it holds for as long as eight others are unfinished.</summary>
    public static void RunAsync(Action a)
    {
        Initialize();
        while (Volatile.Read(ref numThreads) >= maxThreads)
            Thread.Sleep(SlotWait);

        Interlocked.Increment(ref numThreads);
        Jobs.Run(() => RunAction(a));
    }

    protected override void OnWake() => (_current, initialized) = (this, true);

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }

    protected override void OnUpdate()
    {
        foreach (var call in Take(_actions, _currentActions, static _ => true))
            Run(call.action, call.param);
        foreach (var call in Take(_delayed, _currentDelayed, static call => call.time <= Time.Now))
            Run(call.action, call.param);
    }

    // A call that fails costs only itself: the others of its frame are already out of the queue.
    private static void Run(Action<object?> action, object? param)
    {
        try
        {
            action(param);
        }
        catch (Exception error)
        {
            Errors.Report(error);
        }
    }

    private static void RunAction(Action action)
    {
        Errors.Guard(action);
        Interlocked.Decrement(ref numThreads);
    }

    private static List<T> Take<T>(List<T> queue, List<T> taken, Predicate<T> isDue)
    {
        taken.Clear();
        lock (queue)
        {
            foreach (var call in queue)
            {
                if (isDue(call))
                    taken.Add(call);
            }
            queue.RemoveAll(isDue);
        }
        return taken;
    }

    private readonly record struct NoDelayedQueueItem(Action<object?> action, object? param);

    private readonly record struct DelayedQueueItem(double time, Action<object?> action, object? param);
}
