namespace Tilewright.Game.Data;

/// <summary>A work context: it starts loads, caches their records and sweeps away those that nobody holds.</summary>
public class AbWork(string rootPath)
{
    private const string BundlePathPrefix = "assets/";

    /// <summary>The bundle records by their rows' <see cref="AbResItem.fileHashName"/>.</summary>
    public readonly Dictionary<string, CBundle> bundleCache = [];

    public readonly Dictionary<string, CAsset> assetCache = [];
    public readonly List<AbResItem> removeBundleKeys = [];
    public readonly List<string> removeAssetKeys = [];

    /// <summary>The manifest; null until one has been loaded.</summary>
    public AbResConfig? resConfig;

    public string rootPath { get; } = rootPath.EndsWith('/') ? rootPath : rootPath + "/";

    /// <summary>The record of an asset, loaded at once; null for a bundle's path that no manifest lists.</summary>
    /// <param name="isAbRes">Ignored: an asset comes from a bundle when its path begins with "assets/".</param>
    public virtual CAsset? LoadImme(string? refTag, enResType resType, string strAssetName, bool isAbRes = true) =>
        Load(refTag, resType, strAssetName, immediately: true);

    /// <summary>Like <see cref="LoadImme"/>, through the queue; the callback receives what this returns.</summary>
    public virtual CAsset? LoadAsync(
        string? refTag, enResType resType, string strAssetName, Action<CAsset?>? finishFunc, bool isAbRes = true)
    {
        var asset = Load(refTag, resType, strAssetName, immediately: false);
        if (asset is null)
            finishFunc?.Invoke(null);
        else
            asset.AddCall(finishFunc);
        return asset;
    }

    /// <summary>Returns to their pools the records that were let go of and have not been retained since.</summary>
    public void Sweep()
    {
        foreach (var key in removeAssetKeys)
        {
            if (assetCache.GetValueOrDefault(key) is { retainCount: 0 } asset && asset.IsDone(true))
            {
                asset.Dispose();
                asset.PushToPool();
            }
        }
        removeAssetKeys.Clear();

        // A queued load may be waiting for a bundle that nobody retains any more.
        if (ABMgr.Instance.abAsyncLoadList.Count == 0)
            SweepBundles();
    }

    // The list grows on the way, as each bundle lets go of its dependencies.
    private void SweepBundles()
    {
        for (var i = 0; i < removeBundleKeys.Count; i++)
        {
            var name = removeBundleKeys[i].fileHashName;
            if (bundleCache.GetValueOrDefault(name) is not { retainCount: 0 } bundle)
                continue;
            bundleCache.Remove(name);
            bundle.ReleaseDependencies();
            bundle.Unload(unloadAllLoadedObjects: false);
            bundle.PushToPool();
        }
        removeBundleKeys.Clear();
    }

    private CAsset? Load(string? refTag, enResType resType, string assetName, bool immediately)
    {
        var path = assetName.ToLowerInvariant();
        var key = $"{resType}_{path}";
        var asset = assetCache.GetValueOrDefault(key) ?? Start(key, resType, path, immediately);
        if (asset is not null)
            ABMgr.Instance.AddAssetTag(refTag, asset);
        return asset;
    }

    private CAsset? Start(string key, enResType resType, string path, bool immediately)
    {
        AbResItem? row = null;
        var isAbRes = path.StartsWith(BundlePathPrefix, StringComparison.Ordinal);
        if (isAbRes && ABMgr.Instance.isUseAssetBundle)
        {
            if (immediately)
                Log.Info("AB:" + path);
            row = resConfig?.GetConfigItemByAssetName(path);
            if (row is null)
                return null;
        }

        var asset = ClassPool<CAsset>.Pop();
        if (immediately)
            asset.InitImmeAsset(key, resType, path, this, resConfig, row, isAbRes);
        else
            asset.InitAsyncAsset(key, resType, path, this, resConfig, row, isAbRes);
        return asset;
    }
}
