namespace Tilewright.Game.Framework;

/// <summary>The life of the one pool of an item type: it exists while at least one owner retains it.</summary>
public abstract class BasePool<T> : IPool where T : class, IPoolItem, new()
{
    private static uint reqSeq;
    private readonly HashSet<string> mReferenceSet = [];

    public int retainCount => mReferenceSet.Count;

    protected static ClassPool<T>? s_instance { get; private set; }

    public static void Retain(string tag)
    {
        if (s_instance is null)
        {
            s_instance = new ClassPool<T>();
            s_instance.OnCreate();
        }

        s_instance.mReferenceSet.Add(tag);
    }

    public static void Release(string tag)
    {
        s_instance?.mReferenceSet.Remove(tag);
        if (s_instance is not { retainCount: 0 })
            return;
        s_instance.OnDestroy();
        s_instance = null;
    }

    public abstract IPoolItem PopItem();

    public abstract void PushItem(IPoolItem item);

    /// <summary>Loan numbers outlast the pool, so that no handle can ever become valid again.</summary>
    protected static uint NextLoan() => ++reqSeq;

    protected virtual void OnCreate() { }

    protected virtual void OnDestroy() { }
}
