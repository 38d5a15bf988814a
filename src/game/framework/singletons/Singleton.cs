namespace Tilewright.Game.Framework;

/// <summary>The base of a manager whose one instance is created on first use, from any thread.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Lock syslock = new();
    private static T? current;
    private static volatile T? ready;

    public static T Instance => ready ?? Create();

    public static T GetInstance() => Instance;

    public static void DestroyInstance()
    {
        current?.UnInit();
        ready = current = null;
    }

    protected virtual void Init() { }

    protected virtual void UnInit() { }

    // Init may ask for the instance itself, while other threads must not see it until Init has finished.
    private static T Create()
    {
        lock (syslock)
        {
            if (current is not null)
                return current;
            current = new T();
            current.Init();
            return ready = current;
        }
    }
}
