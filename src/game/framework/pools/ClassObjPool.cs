namespace Tilewright.Game.Framework;

/// <summary>The waiting objects and the loan counter of a <see cref="ClassObjPool{T}"/>.</summary>
public abstract class ClassObjPoolBase : IObjPoolCtrl
{
    private const int InitialCapacity = 128;

    protected readonly List<PooledClassObject> pool = new(InitialCapacity);
    protected uint reqSeq;

    public int capacity
    {
        get => pool.Capacity;
        set => pool.Capacity = value;
    }

    public abstract void Release(PooledClassObject obj);
}

/// <summary>A pool that needs no owner and lends the object that came back last.</summary>
public sealed class ClassObjPool<T> : ClassObjPoolBase where T : PooledClassObject, new()
{
    private static readonly ClassObjPool<T> instance = new();

    private ClassObjPool() { }

    public static uint NewSeq() => ++instance.reqSeq;

    public static T Get()
    {
        var obj = instance.TakeLast() ?? new T();
        obj.usingSeq = NewSeq();
        obj.holder = instance;
        obj.OnUse();
        return obj;
    }

    public override void Release(PooledClassObject obj)
    {
        obj.usingSeq = 0;
        obj.holder = null;
        pool.Add(obj);
    }

    private T? TakeLast()
    {
        if (pool is not [.., var last])
            return null;
        pool.RemoveAt(pool.Count - 1);
        return (T)last;
    }
}
