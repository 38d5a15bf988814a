namespace Tilewright.Game.Data;

/// <summary>The record of one bundle of the manifest, which holds on to the bundles that it depends on.</summary>
public sealed class CBundle : AbTask<CBundle>
{
    public readonly List<CBundle> dependencyList = [];

    private ABLoader? loader;
    private bool m_IsAsyncComplete;

    /// <summary>What was loaded; null until then, and after a failure.</summary>
    public Bundle? assetbundle { get; private set; }

    /// <summary>The record of a row, whose load begins if it is the first time; the caller retains it.</summary>
    public static CBundle? Get(AbWork context, AbResItem? abConfigItem, bool isLoadImme)
    {
        if (abConfigItem is null)
            return null;
        if (context.bundleCache.TryGetValue(abConfigItem.fileHashName, out var record))
            return record;
        if (isLoadImme && AbUtility.loadType != enLoadType.eFile)
            throw new InvalidOperationException("Web AssetBundle不支持即时加载,缺少预加载资源:" + abConfigItem.filename);

        record = ClassPool<CBundle>.Pop();
        record.Init(context, abConfigItem, isLoadImme);
        return record;
    }

    public override bool Step()
    {
        if (IsDone(true))
            return false;

        if (loader is null)
        {
            if (cur_bundle_async_num >= MAX_BUNDLE_ASYNC_NUM)
                return true;
            cur_bundle_async_num++;
            loader = ABLoader.For(AbUtility.loadType);
            loader.Load(abConfigItem!);
        }

        // The slot is given up before waiting for the dependencies, which may need it.
        if (!m_IsAsyncComplete && loader.IsDone())
        {
            m_IsAsyncComplete = true;
            cur_bundle_async_num--;
        }

        if (IsAsyncComplete(true))
        {
            assetbundle = loader.GetAssetBundle(out var error);
            (loader, strError, mIsDone) = (null, error, true);
        }
        return true;
    }

    public override float Progress(bool bRecursively)
    {
        if (IsDone(bRecursively))
            return 1;
        if (loader is null)
            return 0;
        return bRecursively
            ? (loader.GetProgress() + dependencyList.Sum(other => other.Progress(false))) / (dependencyList.Count + 1)
            : loader.GetProgress();
    }

    /// <summary>Whether this bundle has been fetched, and recursively its direct dependencies too.</summary>
    /// <remarks>Looking only one level down is what lets bundles that depend on each other finish.</remarks>
    public bool IsAsyncComplete(bool bRecursively) =>
        m_IsAsyncComplete && (!bRecursively || dependencyList.TrueForAll(other => other.m_IsAsyncComplete));

    /// <summary>Lets go of the bundle; in either case, assets taken from it go with their last user.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        assetbundle?.Unload();
        assetbundle = null;
    }

    /// <summary>Adds this bundle and all that it depends on, however indirectly.</summary>
    public void AddToMap(HashSet<CBundle> map)
    {
        if (map.Add(this))
            dependencyList.ForEach(other => other.AddToMap(map));
    }

    public override void Clear()
    {
        base.Clear();
        (loader, assetbundle, m_IsAsyncComplete) = (null, null, false);
        dependencyList.Clear();
    }

    public override string ToString() => $"[{nameof(CBundle)}]{abConfigItem?.filename}";

    internal void ReleaseDependencies()
    {
        foreach (var other in dependencyList)
            other.Release(abConfigItem!.filename, bRecursively: false);
    }

    protected override void OnUnreferenced(AbWork context, bool bRecursively)
    {
        if (bRecursively)
            ReleaseDependencies();
        context.removeBundleKeys.Add(abConfigItem!);
    }

    private void Init(AbWork context, AbResItem row, bool isLoadImme)
    {
        Begin(context, context.resConfig, row, isLoadImme);

        // In the cache before its dependencies are, so that a cycle among them ends here.
        context.bundleCache[row.fileHashName] = this;
        if (!isLoadImme)
            ABMgr.Instance.abAsyncLoadList.Insert(0, this);

        foreach (var name in row.dependencyList)
        {
            if (Get(context, abConfig?.GetConfigItemByAbName(name), isLoadImme) is not { } dependency)
                continue;
            dependency.Retain(row.filename);
            dependencyList.Add(dependency);
        }

        if (isLoadImme)
            (assetbundle, m_IsAsyncComplete, mIsDone) = (Bundles.Open(row.abFilePath, row.crc), true, true);
    }
}
