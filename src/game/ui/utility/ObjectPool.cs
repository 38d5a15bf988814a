namespace Tilewright.Game.UIFramework;

/// <summary>A stack of spare objects that complains when the same one is released twice in a row.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease)
    : CObjectPool<T>(actionOnGet, actionOnRelease) where T : class, new()
{
    public override void Release(T element)
    {
        if (m_Stack.TryPeek(out var top) && top == element)
            EngineLog.Error("Internal error. Trying to destroy object that is already released to pool.");
        base.Release(element);
    }
}

/// <summary>Lends empty lists to the UI.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> pool = new(null, list => list.Clear());

    public static List<T> Get() => pool.Get();

    public static void Release(List<T> toRelease) => pool.Release(toRelease);
}
