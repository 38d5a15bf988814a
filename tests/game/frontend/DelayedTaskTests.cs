/*
 * Checks that callbacks scheduled through a host component never run at once, that they are lost
 * when the host is deactivated, and that a time-out of 1500 is still silent after 1.4 seconds.
 */
namespace Tilewright.Tests;

public sealed class DelayedTaskTests : EngineTest
{
    [IsolatedFact]
    public void A_task_waits_at_least_a_frame_and_dies_with_its_host()
    {
        Boot();
        var (kept, hidden) = (Stage.Add(Node("Kept")).Add<Graphic>(), Stage.Add(Node("Hidden")).Add<Graphic>());
        List<string> calls = [];
        Game.Frontend.Timer.Schedule(kept, 0, () => calls.Add("task"));
        Game.Frontend.Timer.Schedule(hidden, 0, () => calls.Add("lost"));
        new TimeOutDealwith().TimeDealWith(kept, () => calls.Add("time-out"), 1500);
        // Deactivating the host is enough to cancel its task, so "lost" must never appear in the
        // list.
        hidden.Object.SetActive(false);

        Assert.Empty(calls);
        Host.StepSeconds(1.4);
        Assert.Equal(["task"], calls);
        Host.StepSeconds(2);
        Assert.Equal(["task", "time-out"], calls);
    }
}
