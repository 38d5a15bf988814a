namespace Tilewright.Game.Framework;

/// <summary>The base of a manager whose one instance is created and destroyed explicitly, in a known order.</summary>
public abstract class CSingleton<T> where T : CSingleton<T>, new()
{
    /// <summary>Null before <see cref="CreateInstance"/> and after <see cref="DestroyInstance"/>.</summary>
    public static T Instance { get; private set; } = null!;

    public static T GetInstance() => Instance;

    public static bool HasInstance() => Instance is not null;

    public static void CreateInstance()
    {
        if (HasInstance())
            return;
        Instance = new T();
        Instance.Init();
    }

    public static void DestroyInstance()
    {
        Instance?.UnInit();
        Instance = null!;
    }

    /// <summary>Does nothing: an instance goes only through <see cref="DestroyInstance"/>.</summary>
    public static void CheckDestroy() { }

    protected virtual void Init() { }

    protected virtual void UnInit() { }
}
