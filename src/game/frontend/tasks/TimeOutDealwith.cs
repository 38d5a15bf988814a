namespace Tilewright.Game.Frontend;

/// <summary>A time-out that calls back once, whether or not what it guards has finished.</summary>
public sealed class TimeOutDealwith
{
    private Action? CallBack;

    /// <param name="timeOutNamber">Milliseconds of game time.</param>
    public void TimeDealWith(Component host, Action CallBack, int timeOutNamber)
    {
        this.CallBack = CallBack;
        Timer.Schedule(host, timeOutNamber / 1000f, TimeFinish);
    }

    public void TimeFinish()
    {
        CallBack?.Invoke();
        Log.Error("超时了====");
    }
}
