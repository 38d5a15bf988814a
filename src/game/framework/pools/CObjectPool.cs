namespace Tilewright.Game.Framework;

/// <summary>A stack of spare objects, with optional steps to run as one is taken and as it comes back.</summary>
public class CObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease) where T : new()
{
    protected readonly Stack<T> m_Stack = [];

    public int countAll { get; private set; }

    public int countInactive => m_Stack.Count;

    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }

        actionOnGet?.Invoke(element);
        return element;
    }

    public virtual void Release(T element)
    {
        actionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}

/// <summary>Lends empty lists.</summary>
public static class CListPool<T>
{
    private static readonly CObjectPool<List<T>> s_ListPool = new(null, list => list.Clear());

    public static List<T> Get() => s_ListPool.Get();

    public static void Release(List<T> list) => s_ListPool.Release(list);
}
