/*
 * Loads one resource and keeps the result together with the bundle it came from. Both entry points
 * call Begin and then Init, which picks a loader by where the path lives, retains the bundle if
 * there is one, and puts the record in its context's cache. An immediate load then takes its one
 * step on the spot, while an asynchronous one joins ABMgr's list to be stepped from there. The
 * bundle is retained and released under the same key.
 */
namespace Tilewright.Game.Data;

/// <summary>The record of one loaded resource.</summary>
public sealed partial class CAsset : AbTask<CAsset>
{
    private AssetLoader? loader;
    private bool mIsDisposed;

    public enResType m_resType { get; private set; }

    /// <summary>What was loaded; null until then, and after a failure.</summary>
    public object? resObject { get; private set; }

    /// <summary>Whether the path is one of a bundle's assets.</summary>
    public bool isAbRes { get; private set; }

    public string assetName { get; private set; } = "";

    public CBundle? bundle { get; private set; }

    /// <summary>The record's key in its context's cache.</summary>
    public string key { get; private set; } = "";

    public void InitImmeAsset(
        string key, enResType resType, string assetName, AbWork context, AbResConfig? abConfig,
        AbResItem? abConfigItem, bool isAbRes)
    {
        // Begin comes first because Init reads the inherited abConfigItem and IsLoadImme.
        Begin(context, abConfig, abConfigItem, isLoadImme: true);
        Init(key, resType, assetName, context, isAbRes);
        Step();
    }

    public void InitAsyncAsset(
        string key, enResType resType, string assetName, AbWork context, AbResConfig? abConfig,
        AbResItem? abConfigItem, bool isAbRes)
    {
        Begin(context, abConfig, abConfigItem, isLoadImme: false);
        Init(key, resType, assetName, context, isAbRes);
        ABMgr.Instance.abAsyncLoadList.Add(this);
    }

    public override bool Step()
    {
        // True from this method means that the load is still running and needs another step.
        // Finishing drops the loader, so a later step ends here.
        if (loader is null)
            return false;
        if (!loader.Load(m_resType, assetName, isAsync: !IsLoadImme, out var loaded))
            return true;
        (loader, resObject, mIsDone) = (null, loaded, true);
        return false;
    }

    public override float Progress(bool bRecursively)
    {
        if (IsLoadImme)
            return strError is not null || resObject is not null ? 1 : 0;
        if (IsDone(bRecursively))
            return 1;
        var own = loader?.GetProgress() ?? 0;
        // Both halves weigh the same: with the loader at 0.5 and the bundle at 1, the result is
        // 0.75.
        return bundle is null ? own : (own + bundle.Progress(true)) / 2;
    }

    /// <summary>Leaves the context's cache, so that the next load of this path starts afresh.</summary>
    public void Dispose()
    {
        // Removal goes by key, so a repeated call could otherwise evict a newer record cached
        // under it.
        if (!mIsDisposed)
            woker?.assetCache.Remove(key);
        mIsDisposed = true;
    }

    public override void Clear()
    {
        base.Clear();
        (mIsDisposed, isAbRes, assetName, key) = (false, false, "", "");
        (bundle, loader, resObject) = (null, null, null);
    }

    public override string ToString() => $"[{nameof(CAsset)}]{key},IsLoadImme = {IsLoadImme}";

    protected override void OnUnreferenced(AbWork context, bool bRecursively)
    {
        context.removeAssetKeys.Add(key);
        // Recursive whatever the argument says, so that a bundle left without users lets go of its
        // dependencies too.
        bundle?.Release(key, bRecursively: true);
    }

    // Whatever can throw comes before the cache entry: a record left there half made would never finish.
    private void Init(string key, enResType resType, string assetName, AbWork context, bool isAbRes)
    {
        _ = AssetLoader.TypeOf(resType);
        (this.key, m_resType, this.assetName, this.isAbRes) = (key, resType, assetName, isAbRes);
        if (!isAbRes)
        {
            loader = new AssetLoader_Resources(this);
        }
        else if (ABMgr.Instance.isUseAssetBundle)
        {
            loader = new AssetLoader_AB(this);
            // Null without a config item. Get leaves retaining to its caller, and OnUnreferenced
            // undoes it.
            bundle = CBundle.Get(context, abConfigItem, IsLoadImme);
            bundle?.Retain(key);
        }
        else
        {
            loader = new AssetLoader_Editor(this);
        }
        context.assetCache[key] = this;
    }
}
