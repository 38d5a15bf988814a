namespace Tilewright.Game.Framework;

/// <summary>The base of a component of which the first to wake is the instance; a later one disables itself.</summary>
public abstract class CMonoSingleton<T> : Component where T : CMonoSingleton<T>
{
    /// <summary>Null until one has woken.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool HasInstance => Instance is { IsAlive: true };

    protected virtual void Init() { }

    protected virtual void UnInit() { }

    protected override void OnWake()
    {
        if (HasInstance)
        {
            Enabled = false;
            return;
        }

        Instance = (T)this;
        Init();
    }

    protected override void OnDestroy() => Resign();

    protected override void OnQuit() => Resign();

    private void Resign()
    {
        if (Instance != this)
            return;
        UnInit();
        Instance = null!;
    }
}
