using System.Security.Cryptography;

namespace Tilewright.Game.Data;

// The list of packs, which is kept in the preferences and fetched again when it lacks what is wanted.
public sealed partial class AssetBundleDownloader
{
    public const string AssetBundleListKey = nameof(AssetBundleListKey);

    private static readonly HttpOptions ListLimits = new() { MaxBytes = 1 << 20, Timeout = 30 };

    private List<AssetBundleItem>? assetBundleList;

    /// <summary>Null until a list has been stored that can be read.</summary>
    public List<AssetBundleItem>? GetAssetBundleItemList() => Preferences.HasKey(AssetBundleListKey)
        ? assetBundleList ??= ParseList(Preferences.GetString(AssetBundleListKey))
        : null;

    public AssetBundleItem? GetAssetBundleItem(string? assetName) =>
        GetAssetBundleItemList()?.Find(item => item.assetName == assetName);

    /// <summary>The highest number of a listed topic; 1 where none is listed: the first ships with the game.</summary>
    public int GetHighestTopic() => Math.Max(1, (GetAssetBundleItemList() ?? [])
        .Where(item => item.category == AssetBundleItem.TopicCategory)
        .Select(item => item.sort).DefaultIfEmpty(1).Max());

    /// <summary>A new installation must learn of later topics before its first one runs out.</summary>
    public void FetchFirstList()
    {
        if (baseUrl != "" && GetAssetBundleItemList() is null or [])
            GetAssetBundlesListWrapper(null, error => EngineLog.Warning($"No list of topics: {error}"));
    }

    /// <summary>
    /// Asks for the list anew and, in a later frame, calls back, newer list or not; false where it cannot be asked for.
    /// </summary>
    /// <remarks>A list that cannot be fetched or read leaves the stored one as it was.</remarks>
    public bool RefreshList(Action done)
    {
        if (!CanAskForList)
            return false;

        GetAssetBundlesListWrapper(done, error =>
        {
            EngineLog.Warning($"No newer list of topics: {error}");
            done();
        });
        return true;
    }

    /// <summary>Whether there is a server to ask, and a key to ask it with.</summary>
    private static bool CanAskForList => baseUrl != "" && DESUtility.IsUsableKey(DESUtility.DES_PASSWORD);

    public void GetAssetBundlesListWrapper(
        Action? success, Action<string>? error, CancellationToken cancel = default) =>
        StartRoutine(GetAssetBundlesList(success, error, cancel));

    public IEnumerable<Wait> GetAssetBundlesList(
        Action? success, Action<string>? error, CancellationToken cancel = default)
    {
        if (!DESUtility.IsUsableKey(DESUtility.DES_PASSWORD))
        {
            error?.Invoke("The envelope key is not set to 8 ASCII characters");
            yield break;
        }

        using var request = Http.Post(GetAssetBundleListUrl(), [], options: ListLimits);
        using var abandon = cancel.Register(request.Dispose);
        yield return Wait.For(request);
        if (cancel.IsCancellationRequested)
            yield break;
        if ((request.Error ?? StoreList(request.Result!.Text)) is { } failure)
            error?.Invoke(failure);
        else
            success?.Invoke();
    }

    /// <summary>Gives the reason where a reply holds no list worth storing.</summary>
    private string? StoreList(string body)
    {
        if (JsonHelper.JsonToJObject(body) is not { } reply)
            return "The reply is not an envelope";
        if (reply.code != JsonObject.Success)
            return "Response code not 20000";

        string text;
        try
        {
            text = new ReceiveAnalysis().GetConten(nameof(GetAssetBundlesList), reply.content);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "The envelope cannot be opened";
        }

        if (ParseList(text) is not [_, ..] list)
            return "The reply holds no list of packs";

        assetBundleList = list;
        Preferences.SetString(AssetBundleListKey, text);
        return null;
    }

    private static List<AssetBundleItem>? ParseList(string text) =>
        JsonHelper.JsonToObject<List<AssetBundleItem?>>(text)?.OfType<AssetBundleItem>().ToList();
}
