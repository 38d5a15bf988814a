namespace Tilewright.Game.Data;

/// <summary>Supplies the journey with the packs and texts of its later topics.</summary>
public sealed class AssetBundleLoaderManager : Singleton<AssetBundleLoaderManager>
{
    /// <summary>The topic pack that was loaded last in this run; it holds every one of its levels.</summary>
    public Bundle? CurAssetBundle { get; set; }

    /// <summary>The topics' texts by pack name; null until they have been loaded.</summary>
    public Dictionary<string, TopicLocalizationItem>? TopicLocalizationItems { get; set; }

    /// <summary>Fetches the next topic's pack into the cache, ahead of its week.</summary>
    public void PreDownload()
    {
        var name = JourneyAssetUtils.GetJourneyAssetName(PlayerData.Intance.CurrentJourneyType + 1);
        Log.Error($"预加载主题:{name}");
        if (!string.IsNullOrEmpty(name))
            AssetBundleDownloader.Instance.PreDownload(name);
    }

    /// <summary>Loads a topic's pack, and before it the topics' texts if they are still missing.</summary>
    /// <param name="cancel">Gives it up, whichever of them is on its way: nobody is called back.</param>
    public void DownloadTopicAsset(
        string? topicName, Action<float>? progress, Action<Bundle>? success, Action<string>? error,
        CancellationToken cancel = default)
    {
        if (TopicLocalizationItems is { Count: > 0 })
            LoadPack();
        else
            JourneyAssetUtils.CheckUpdateTopicLocalization(LoadPack, error, cancel);

        void LoadPack() => StartDownloadTopicAsset(topicName, progress, success, error, cancel);
    }

    public void StartDownloadTopicAsset(
        string? topicName, Action<float>? progress, Action<Bundle>? success, Action<string>? error,
        CancellationToken cancel = default)
    {
        var downloader = AssetBundleDownloader.Instance;
        downloader.StartDownload(topicName, progress, Accept, error, cancel: cancel);

        void Accept(Bundle pack)
        {
            if (!JourneyAssetUtils.IsPlayable(pack))
            {
                downloader.Reject(topicName, pack, error);
                return;
            }

            CurAssetBundle = pack;
            success?.Invoke(pack);
        }
    }

    /// <summary>The topic's title in the player's language, or else in English, or else the empty text.</summary>
    public string GetTopicLocalizedName(string? topicName) => TextsOf(topicName)?.topicName is { } titles
        ? titles.GetValueOrDefault(Languages.InUse) ?? titles.GetValueOrDefault(Languages.English, "")
        : "";

    public List<string>? GetTopicLocalizedBannerName(string? topicName) => TextsOf(topicName)?.bannerName;

    public int GetMaxTopicNum() => JourneyAssetUtils.GetJourneyAssetMaxNum();

    private TopicLocalizationItem? TextsOf(string? topicName) =>
        string.IsNullOrWhiteSpace(topicName) ? null : TopicLocalizationItems?.GetValueOrDefault(topicName);
}
