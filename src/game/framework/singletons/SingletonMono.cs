namespace Tilewright.Game.Framework;

/// <summary>The base of a component that is found in the scene on first use, or else added to it.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private const string CarrierName = "SingletonManager";

    private static T? _instance;

    public static T Instance => HasInstance ? _instance! : _instance = Stage.Find<T>() ?? AddToCarrier();

    public static bool HasInstance => _instance is { IsAlive: true };

    public static T GetInstance() => Instance;

    public void DestroyInstance()
    {
        if (!HasInstance)
            return;
        UnInit();
        Destroy();
        _instance = null;
    }

    protected virtual void Init() { }

    protected virtual void UnInit() { }

    protected override void OnWake()
    {
        Init();
        Object.IsKeptAcrossScenes = true;
    }

    private static T AddToCarrier() => (Stage.Find(CarrierName) ?? Stage.Add(new SceneObject(CarrierName))).Add<T>();
}
