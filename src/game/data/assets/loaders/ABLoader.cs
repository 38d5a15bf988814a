namespace Tilewright.Game.Data;

/// <summary>A way of fetching the bundle of one manifest row, trying again at once while attempts are left.</summary>
public abstract class ABLoader(int maxAttempts)
{
    protected const int DownloadAttempts = 10;

    private Request<Bundle>? loadRequest;
    private AbResItem? abConfigItem;
    private int tryCount;

    /// <summary>Where a loader stands.</summary>
    public enum enLoadState { eNonLoad, eLoading, eLoadSuc, eLoadFail }

    public enLoadState loadState { get; private set; }

    public static ABLoader For(enLoadType type) => type switch
    {
        enLoadType.eFile => new ABLoader_File(),
        enLoadType.eWWW => new ABLoader_WWW(),
        _ => new ABLoader_Web(),
    };

    public void Load(AbResItem abConfigItem)
    {
        loadRequest?.Dispose();
        (this.abConfigItem, loadState) = (abConfigItem, enLoadState.eLoading);
        loadRequest = Start(abConfigItem);
    }

    public float GetProgress() => loadRequest?.Progress ?? 0;

    public bool IsDone()
    {
        if (loadState == enLoadState.eLoading && loadRequest is { IsDone: true })
        {
            if (loadRequest.Result is not null)
                loadState = enLoadState.eLoadSuc;
            else if (++tryCount >= maxAttempts)
                loadState = enLoadState.eLoadFail;
            else
                Load(abConfigItem!);
        }
        return loadState is enLoadState.eLoadSuc or enLoadState.eLoadFail;
    }

    /// <summary>The bundle; null while it is on its way, and null with an error once it has failed.</summary>
    public Bundle? GetAssetBundle(out string? strError)
    {
        strError = IsDone() && loadState == enLoadState.eLoadFail ? "加载bundle为空" : null;
        return loadRequest?.Result;
    }

    protected abstract Request<Bundle> Start(AbResItem row);
}

/// <summary>Reads a bundle from a file.</summary>
public sealed class ABLoader_File() : ABLoader(maxAttempts: 1)
{
    protected override Request<Bundle> Start(AbResItem row) => Bundles.OpenAsync(row.abFilePath, row.crc);
}

/// <summary>Downloads a bundle through the cache, where its checksum tells a stale copy from a good one.</summary>
public sealed class ABLoader_WWW() : ABLoader(DownloadAttempts)
{
    protected override Request<Bundle> Start(AbResItem row) =>
        Bundles.DownloadCached(row.abFilePath, version: 0, row.crc);
}

/// <summary>Downloads a bundle every time.</summary>
public sealed class ABLoader_Web() : ABLoader(DownloadAttempts)
{
    private static readonly HttpOptions Options = new() { MaxRedirects = 128 };

    protected override Request<Bundle> Start(AbResItem row) => Bundles.Download(row.abFilePath, row.crc, Options);
}
