/*
 * Checks that searches announce their answers through the main thread, and that the call queue,
 * job slots and background worker survive failures. In the search tests, Listen boots the engine,
 * registers a listener that appends each answer to the shared announced list, and adds an Asker. A
 * test sets the Asker's Next and then steps the host, which runs the action inside that step. The
 * other tests call Boot themselves and use the queue or worker directly.
 */
using System.Collections.Concurrent;
using static Tilewright.Tests.CellText;

namespace Tilewright.Tests;

/// <summary>The search on pool threads, and the way back to the main thread.</summary>
public sealed class SearchThreadTests : EngineTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<string?> announced = [];

    [IsolatedFact]
    public void The_threaded_search_announces_the_plain_answer_once_in_the_next_frame()
    {
        var asker = Listen(() => SperateNew.INSTANCE.m_findRightSpaceForThread);

        foreach (var board in SeededBoards(500).Append([.. new int[64]]))
        {
            // A search without an answer must announce nothing at all, so null becomes an empty
            // list of announcements.
            string?[] expected = SperateNew.INSTANCE.findRightSpace(board) is { } answer ? [Text(answer)] : [];
            announced.Clear();
            asker.Next = () => SperateNew.INSTANCE.startThreadAll(board);

            // The first step only starts the search, the second delivers its answer, and the third
            // would reveal a repeat.
            Host.Step();
            Assert.Empty(announced);
            Host.Step();
            Assert.Equal(expected, announced);
            Host.Step();
            Assert.Equal(expected, announced);
        }
    }

    [IsolatedTheory]
    [InlineData("", new string[0])]
    [InlineData("1 3 5", new[] { "1 | 3 | 5" })]
    public void A_late_answer_does_not_answer_the_next_search(string nextBoard, string[] expected)
    {
        var asker = Listen(() => SperateNew.INSTANCE.m_findRightSpaceForThread);

        // The second search starts in the step that could deliver the first answer, just before
        // the queue's update, so the answer for 0 2 4 is out of date by then. A full board has no
        // answer, which leaves the list empty.
        foreach (var emptyCells in new[] { "0 2 4", nextBoard })
        {
            asker.Next = () => SperateNew.INSTANCE.startThreadAll(FullBoardWithout(emptyCells));
            Host.Step();
        }
        Host.Step(2);

        Assert.Equal(expected, announced);
    }

    [IsolatedFact]
    public void The_earlier_driver_and_the_routine_end_on_the_same_answer()
    {
        var search = Sperate.INSTANCE;
        var asker = Listen(() => search.findRightSpaceForThread);
        List<int> onlyTheTopRow = [.. FullBoardWithout("0 2 4")[..8], .. new int[56]];

        foreach (var board in SeededBoards(20).Append(onlyTheTopRow))
        {
            // The check below reads the last announcement and throws if there is none, so a null
            // answer is compared as an empty list.
            var answer = Text(search.findRightSpace(board) ?? []);
            foreach (var start in new[] { search.startThread, search.startThreadTwo })
            {
                announced.Clear();
                asker.Next = () => start(board);
                Host.Step(2);
                Assert.Equal(answer, announced[^1]);
            }

            // Emptied first, so that a result left by an earlier run cannot pass for the routine's
            // own.
            search.m_findRightSpace = [];
            var routine = asker.StartRoutine(search.allfindRightSpace(board));
            Host.StepUntil(() => !routine.IsRunning);
            Assert.Equal(answer, Text(search.m_findRightSpace));
        }
    }

    [IsolatedFact]
    public void Queued_calls_run_in_order_when_due_and_those_they_queue_wait_a_frame()
    {
        Boot();
        List<object?> calls = [];
        LoomUtil.QueueOnMainThread(calls.Add, "delayed", 0.1f);
        // Queued ahead of "first", yet its inner call must not run in the same frame.
        LoomUtil.QueueOnMainThread(_ => LoomUtil.QueueOnMainThread(calls.Add, "nested"), null);
        LoomUtil.QueueOnMainThread(calls.Add, "first");
        LoomUtil.QueueOnMainThread(calls.Add, "second");

        Host.Step();
        Assert.Equal(["first", "second"], calls);
        // After five steps the 0.1 second delay is still running; after nine it has ended.
        Host.Step(4);
        Assert.Equal(["first", "second", "nested"], calls);
        Host.Step(4);
        Assert.Equal(["first", "second", "nested", "delayed"], calls);
    }

    [IsolatedTheory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void A_failing_call_costs_only_itself(float delay)
    {
        Boot();
        List<object?> calls = [];
        LoomUtil.QueueOnMainThread(calls.Add, "before", delay);
        LoomUtil.QueueOnMainThread(_ => throw new InvalidOperationException(), null, delay);
        LoomUtil.QueueOnMainThread(calls.Add, "after", delay);

        Host.Step(10);
        Assert.Equal(["before", "after"], calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeErrors()));
    }

    [IsolatedFact]
    public void A_ninth_job_waits_for_a_slot_which_even_a_failed_job_frees()
    {
        Boot();
        var ended = 0;
        for (var i = 0; i < 8; i++)
        {
            LoomUtil.RunAsync(() =>
            {
                Thread.Sleep(50);
                Interlocked.Increment(ref ended);
                throw new InvalidOperationException();
            });
        }

        // This call has to block until a job ends. Each job counts itself before it throws, so a
        // call that returned at once would find 0 while the jobs still sleep.
        LoomUtil.RunAsync(() => { });

        Assert.NotEqual(0, Volatile.Read(ref ended));
        Host.Step();
        Assert.Equal(8, TakeErrors().Length);
    }

    [IsolatedFact]
    public void The_background_worker_carries_on_after_a_failed_operation()
    {
        Boot();
        using var threads = new BlockingCollection<int>();
        BackgroundWorker.CreateInstance();
        var worker = BackgroundWorker.Instance;

        // The failure goes in first, so the thread id from the second operation shows that the
        // worker outlived it.
        worker.AddBackgroudOperation(() => throw new InvalidOperationException());
        worker.AddBackgroudOperation(() => threads.Add(Environment.CurrentManagedThreadId));

        Assert.True(threads.TryTake(out var thread, Patience));
        BackgroundWorker.DestroyInstance();
        Assert.Equal(worker.ThreadID, thread);
        Assert.Single(TakeErrors());
    }

    private Asker Listen(Func<List<List<int>>> answer)
    {
        Boot();
        // The answer is read when the message arrives, not when the listener is registered.
        EventDispatcher.AddMessageListener("SperateFinish", _ => announced.Add(Text(answer())));
        return Stage.Add(new SceneObject("Asker")).Add<Asker>();
    }

    /// <summary>Acts just before the main-thread queue's update, and gives quick jobs the time to catch it.</summary>
    private sealed class Asker : Component
    {
        public Action? Next { get; set; }

        protected override void OnUpdate()
        {
            if (Next is null)
                return;

            Next();
            // Cleared after the call, so that one assignment acts in one frame only.
            Next = null;
            Thread.Sleep(1);
        }
    }
}
