namespace Tilewright.Game.Framework;

public delegate void UpdateHandler(float deltaTime);

public delegate void VoidEventHandler();

public delegate void EventHandler_Framework(object? sender);

/// <summary>The hub for per-frame callbacks, timers in seconds, and delayed calls that any thread may add.</summary>
public sealed class UpdateManager
{
    private static UpdateManager? mInstance;

    private readonly Schedule mTimerHandlers = new();
    private readonly Schedule mDelayCallHandlers = new();
    private readonly Lock mLocker = new();
    private UpdateHandler? mUpdateHandler;

    public static UpdateManager GetInstance() => LazyInitializer.EnsureInitialized(ref mInstance, () => new());

    public static void DisposeInstance() => Interlocked.Exchange(ref mInstance, null)?.Dispose();

    public void Update(float deltaTime)
    {
        mUpdateHandler?.Invoke(deltaTime);
        mTimerHandlers.Advance(deltaTime);
        lock (mLocker)
            mDelayCallHandlers.Advance(deltaTime);
    }

    public void AddUpdateHandler(UpdateHandler handler) => mUpdateHandler += handler;

    public void RemoveUpdateHandler(UpdateHandler handler) => mUpdateHandler -= handler;

    /// <param name="repeatCount">How often to fire; -1 is until the timer is removed.</param>
    public void AddTimerHandler(VoidEventHandler handler, float delay, int repeatCount) =>
        mTimerHandlers.Add(handler, handler.Invoke, delay, repeatCount);

    public void RemoveTimerHandler(VoidEventHandler handler) => mTimerHandlers.Remove(handler);

    /// <summary>A timer that fires once; for the main thread only.</summary>
    public void DelayCall(VoidEventHandler handler, float delay) => AddTimerHandler(handler, delay, 1);

    public void RemoveDelayCall(VoidEventHandler handler) => RemoveTimerHandler(handler);

    /// <summary>Calls the handler on the main thread; any thread may ask.</summary>
    public void DelayCall(EventHandler_Framework handler, float delay, object? parameter)
    {
        lock (mLocker)
            mDelayCallHandlers.Add(handler, () => handler(parameter), delay, 1);
    }

    public void DelayCallNextFrame(EventHandler_Framework handler, object? parameter) =>
        DelayCall(handler, 0, parameter);

    public void RemoveDelayCall(EventHandler_Framework handler)
    {
        lock (mLocker)
            mDelayCallHandlers.Remove(handler);
    }

    /// <summary>Drops every callback, timer and delayed call.</summary>
    public void Dispose()
    {
        mUpdateHandler = null;
        mTimerHandlers.Clear();
        lock (mLocker)
            mDelayCallHandlers.Clear();
    }
}
