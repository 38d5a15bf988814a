using System.Globalization;

namespace Tilewright.Game.Data;

/// <summary>The content server's client, which brings packs in through the engine's cache of bundles.</summary>
public sealed partial class AssetBundleDownloader : SingletonMono<AssetBundleDownloader>
{
    public const string ListPath = "/rest/game_asset/list";
    public const string PackPath = "/api/game_asset/get/";

    private const string NotListed = "AssetBundleItem not found in list";

    private static string baseUrl => Device.Setting("content-server").TrimEnd('/');

    /// <summary>Ends in <paramref name="success"/> or in <paramref name="error"/>, whatever goes wrong.</summary>
    /// <param name="preload">Only warms the cache: a pack that is there already calls nobody back.</param>
    /// <param name="cancel">Gives the download up: nobody is called back, and only a whole pack is cached.</param>
    public void StartDownload(
        string? assetName, Action<float>? progress, Action<Bundle>? success, Action<string>? error,
        bool preload = false, CancellationToken cancel = default) =>
        StartDownload(new Order(assetName, progress, success, error, preload, cancel), mayAskForList: true);

    private void StartDownload(Order order, bool mayAskForList)
    {
        if (order.Cancel.IsCancellationRequested)
            return;

        // A pack published after the list was stored is only in a newer list, which is asked for once.
        var (assetName, error) = (order.AssetName, order.Error);
        var list = GetAssetBundleItemList();
        if (list is null or [] || (mayAskForList && assetName is not null && GetAssetBundleItem(assetName) is null))
        {
            GetAssetBundlesListWrapper(
                () => StartDownload(order, mayAskForList: false),
                list is null or [] ? error : _ => error?.Invoke(NotListed),
                order.Cancel);
        }
        else if (GetAssetBundleItem(assetName) is not { } item)
        {
            error?.Invoke(NotListed);
        }
        else if (!(CheckAssetCached(assetName) && order.Preload))
        {
            StartRoutine(DownloadAssetBundle(
                UrlOf(item), item.version, order.Progress, order.Success, error, order.Cancel));
        }
    }

    public void PreDownload(string assetName) => StartDownload(assetName, null, pack => pack.Unload(), null, true);

    public bool CheckAssetCached(string? assetName)
    {
        if (GetAssetBundleItem(assetName) is not { } item)
            return false;

        var isCached = BundleCache.Contains(UrlOf(item), item.version);
        Log.Info($"{assetName} is cached: {isCached}");
        return isCached;
    }

    /// <summary>Throws away a pack that arrived whole but is of no use, so that the next try fetches it anew.</summary>
    public void Reject(string? assetName, Bundle pack, Action<string>? error)
    {
        pack.Unload();
        if (GetAssetBundleItem(assetName) is { } item)
            BundleCache.Remove(UrlOf(item));
        error?.Invoke("Failed to load AssetBundle");
    }

    /// <param name="crc">The pack's version.</param>
    public IEnumerable<Wait> DownloadAssetBundle(
        string url, uint crc, Action<float>? progress, Action<Bundle>? success, Action<string>? error,
        CancellationToken cancel = default)
    {
        Log.Info(url);
        using var request = Bundles.DownloadCached(url, version: crc);
        using var abandon = cancel.Register(request.Dispose);
        float? reported = null;
        while (!request.IsDone)
        {
            if (request.Progress != reported)
                progress?.Invoke(request.Progress);
            reported = request.Progress;
            yield return Wait.NextFrame;
        }

        if (cancel.IsCancellationRequested)
            yield break;
        if (request.Result is { } pack)
            success?.Invoke(pack);
        else
            error?.Invoke(request.Error!);
    }

    /// <param name="crc">The pack's version.</param>
    public string GetAssetBundleUrl(string assetName, uint crc) => string.Create(CultureInfo.InvariantCulture,
        $"{baseUrl}{PackPath}{Uri.EscapeDataString(assetName)}?mobile={GetMobileStr()}&version={crc}");

    public string GetAssetBundleListUrl() => $"{baseUrl}{ListPath}?mobile={GetMobileStr()}";

    /// <summary>The sealed, empty request text; nothing without a key, which cached packs do not need.</summary>
    public string GetMobileStr()
    {
        Log.Info("MobileJson:");
        var key = DESUtility.DES_PASSWORD;
        return DESUtility.IsUsableKey(key)
            ? Base64UrlEncoding.Base64UrlEncoder.Encode(DESUtility.Encrypt2Bytes("", key))
            : "";
    }

    private string UrlOf(AssetBundleItem item) => GetAssetBundleUrl(item.assetName, item.version);

    /// <summary>A download as it was asked for, to be started again once a list has come.</summary>
    private sealed record Order(
        string? AssetName, Action<float>? Progress, Action<Bundle>? Success, Action<string>? Error, bool Preload,
        CancellationToken Cancel);
}
