namespace Tilewright.Game.Framework;

/// <summary>Runs the millisecond timers, in real time; each is known by the number that adding it returned.</summary>
public sealed class CTimerManager : CSingleton<CTimerManager>
{
    /// <summary>Which clock drives a timer: the frames, or calls of <see cref="UpdateLogic"/>.</summary>
    public enum enTimerType
    {
        Normal,
        FrameSync,
    }

    private readonly List<CTimer>[] m_timers = [[], []];
    private int m_timerSequence;

    public void Update() => UpdateTimer((int)(Time.RealDelta * 1000), enTimerType.Normal);

    public void UpdateLogic(int delta) => UpdateTimer(delta, enTimerType.FrameSync);

    public void UpdateTimer(int delta, enTimerType timerType)
    {
        // Handlers add timers as the pass goes on, and those are stepped in the same pass.
        var timers = m_timers[(int)timerType];
        for (var i = 0; i < timers.Count;)
        {
            if (timers[i].IsFinished())
                timers.RemoveAt(i);
            else
                timers[i++].Update(delta);
        }
    }

    /// <param name="loop">How often to fire; 0 is until the timer is removed.</param>
    /// <param name="owner">A component whose destruction removes the timer.</param>
    public int AddTimer(
        int time, int loop, CTimer.OnTimeUpHandler? handler, bool useFrameSync = false, Component? owner = null)
    {
        Timers(useFrameSync).Add(new CTimer(time, loop, handler, ++m_timerSequence, owner));
        return m_timerSequence;
    }

    /// <summary>Runs <paramref name="action"/> once; the timer needs no removing.</summary>
    public int After(int milliseconds, Action action) => AddTimer(milliseconds, 1, _ => action());

    /// <summary>Runs <paramref name="action"/> once, unless <paramref name="owner"/> is destroyed first.</summary>
    public int After(Component owner, int milliseconds, Action action) =>
        AddTimer(milliseconds, 1, _ => action(), owner: owner);

    public void RemoveTimer(int sequence) => GetTimer(sequence)?.Finish();

    public void RemoveTimerSafely(ref int sequence)
    {
        RemoveTimer(sequence);
        sequence = 0;
    }

    public void RemoveTimer(CTimer.OnTimeUpHandler handler, bool useFrameSync = false)
    {
        foreach (var timer in Timers(useFrameSync))
        {
            if (timer.IsDelegateMatched(handler))
                timer.Finish();
        }
    }

    public void RemoveAllTimer(bool useFrameSync) => Timers(useFrameSync).Clear();

    public void RemoveAllTimer() => Array.ForEach(m_timers, timers => timers.Clear());

    public CTimer? GetTimer(int sequence)
    {
        foreach (var timers in m_timers)
        {
            foreach (var timer in timers)
            {
                if (timer.IsSequenceMatched(sequence))
                    return timer;
            }
        }

        return null;
    }

    public void PauseTimer(int sequence) => GetTimer(sequence)?.Pause();

    public void ResumeTimer(int sequence) => GetTimer(sequence)?.Resume();

    public void ResetTimer(int sequence) => GetTimer(sequence)?.Reset();

    public void ResetTimerTotalTime(int sequence, int total) => GetTimer(sequence)?.ResetTotalTime(total);

    /// <summary>The milliseconds that have passed, or -1 for an unknown timer.</summary>
    public int GetTimerCurrent(int sequence) => GetTimer(sequence)?.CurrentTime ?? -1;

    /// <summary>The whole seconds that are left, or -1 for an unknown timer.</summary>
    public int GetLeftTime(int sequence) => GetTimer(sequence)?.GetLeftTime() / 1000 ?? -1;

    private List<CTimer> Timers(bool useFrameSync) =>
        m_timers[(int)(useFrameSync ? enTimerType.FrameSync : enTimerType.Normal)];
}
