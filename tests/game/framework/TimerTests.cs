/*
 * Steps a CTimerManager of its own by hand and records the passes in which its handlers run. Run
 * advances the normal clock by a chosen number of milliseconds per pass, and Note stores the
 * current pass in firedAt. The logic clock moves only through UpdateLogic.
 */
namespace Tilewright.Tests;

public sealed class TimerTests : EngineTest
{
    private readonly CTimerManager timers = new();
    private readonly List<int> firedAt = [];
    /// <summary>
    /// Counts passes across all Run calls of a test, so a later Run continues the numbering.
    /// </summary>
    private int step;

    /// <summary>
    /// A loop count of 0 or below keeps firing. In the third case 250 ms cover two whole periods of
    /// 100, yet the handler runs once a pass.
    /// </summary>
    [Theory]
    [InlineData(500, 1, 16, 70, new[] { 32 })]
    [InlineData(100, 2, 60, 9, new[] { 2, 4 })]
    [InlineData(100, 0, 250, 3, new[] { 1, 2, 3 })]
    [InlineData(0, -5, 0, 2, new[] { 1, 2 })]
    public void A_timer_fires_once_a_period_and_drops_the_excess(
        int time, int loop, int delta, int steps, int[] expected)
    {
        timers.AddTimer(time, loop, Note);
        Run(steps, delta);
        Assert.Equal(expected, firedAt);
    }

    [Fact]
    public void A_handler_may_remove_its_own_timer_and_add_one_that_joins_the_same_pass()
    {
        timers.AddTimer(0, 0, own =>
        {
            timers.RemoveTimer(own);
            timers.After(0, () => Note(0));
        });
        Run(4, 16);

        // The replacement, number 2, already fires in pass 1 because it joins the pass that added
        // it. Both numbers then answer -1, as neither timer exists any more.
        Assert.Equal([1], firedAt);
        Assert.Equal((-1, -1), (timers.GetLeftTime(1), timers.GetTimerCurrent(2)));
    }

    [Fact]
    public void Logic_timers_share_the_numbers_but_not_the_clock_or_the_removals()
    {
        Assert.Equal((1, 2), (timers.AddTimer(10, 0, Note), timers.AddTimer(10, 0, Note, useFrameSync: true)));
        timers.RemoveTimer(Note);
        Run(2, 16);
        Assert.Empty(firedAt);

        timers.UpdateLogic(16);
        Assert.Single(firedAt);
    }

    [Fact]
    public void A_paused_timer_keeps_its_time_and_only_a_new_period_restarts_it()
    {
        var timer = timers.AddTimer(4000, 1, Note);
        Run(1, 1001);
        timers.PauseTimer(timer);
        Run(9, 1000);
        timers.ResetTimerTotalTime(timer, 4000);
        // Time spent paused does not count and an unchanged period restarts nothing: 4000 - 1001 =
        // 2999 ms, reported as 2 whole seconds.
        Assert.Equal(2, timers.GetLeftTime(timer));

        timers.ResumeTimer(timer);
        // The new period starts from zero and so is reached in pass 12; with the old 1001 ms kept,
        // it would fire in pass 11.
        timers.ResetTimerTotalTime(timer, 2000);
        Run(3, 1000);
        Assert.Equal([12], firedAt);
    }

    [IsolatedFact]
    public void A_failing_handler_is_reported_and_stops_nothing()
    {
        Boot();
        timers.AddTimer(10, 2, _ => throw new InvalidOperationException());
        timers.AddTimer(10, 1, Note);
        Run(4, 16);

        // A failed call still uses up one of its two loops, so four passes report two errors, not
        // four.
        Assert.Equal(2, TakeErrors().Length);
        Assert.Equal([1], firedAt);
    }

    [IsolatedFact]
    public void An_owned_timer_outlasts_hiding_but_not_destruction()
    {
        var owner = Stage.Add(new SceneObject("Screen")).Add<DontDestroySingleton>();
        timers.After(owner, 10, () => Note(0));
        timers.After(owner, 20, () => Note(0));
        owner.Object.SetActive(false);
        Run(1, 10);
        owner.Object.DestroyNow();
        Run(2, 10);

        Assert.Equal([1], firedAt);
    }

    private void Note(int sequence) => firedAt.Add(step);

    private void Run(int steps, int delta)
    {
        for (var i = 0; i < steps; i++)
        {
            step++;
            timers.UpdateTimer(delta, CTimerManager.enTimerType.Normal);
        }
    }
}
