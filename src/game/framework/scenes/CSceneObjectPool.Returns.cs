namespace Tilewright.Game.Framework;

public sealed partial class CSceneObjectPool
{
    public delegate void OnDelayRecycleDelegate(CPooledSceneObject recycleObj, float[]? objSize, Vector2[]? objScale);

    // By game time; of two that fall due together, the later request comes first.
    private readonly PriorityQueue<stDelayRecycle, (long Due, int Order)> m_delayRecycle = new();
    private int delayOrder;
    private bool m_clearPooledObjects;

    private static long Milliseconds => (long)(Time.Now * 1000);

    // The root goes with its scene, and the pool outlives scenes.
    private SceneObject PoolRoot
    {
        get
        {
            if (!m_poolRoot.IsAlive)
                Init();
            return m_poolRoot;
        }
    }

    public void Update()
    {
        while (m_delayRecycle.TryPeek(out var entry, out var turn) && turn.Due <= Milliseconds)
        {
            m_delayRecycle.Dequeue();
            entry.callback?.Invoke(entry.recycleObj, entry.objSize, entry.objScale);
            RecycleSceneObject(entry.recycleObj);
        }

        if (m_clearPooledObjects)
            Clear();
    }

    public void RecycleSceneObject(CPooledSceneObject? record) => _RecycleSceneObject(record, setIsInit: false);

    /// <summary>Returns an object that its next borrower may treat as new.</summary>
    public void RecyclePreparedSceneObject(CPooledSceneObject? record) => _RecycleSceneObject(record, setIsInit: true);

    /// <param name="callback">Called just before the return, with the two arrays that follow.</param>
    public void RecycleSceneObjectDelay(
        CPooledSceneObject? record, int delayMillSeconds,
        OnDelayRecycleDelegate? callback = null, float[]? objSize = null, Vector2[]? objScale = null)
    {
        var due = Milliseconds + delayMillSeconds;
        if (record is not null)
            m_delayRecycle.Enqueue(new(record, callback, objSize, objScale), (due, --delayOrder));
    }

    /// <summary>Makes every delayed return now, without its callback.</summary>
    public void ClearDelayRecycleObjectsSync()
    {
        while (m_delayRecycle.TryDequeue(out var entry, out _))
            RecycleSceneObject(entry.recycleObj);
    }

    /// <summary>Destroys the waiting objects at the next update; those on loan are left to their borrowers.</summary>
    public void ClearPooledObjects() => m_clearPooledObjects = true;

    private void _RecycleSceneObject(CPooledSceneObject? record, bool setIsInit)
    {
        if (record is not { m_inUse: true }
            || !m_pooledSceneObjectMap.TryGetValue(record.m_templateKey.JavaHashCodeIgnoreCase(), out var waiting))
        {
            return;
        }

        waiting.Enqueue(record);
        record.OnRecycle();
        record.m_isInit = setIsInit;
        if (record.sceneObject.IsAlive)
            record.sceneObject.SetParent(PoolRoot, keepWorld: true);
    }

    private void Clear()
    {
        m_clearPooledObjects = false;
        ClearDelayRecycleObjectsSync();
        foreach (var record in m_pooledSceneObjectMap.SelectMany(entry => entry.Value))
            record.UnInitialize();
        m_pooledSceneObjectMap.Clear();
        m_objectScriptMap.Clear();
    }

    private readonly record struct stDelayRecycle(
        CPooledSceneObject recycleObj, OnDelayRecycleDelegate? callback, float[]? objSize, Vector2[]? objScale);
}
