/*
 * Steps an UpdateManager by a quarter of a second at a time and checks its timers, its delayed
 * calls and its handling of failures. Run numbers the steps from 1, and Note records the current
 * one in firedAt.
 */
namespace Tilewright.Tests;

public sealed class UpdateManagerTests : EngineTest
{
    private readonly UpdateManager hub = new();
    private readonly List<int> firedAt = [];
    private int step;

    /// <summary>
    /// With 0.375 the sum is 0.5 at step 2, which fires and carries 0.125; step 3 reaches 0.375
    /// exactly and fires again. Repeats of -1 go on without end, while 0 fires once.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3, new[] { 1, 2, 3 })]
    [InlineData(0.375f, -1, new[] { 2, 3, 5, 6 })]
    [InlineData(0.5f, 0, new[] { 2 })]
    public void A_timer_carries_its_excess_over_but_fires_at_most_once_a_step(float period, int repeats, int[] expected)
    {
        hub.AddTimerHandler(Note, period, repeats);
        Run(6);
        Assert.Equal(expected, firedAt);
    }

    [Fact]
    public void Calls_from_many_threads_all_arrive_on_the_stepping_thread()
    {
        var arrivals = new List<(object? Number, int Thread)>();
        // The list has no lock, which works only because the hub runs the queued calls on the
        // thread that calls Update. Their order is not fixed, hence the sorting below.
        Parallel.For(0, 500, i =>
            hub.DelayCallNextFrame(number => arrivals.Add((number, Environment.CurrentManagedThreadId)), i));
        Run(2);

        Assert.Equal(Enumerable.Range(0, 500), arrivals.Select(arrival => (int)arrival.Number!).Order());
        Assert.All(arrivals, arrival => Assert.Equal(Environment.CurrentManagedThreadId, arrival.Thread));
    }

    [Fact]
    public void A_call_added_by_a_call_waits_a_step_and_a_removed_one_never_comes()
    {
        // The outer call runs in step 1 and queues the inner one, which must wait for step 2
        // instead of running in the same step.
        hub.DelayCallNextFrame(_ => hub.DelayCallNextFrame(_ => Note(), null), null);
        hub.DelayCall(Note, 0);
        hub.RemoveDelayCall(Note);
        Run(3);

        Assert.Equal([2], firedAt);
    }

    [IsolatedFact]
    public void A_failing_timer_is_reported_and_dropped()
    {
        Boot();
        hub.AddTimerHandler(() => throw new InvalidOperationException(), 0, -1);
        hub.AddUpdateHandler(_ => Note());
        Run(3);

        // The timer is due in every step, so a single error over three steps shows that it was
        // dropped after its first failure.
        Assert.Single(TakeErrors());
        Assert.Equal([1, 2, 3], firedAt);
    }

    private void Note() => firedAt.Add(step);

    private void Run(int steps)
    {
        for (step = 1; step <= steps; step++)
            hub.Update(0.25f);
    }
}
