namespace Tilewright.Game.Kavel;

/// <summary>The base of scene managers: the first to wake stays, and a later one destroys its object.</summary>
/// <remarks>A subclass that replaces <see cref="OnWake"/> is looked up in the scene on first use.</remarks>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // Weak, so that a destroyed manager does not keep the whole of its screen in memory.
    private static readonly WeakReference<T?> instance = new(null);

    /// <summary>Null while the scene has none.</summary>
    public static T Instance => (Registered ?? Register(Stage.Find<T>()))!;

    private static T? Registered => instance.TryGetTarget(out var known) && known.IsAlive ? known : null;

    protected override void OnWake()
    {
        if ((Registered ?? Register((T)this)) != this)
            Object.Destroy();
    }

    private static T? Register(T? manager)
    {
        instance.SetTarget(manager);
        return manager;
    }
}
