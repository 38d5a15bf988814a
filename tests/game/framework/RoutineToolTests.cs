/*
 * Checks two ways to run timed work. CRoutineManager is advanced by explicit millisecond updates,
 * while StartRoutineTool runs on the booted host and lets a name be held by one job at a time.
 */
using System.Collections;

namespace Tilewright.Tests;

public sealed class RoutineToolTests : EngineTest
{
    [Fact]
    public void A_millisecond_routine_finishes_its_wait_and_its_nested_work_before_going_on()
    {
        var manager = new CRoutineManager();
        var (step, marks) = (0, new List<int>());
        IEnumerator Inner()
        {
            marks.Add(step);
            yield return new CWaitForNextFrame();
        }

        IEnumerator Outer()
        {
            yield return new CWaitForMillSeconds(100);
            marks.Add(step);
            yield return Inner();
            marks.Add(step);
        }

        manager.StartRoutine(Outer());
        // Stopped before the first update, this routine leaves no mark, so starting one does not
        // yet run its body.
        manager.StopRoutine(manager.StartRoutine(Inner()));
        for (; step < 20; step++)
            manager.UpdateLogic(16);

        // Seven updates of 16 ms make 112 and cover the wait of 100. The inner routine starts one
        // update later, and the outer goes on at 10, after the inner has finished.
        Assert.Equal([7, 8, 10], marks);
    }

    [IsolatedFact]
    public void A_name_is_busy_until_one_interval_after_its_last_repeat()
    {
        Boot();
        var (tool, calls) = (StartRoutineTool.Instance, new List<string>());
        // Zero repeats call nothing and do not occupy the name.
        tool.RepeatDo(calls.Add, 0, 1, "never", "job");
        tool.RepeatDo(calls.Add, 3, 1, "tick", "job");
        Host.StepSeconds(2.5);
        // The ticks come at 0, 1 and 2 seconds, but the name is held until 3, so a job at 2.5 is
        // refused. At 3.1 it is free again.
        tool.WaitToDo(calls.Add, 0, "refused", "job");
        Host.StepSeconds(0.6);
        tool.WaitToDo(calls.Add, 0.1f, "stopped", "job");
        tool.StopRunningRoutine("job");
        tool.WaitToDo(calls.Add, 0.1f, "accepted", "job");
        Host.StepSeconds(1);

        Assert.Equal(["tick", "tick", "tick", "accepted"], calls);
    }
}
