namespace Tilewright.Game.Gameplay;

/// <summary>A bar that empties over a minute of game time.</summary>
public abstract class CountdownBar : Component
{
    private const float TickSeconds = 0.1f;

    public int MaxTimeCounter = 60;
    public float timeRemaining = 60;
    public Image imageProgress = null!;

    private Routine? ticking;

    public void ElapseTimer() => SetTimeSlider(timeRemaining -= TickSeconds);

    public void SetTimeSlider(float _timeRemaining)
    {
        if (timeRemaining > 0)
            imageProgress.FillAmount = _timeRemaining / MaxTimeCounter;
        else
            OnTimeUsedUp();
    }

    public void AddSeconds(int secondsToAdd) =>
        timeRemaining = Math.Clamp(timeRemaining + secondsToAdd, 0, MaxTimeCounter);

    public void PauseTimer() => ticking?.Stop();

    public virtual void ResumeTimer()
    {
        if (ticking is not { IsRunning: true })
            ticking = StartRoutine(Tick());
    }

    public int GetRemainingTime() => (int)timeRemaining;

    public void SetTime(int timeSeconds) => timeRemaining = timeSeconds;

    protected override void OnStart() => ResumeTimer();

    protected virtual void OnTimeUsedUp() { }

    private IEnumerable<Wait> Tick()
    {
        // Each tick is due a whole step after the last was due, so that late frames do not add up.
        for (var due = Time.Now + TickSeconds; ; due += TickSeconds)
        {
            yield return Wait.Seconds((float)(due - Time.Now));
            ElapseTimer();
        }
    }
}

/// <summary>A countdown bar that merely runs out.</summary>
public sealed class Timer_Help : CountdownBar
{
    public override void ResumeTimer()
    {
        Log.Info("The help countdown runs.");
        base.ResumeTimer();
    }

    protected override void OnDisable() => PauseTimer();
}
