namespace Tilewright.Game.Framework;

/// <summary>A timer that counts whole milliseconds and fires a number of times, or until it is stopped.</summary>
public sealed class CTimer
{
    public delegate void OnTimeUpHandler(int timerSequence);

    private const int Endless = -1;

    private readonly OnTimeUpHandler? m_timeUpHandler;
    private readonly int m_sequence;
    private readonly Component? owner;
    private int m_loop;
    private int m_totalTime;
    private bool m_isFinished;
    private bool m_isRunning = true;

    /// <param name="loop">How often to fire; 0 or less is without end.</param>
    /// <param name="owner">A component whose destruction finishes the timer.</param>
    public CTimer(int time, int loop, OnTimeUpHandler? handler, int sequence, Component? owner = null)
    {
        m_totalTime = time;
        m_loop = loop > 0 ? loop : Endless;
        m_timeUpHandler = handler;
        m_sequence = sequence;
        this.owner = owner;
    }

    public int CurrentTime { get; private set; }

    public void Update(int deltaTime)
    {
        if (IsFinished() || !m_isRunning)
            return;
        if (m_loop == 0)
        {
            Finish();
            return;
        }

        CurrentTime += deltaTime;
        if (CurrentTime < m_totalTime)
            return;
        Fire();
        Reset();
        if (m_loop != Endless)
            m_loop--;
    }

    public int GetLeftTime() => m_totalTime - CurrentTime;

    public void Finish() => m_isFinished = true;

    public bool IsFinished() => m_isFinished || owner is { IsAlive: false };

    public void Pause() => m_isRunning = false;

    public void Resume() => m_isRunning = true;

    public void Reset() => CurrentTime = 0;

    /// <summary>Starts again with another period; the same period changes nothing.</summary>
    public void ResetTotalTime(int total)
    {
        if (total == m_totalTime)
            return;
        m_totalTime = total;
        Reset();
    }

    public bool IsSequenceMatched(int sequence) => sequence == m_sequence;

    public bool IsDelegateMatched(OnTimeUpHandler? handler) => handler == m_timeUpHandler;

    private void Fire()
    {
        try
        {
            m_timeUpHandler?.Invoke(m_sequence);
        }
        catch (Exception error)
        {
            Errors.Report(error);
        }
    }
}
