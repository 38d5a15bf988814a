/*
 * Queues returned items for reuse and creates one when none is waiting. An owner must call Retain
 * before Pop or Push, which otherwise throw.
 */
namespace Tilewright.Game.Framework;

/// <summary>Lends plain objects of one type, the longest waiting first.</summary>
public sealed class ClassPool<T> : BasePool<T> where T : class, IPoolItem, new()
{
    private const int InitialCapacity = 128;

    private readonly Queue<IPoolItem> m_objPool = new(InitialCapacity);

    internal ClassPool() { }

    private static ClassPool<T> Live =>
        s_instance ?? throw new InvalidOperationException($"Nobody retains the pool of {typeof(T).Name}.");

    public static T Pop() => (T)Live.PopItem();

    public static void Push(T item) => Live.PushItem(item);

    /// <summary>How many items are waiting.</summary>
    public static int GetPoolCount() => s_instance?.m_objPool.Count ?? 0;

    public override IPoolItem PopItem()
    {
        if (!m_objPool.TryDequeue(out var item))
            item = new T();
        // Loan numbers start at 1, which leaves 0 to mark an item that is not on loan.
        item.SetUsingSeq(NextLoan());
        item.SetPoolHolder(this);
        item.OnActive();
        return item;
    }

    public override void PushItem(IPoolItem item)
    {
        // Ignores a second return, which would queue the item twice and lend it to two borrowers.
        if (item.GetUsingSeq() == 0)
            return;
        // Uses the current pool, not this one: an item returned after the last release is not
        // kept.
        s_instance?.m_objPool.Enqueue(item);
        item.OnDeactive();
        item.SetUsingSeq(0);
        item.SetPoolHolder(null);
    }

    protected override void OnDestroy() => m_objPool.Clear();
}
