namespace Tilewright.Game.Kavel;

/// <summary>The countdown bar of a timed game, which asks for the rescue screen once each time it runs out.</summary>
public sealed class Timer : CountdownBar
{
    public void Refill()
    {
        SetTime(MaxTimeCounter);
        SetTimeSlider(timeRemaining);
        ResumeTimer();
    }

    protected override void OnTimeUsedUp()
    {
        PauseTimer();
        imageProgress.FillAmount = 0;
        if (!GamePlay.Instance.isGameOver)
            GamePlayUI.Instance.ShowRescue(GameOverReason.TIME_OVER);
    }
}
