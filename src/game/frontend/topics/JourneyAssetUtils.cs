namespace Tilewright.Game.Frontend;

/// <summary>What the journey knows of the content server's packs: which is whose, and what each must hold.</summary>
public static class JourneyAssetUtils
{
    public const string TextsPack = "topic_localization";
    public const string TextsAsset = "TopicLocalization";
    public const int LevelsPerTopic = 50;

    private const string OldUserResetKey = "ResetOldUserLess8CurrentTopic";
    private const int LastVersionWithoutPacks = 7;

    private static IEnumerable<AssetBundleItem> Topics =>
        (AssetBundleDownloader.Instance.GetAssetBundleItemList() ?? [])
        .Where(item => item.category == AssetBundleItem.TopicCategory);

    /// <summary>The name of a topic's pack, or null where none is listed.</summary>
    public static string? GetJourneyAssetName(int sort) => Topics.FirstOrDefault(item => item.sort == sort)?.assetName;

    public static int GetJourneyAssetMaxNum()
    {
        var highest = AssetBundleDownloader.Instance.GetHighestTopic();
        Log.Info($"The highest topic is {highest}");
        return highest;
    }

    /// <summary>Loads the topics' texts into <see cref="AssetBundleLoaderManager.TopicLocalizationItems"/>.</summary>
    public static void CheckUpdateTopicLocalization(
        Action? action, Action<string>? error = null, CancellationToken cancel = default)
    {
        var downloader = AssetBundleDownloader.Instance;
        downloader.StartDownload(TextsPack, null, Read, error, cancel: cancel);

        void Read(Bundle pack)
        {
            var json = pack.Load<TextAsset>(TextsAsset)?.Text;
            var table = JsonHelper.JsonToObject<Dictionary<string, TopicLocalizationItem>>(json);
            if (table is null || table.Values.Any(texts => texts.bannerName.Contains(null!)))
            {
                downloader.Reject(TextsPack, pack, error);
                return;
            }

            AssetBundleLoaderManager.Instance.TopicLocalizationItems = table;
            pack.Unload();
            action?.Invoke();
        }
    }

    /// <summary>
    /// Whether a topic's pack has all its levels intact, and nothing that the engine refuses to load.
    /// </summary>
    public static bool IsPlayable(Bundle pack) =>
        pack.Names.All(name => pack.Load<object>(name) is not null)
        && Enumerable.Range(1, LevelsPerTopic)
            .Select(level => pack.Load<TextAsset>($"JourneyLevel{level}")?.Text)
            .All(text => BoardDocument.ReadPlayable(text, GameMode.JOURNEY) is not null);

    /// <summary>
    /// Once only, sends a player whose first version knew no packs from the second topic to the first.
    /// </summary>
    public static void ResetOldUserCurrentJourney()
    {
        var isOldUser = Preferences.GetInt(PPKey.FistGetAppVersion) <= LastVersionWithoutPacks;
        if (isOldUser && !Preferences.HasKey(OldUserResetKey) && PlayerData.Intance.CurrentJourneyType == 2)
            PlayerData.Intance.CurrentJourneyType = 1;
        Preferences.SetInt(OldUserResetKey, 1);
    }
}
