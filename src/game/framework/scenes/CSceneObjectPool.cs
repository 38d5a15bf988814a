namespace Tilewright.Game.Framework;

/// <summary>Lends scene objects by their template's path, and keeps those that come back for reuse.</summary>
public sealed partial class CSceneObjectPool : CSingleton<CSceneObjectPool>
{
    /// <summary>Whether a waiting object of the reserve path may stand in, rather than a new one being made.</summary>
    public bool UseLODObjects;

    private readonly DictionaryView<int, Queue<CPooledSceneObject>> m_pooledSceneObjectMap = [];
    private readonly DictionaryView<SceneObject, CPooledSceneObject> m_objectScriptMap = [];
    private SceneObject m_poolRoot = null!;

    /// <summary>An active root object, or null when there is no such template.</summary>
    /// <param name="useRotation">Whether a new object is turned too; one that is reused always is.</param>
    /// <param name="isInit">Whether the object has never been used, and so still needs setting up.</param>
    public CPooledSceneObject? GetSceneObject(
        string? path, Vector2 position, float rotation, bool useRotation, out bool isInit, string? reservePath = null)
    {
        isInit = false;
        if (string.IsNullOrEmpty(path))
            return null;

        var reused = TakeWaiting(path) ?? (UseLODObjects && reservePath is [_, ..] ? TakeWaiting(reservePath) : null);
        if ((reused ?? CreateSceneObject(path)) is not { } record)
            return null;

        record.sceneObject.SetParent(null);
        record.sceneObject.At(position).Scale = record.m_defaultScale;
        if (reused is not null || useRotation)
            record.sceneObject.Rotation = rotation;
        isInit = record.m_isInit;
        record.OnGet();
        return record;
    }

    /// <inheritdoc cref="GetSceneObject(string, Vector2, float, bool, out bool, string)"/>
    public CPooledSceneObject? GetSceneObject(
        string? path, Vector2 position = default, float? rotation = null, string? reservePath = null) =>
        GetSceneObject(path, position, rotation ?? 0, rotation is not null, out _, reservePath);

    /// <summary>Makes objects ahead of need, until this many are waiting.</summary>
    public void PrepareSceneObject(string path, int amount)
    {
        var waiting = QueueOf(path);
        while (waiting.Count < amount && CreateSceneObject(path) is { } record)
        {
            waiting.Enqueue(record);
            record.sceneObject.SetParent(PoolRoot);
            record.OnPrepare();
        }
    }

    public CPooledSceneObject? GetPooledGameScript(SceneObject instance) =>
        m_objectScriptMap.TryGetValue(instance, out var record) ? record : null;

    public T? GetCachedComponent<T>(CPooledSceneObject? record, bool autoAdd = false) where T : Component, new() =>
        autoAdd ? record?.sceneObject.GetOrAdd<T>() : record?.sceneObject.Get<T>();

    /// <summary>Does nothing: the pool sets no limit on particles.</summary>
    public void UpdateParticleChecker(int maxNum) { }

    protected override void Init() => (m_poolRoot = new SceneObject("Pool")).SetParent(Stage.Find("SceneRoot"));

    private CPooledSceneObject? TakeWaiting(string path)
    {
        var waiting = QueueOf(path);
        while (waiting.TryDequeue(out var record))
        {
            if (record.sceneObject is { IsAlive: true, IsDoomed: false })
                return record;
            Discard(record);
        }

        return null;
    }

    private Queue<CPooledSceneObject> QueueOf(string path)
    {
        var key = path.JavaHashCodeIgnoreCase();
        return m_pooledSceneObjectMap.TryGetValue(key, out var queue) ? queue : m_pooledSceneObjectMap[key] = [];
    }

    private CPooledSceneObject? CreateSceneObject(string path)
    {
        var asset = ABMgr.Instance.LoadImme(AbTag.Null, enResType.ePrefab, path, isAbRes: false);
        if (asset?.Instantiate() is not { } instance)
            return null;

        var record = m_objectScriptMap[instance] = new CPooledSceneObject();
        record.Initialize(path, instance, asset);
        record.OnCreate();
        return record;
    }

    private void Discard(CPooledSceneObject record)
    {
        m_objectScriptMap.Remove(record.sceneObject);
        record.UnInitialize();
    }
}
