/*
 * Callers append operations to one list under a lock, while a background thread swaps that list
 * for its own empty one, runs the batch outside the lock, clears it and sleeps. Init starts this
 * loop and UnInit ends it.
 */
namespace Tilewright.Game.Search;

/// <summary>One thread of its own that runs the operations handed to it, in order.</summary>
public sealed class BackgroundWorker : CSingleton<BackgroundWorker>
{
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(60);

    private readonly Lock pendingLock = new();
    private List<BackgroudDelegate> PendingWork = [];
    private List<BackgroudDelegate> WorkingList = [];
    private Thread? WorkingThread;
    private volatile bool bRequestExit;

    public delegate void BackgroudDelegate();

    public int ThreadID { get; private set; }

    public void AddBackgroudOperation(BackgroudDelegate InDelegate)
    {
        lock (pendingLock)
            PendingWork.Add(InDelegate);
    }

    protected override void Init()
    {
        WorkingThread = new Thread(StaticEntry) { IsBackground = true, Name = nameof(BackgroundWorker) };
        ThreadID = WorkingThread.ManagedThreadId;
        WorkingThread.Start();
    }

    protected override void UnInit()
    {
        // The flag comes before the join, as nothing else ends the loop; the caller then waits for
        // the batch in hand and its pause.
        bRequestExit = true;
        WorkingThread?.Join();
        WorkingThread = null;
    }

    private static void StaticEntry() => Instance.Entry();

    private static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    private void Entry()
    {
        while (!bRequestExit)
        {
            // An operation that queues another adds to the list that is not being enumerated, so
            // the new one runs in the next round.
            lock (pendingLock)
                Swap(ref PendingWork, ref WorkingList);

            foreach (var operation in WorkingList)
                Errors.Guard(operation.Invoke);
            WorkingList.Clear();
            Thread.Sleep(Rest);
        }
    }
}
