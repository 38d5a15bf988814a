using System.Globalization;

namespace Tilewright.Game.Gameplay;

/// <summary>The offer of one more chance: go on with a fresh tray, or give up before the countdown does.</summary>
public sealed class Rescue : Component
{
    public const int CountdownSeconds = 9;

    private const int NoThanksMilliseconds = 2000;

    public Button btnWatchVideo = null!;
    public Label txtRescueTime = null!;
    public SceneObject NoThanksBtn = null!;

    private int noThanksTimer;

    public void OnRescueUsingWatchVideo()
    {
        if (!ButtonPress.Accept())
            return;

        BlockShapeSpawner.Instance.UsingRescue();
        GamePlay.Instance.timeSlider.Refill();
        Close();
    }

    public void OnCloseButtonPressed()
    {
        if (ButtonPress.Accept())
            OnCountDownEnd();
    }

    public void OnCount() => Cue.Play("Countdown");

    public void OnCountDownEnd()
    {
        GamePlay.Instance.OnGameOver();
        Close();
    }

    protected override void OnEnable()
    {
        NoThanksBtn.SetActive(false);
        noThanksTimer = CTimerManager.Instance.After(this, NoThanksMilliseconds, () => NoThanksBtn.SetActive(true));
        StartRoutine(CountDown());
    }

    protected override void OnFocus(bool focused) => Time.Scale = focused ? 1 : 0;

    private IEnumerable<Wait> CountDown()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            txtRescueTime.Text = left.ToString(CultureInfo.CurrentCulture);
            OnCount();
            yield return Wait.Seconds(1);
        }

        OnCountDownEnd();
    }

    /// <summary>The screen stays in view while it closes, and must not decide a second time.</summary>
    private void Close()
    {
        StopRoutines();
        CTimerManager.Instance.RemoveTimerSafely(ref noThanksTimer);
        Object.Deactivate();
    }
}
