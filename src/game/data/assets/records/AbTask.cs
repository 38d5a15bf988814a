namespace Tilewright.Game.Data;

/// <summary>The pooled record of one load, which lives for as long as somebody retains it.</summary>
public abstract class AbTask : PoolItem
{
    public const int MAX_BUNDLE_ASYNC_NUM = 4;
    public const int MAX_ASSET_ASYNC_NUM = 8;

    private readonly HashSet<object> mReferenceSet = [];

    /// <summary>How many bundles are being fetched right now.</summary>
    public static int cur_bundle_async_num { get; internal set; }

    /// <summary>How many resources are being loaded right now.</summary>
    public static int cur_asset_async_num { get; internal set; }

    /// <summary>The context that started the load; null for a record that is not in use.</summary>
    public AbWork? woker { get; private set; }

    public AbResConfig? abConfig { get; private set; }

    /// <summary>The bundle's row of the manifest; null for an asset from the resources.</summary>
    public AbResItem? abConfigItem { get; private set; }

    public string? strError { get; internal set; }

    public bool IsLoadImme { get; private set; }

    public int retainCount => mReferenceSet.Count;

    protected bool mIsDone { get; set; }

    public override void OnActive()
    {
    }

    public override void OnDeactive() => Clear();

    /// <summary>Moves a queued load on, and says whether it wants further steps.</summary>
    public abstract bool Step();

    public virtual bool IsDone(bool bRecursively) => mIsDone || strError is not null;

    /// <summary>From 0 to 1; recursively, it counts the bundles that the load waits for.</summary>
    public abstract float Progress(bool bRecursively);

    /// <summary>Calls the completion callbacks that have not been called yet.</summary>
    public abstract void DoneInvoke();

    /// <summary>Declares a holder, who counts once however often it does so.</summary>
    public void Retain(object obj) => mReferenceSet.Add(obj);

    /// <summary>Withdraws a holder; with the last one gone, the record waits for the next sweep.</summary>
    public void Release(object obj, bool bRecursively)
    {
        mReferenceSet.Remove(obj);
        if (woker is not null && retainCount == 0)
            OnUnreferenced(woker, bRecursively);
    }

    public object[] GetReferenceSet() => [.. mReferenceSet];

    public void CheckRefObj(object refObj)
    {
        if (refObj == this)
            throw new InvalidOperationException($"{abConfigItem?.filename}不允许引用自己:{refObj}");
    }

    public virtual void Clear()
    {
        Begin(null, null, null, isLoadImme: false);
        (mIsDone, strError) = (false, null);
        mReferenceSet.Clear();
    }

    protected void Begin(AbWork? context, AbResConfig? config, AbResItem? row, bool isLoadImme) =>
        (woker, abConfig, abConfigItem, IsLoadImme) = (context, config, row, isLoadImme);

    protected abstract void OnUnreferenced(AbWork context, bool bRecursively);
}

/// <summary>A record whose completion callbacks receive it as its own type.</summary>
public abstract class AbTask<TSelf> : AbTask where TSelf : AbTask<TSelf>
{
    private Action<TSelf>? onDoneCallback;

    /// <summary>Calls back when the load is done, which may be at once.</summary>
    public void AddCall(Action<TSelf>? callback)
    {
        if (IsDone(true))
            callback?.Invoke((TSelf)this);
        else
            onDoneCallback += callback;
    }

    public override void DoneInvoke()
    {
        var callbacks = onDoneCallback;
        onDoneCallback = null;
        callbacks?.Invoke((TSelf)this);
    }

    public override void Clear()
    {
        base.Clear();
        onDoneCallback = null;
    }
}
