namespace Tilewright.Game.Data;

/// <summary>A way of loading the resource of one asset record.</summary>
public abstract class AssetLoader(CAsset asset)
{
    protected CAsset asset { get; } = asset;

    /// <summary>The engine's type for a kind of resource.</summary>
    public static Type TypeOf(enResType kind) => kind switch
    {
        enResType.ePrefab => typeof(Template),
        enResType.eAudio => typeof(AudioClip),
        enResType.eText or enResType.eFont => typeof(TextAsset),
        enResType.eTexture2D or enResType.eSprite => typeof(Sprite),
        enResType.eShader => typeof(Shader),
        enResType.eMaterial => typeof(Material),
        > enResType.eInvalid and < enResType.eMax => typeof(object),
        _ => throw new IndexOutOfRangeException($"{kind} is not a kind of resource."),
    };

    public virtual float GetProgress() => 0;

    /// <summary>Starts or continues the load, and says whether it has ended, with an object or without.</summary>
    public abstract bool Load(enResType resType, string assetName, bool isAsync, out object? obj);
}

/// <summary>Loads from the resources that ship with the game, a limited number at a time.</summary>
public sealed class AssetLoader_Resources(CAsset asset) : AssetLoader(asset)
{
    private Operation<object>? loadRequest;

    public override float GetProgress() => loadRequest?.Progress ?? 0;

    public override bool Load(enResType resType, string assetName, bool isAsync, out object? obj)
    {
        obj = isAsync ? loadRequest?.Result : Resources.Load(assetName, TypeOf(resType));
        if (!isAsync)
            return true;

        if (loadRequest is { IsDone: true })
        {
            AbTask.cur_asset_async_num--;
            return true;
        }

        if (loadRequest is null && AbTask.cur_asset_async_num < AbTask.MAX_ASSET_ASYNC_NUM)
        {
            AbTask.cur_asset_async_num++;
            loadRequest = Resources.LoadAsync(assetName, TypeOf(resType));
        }
        return false;
    }
}

/// <summary>Takes an asset from the record's bundle, once that has arrived.</summary>
public sealed class AssetLoader_AB(CAsset asset) : AssetLoader(asset)
{
    public override bool Load(enResType resType, string assetName, bool isAsync, out object? obj)
    {
        obj = null;
        var isPending = asset.bundle?.IsDone(true) == false;
        if (isPending && isAsync)
            return false;

        if (isPending)
            asset.strError = "ab异步加载中，不支持即时加载asset";
        else if (asset.bundle?.assetbundle is not { } bundle)
            asset.strError = "加载bundle失败";
        else if (resType == enResType.eAtlas)
            obj = AbAtlas.FromFolder(bundle, assetName);
        else
            obj = bundle.Load(assetName, TypeOf(resType));
        return true;
    }
}

/// <summary>Asks the manager for a bundle's asset while bundles are switched off.</summary>
public sealed class AssetLoader_Editor(CAsset asset) : AssetLoader(asset)
{
    public override bool Load(enResType resType, string assetName, bool isAsync, out object? obj)
    {
        obj = ABMgr.Instance.LoadAssetInEditor(assetName, TypeOf(resType));
        return true;
    }
}
