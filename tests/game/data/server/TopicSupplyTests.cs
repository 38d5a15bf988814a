/*
 * Runs the whole path of a topic pack: the list is requested, then the localized texts, then the
 * topic, which is cached and loaded as CurAssetBundle. The loopback server answers with sample
 * content, and Replace swaps the reply for one name to bring in a fault. Download drives the host
 * until a callback reports the outcome. The fault tests then check that nothing bad was kept and
 * finish with AssertRecovers, which shows that the same session can still load the topic.
 */
using System.Text;

namespace Tilewright.Tests;

/// <summary>Topic packs on their way from a content server, sound or faulty, into the game.</summary>
public sealed class TopicSupplyTests : EngineTest
{
    private const string Topic = SampleContent.Topic;
    private const string Texts = JourneyAssetUtils.TextsPack;
    private const string List = "list";

    /// <summary>
    /// Field initializers run before the constructor body, so the server exists when SettingsFor
    /// needs it.
    /// </summary>
    private readonly LoopbackServer server = new(SampleContent.Answer);
    private readonly List<float> progress = [];

    public TopicSupplyTests() => Boot(new HeadlessHost { Settings = SampleContent.SettingsFor(server) });

    private static AssetBundleLoaderManager Packs => AssetBundleLoaderManager.Instance;

    private static AssetBundleDownloader Downloader => AssetBundleDownloader.Instance;

    /// <summary>
    /// Evaluated anew at each use, so it reflects the requests received up to that moment.
    /// </summary>
    private IEnumerable<string> Asked => server.Requests.Select(NameIn);

    public override void Dispose()
    {
        // One test has already disposed the server when this runs, so LoopbackServer.Dispose has
        // to tolerate a second call.
        server.Dispose();
        base.Dispose();
    }

    [IsolatedFact]
    public void A_new_installation_fetches_the_list_the_texts_and_the_topic()
    {
        // Before a list arrives only topic 1 counts; the downloaded list raises the maximum to 2.
        Assert.Equal(1, Packs.GetMaxTopicNum());
        Assert.Null(Download());

        var mobile = Downloader.GetMobileStr();
        Assert.Equal(
            [
                $"POST /rest/game_asset/list?mobile={mobile}",
                $"GET /api/game_asset/get/topic_localization?mobile={mobile}&version=1",
                $"GET /api/game_asset/get/topic_2?mobile={mobile}&version=1",
            ],
            server.Requests.Select(request => $"{request.Method} {request.Target}"));
        Assert.Equal((2, Topic), (Packs.GetMaxTopicNum(), JourneyAssetUtils.GetJourneyAssetName(2)));
        Assert.All(Enumerable.Range(1, 12).Select(number => $"{Topic}_{number}").Append("next_topic_preview"),
            picture => Assert.NotNull(Packs.CurAssetBundle!.Load<Sprite>(picture)));
        Assert.Equal(12, Packs.GetTopicLocalizedBannerName(Topic)!.Count);
    }

    [IsolatedFact]
    public void A_title_is_the_one_that_the_card_showed_or_else_the_English_one()
    {
        Assert.Equal("", Packs.GetTopicLocalizedName(Topic));
        Download();
        foreach (var language in Languages.Names)
        {
            GlobalDataManager.Instance.language = language;
            Assert.Equal(
                ResManager.GetGameLocalizationStringById(TextId.SecondTopic), Packs.GetTopicLocalizedName(Topic));
        }

        // With the entry for the language in use gone, the lookup falls back to English. An
        // unknown or null topic gives an empty string, not an exception.
        var titles = Packs.TopicLocalizationItems![Topic].topicName;
        titles.Remove(Languages.InUse);
        Assert.Equal(titles["English"], Packs.GetTopicLocalizedName(Topic));
        Assert.Equal(("", ""), (Packs.GetTopicLocalizedName("topic_3"), Packs.GetTopicLocalizedName(null)));
    }

    /// <summary>
    /// A stored list makes topic 2 known without a request. With neither server nor list, the start
    /// goes through quietly and topic 1 stays the maximum.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void Start_up_asks_for_the_list_only_with_a_server_and_no_list(bool hasServer, bool hasList, int requests)
    {
        if (!hasServer)
            Host.Settings.Clear();
        if (hasList)
            Preferences.SetString(AssetBundleDownloader.AssetBundleListKey, SampleContent.Packs.List);

        GameSetup.Start();
        Host.Step(10);
        Assert.Equal((requests, hasServer ? 2 : 1), (server.Requests.Count, Packs.GetMaxTopicNum()));
    }

    [IsolatedFact]
    public void A_pack_is_fetched_ahead_once_and_then_loads_with_no_server_and_no_key()
    {
        PlayerData.Intance.CurrentJourneyType = 1;
        // PreDownload is passed as the callback, so it runs after the texts have been dealt with.
        // From journey 1 it fetches topic_2, the next one.
        JourneyAssetUtils.CheckUpdateTopicLocalization(Packs.PreDownload);
        Host.StepUntil(() => Downloader.CheckAssetCached(Topic));
        Packs.PreDownload();
        Host.Step(5);
        Assert.Equal([List, Texts, Topic], Asked);
        // Fetching ahead fills the cache but loads nothing.
        Assert.Null(Packs.CurAssetBundle);

        server.Dispose();
        // Dropping the texts from memory makes the next download get them again, which with the
        // server gone can only be from the cache.
        Packs.TopicLocalizationItems = null;
        Assert.Null(Download());
        Host.Settings.Clear();
        Assert.Null(Download());
    }

    /// <summary>
    /// "harbour!" has the required 8 characters, so it passes the format check and fails only on
    /// the reply. The empty key is stopped by the check itself.
    /// </summary>
    [IsolatedTheory]
    [InlineData("harbour!", "Response code not 20000")]
    [InlineData("", "The envelope key is not set to 8 ASCII characters")]
    public void A_wrong_key_is_an_error(string key, string error)
    {
        Host.Settings["envelope-key"] = key;
        Assert.Equal(error, Download());
    }

    [IsolatedFact]
    public void A_bad_list_is_an_error_and_is_not_stored()
    {
        // The faults go deeper step by step: transport, JSON, code, a text of undecodable length,
        // then 11 characters that decode to one 8-byte block. The ListOf replies are properly
        // sealed, so only their content can be refused.
        Reply[] replies =
        [
            Reply.NotFound, Reply.Silence, new("<html>"), new("""{"code":50000,"content":""}"""),
            new("""{"code":20000,"content":"abcde"}"""), new("""{"code":20000,"content":"AAAAAAAAAAA"}"""),
            ListOf(" "), ListOf("[]"), ListOf("[null]"), ListOf("{}"),
        ];
        // As nothing is stored, each turn has to request the list again and so meets its own
        // faulty reply.
        foreach (var reply in replies)
        {
            Replace(List, reply);
            Assert.NotNull(Download());
            Assert.False(Preferences.HasKey(AssetBundleDownloader.AssetBundleListKey));
        }

        AssertRecovers();
    }

    [IsolatedFact]
    public void Bad_texts_are_an_error_and_are_not_cached()
    {
        const string file = "TopicLocalization.json";
        // An archive without the expected file, broken JSON and a null banner name must each be
        // caught before the pack is cached.
        Reply[] replies =
        [
            Reply.NotFound, new(Zip.Of(("other.json", "{}"))), new(Zip.Of((file, "{"))),
            new(Zip.Of((file, """{"topic_2":{"bannerName":[null]}}"""))),
        ];
        foreach (var reply in replies)
            AssertRefused(Texts, reply);
        AssertRecovers();
    }

    [IsolatedFact]
    public void A_bad_topic_is_an_error_and_is_not_cached()
    {
        var whole = new Reply(SampleContent.Packs.Archives[Topic]);
        // ToArray copies the body, so the flipped byte does not damage the shared sample archive
        // that AssertRecovers relies on.
        var corrupt = whole.Body.ToArray();
        corrupt[corrupt.Length / 2] ^= 0x55;
        // Half a body without a declared length gives the client no size to compare with. The big
        // file reaches the unpacking limit alone, so the other files push the total over it. The
        // remaining cases try a path out of the folder, a missing level and a level with an empty
        // board.
        Reply[] replies =
        [
            Reply.NotFound,
            whole with { Delivery = Delivery.CutOffHalfway },
            whole with { Delivery = Delivery.CutOffHalfway, DeclaresLength = false },
            new(corrupt),
            TopicWith("big.bytes", new byte[Bundle.MaxUnpackedBytes]),
            TopicWith("../../preferences.json", "{}"u8.ToArray()),
            TopicWith("JourneyLevel37.xml", null),
            TopicWith("JourneyLevel50.xml", "<Board/>"u8.ToArray()),
        ];
        foreach (var reply in replies)
            AssertRefused(Topic, reply);

        // The picture is well-formed SVG but refers to a local file. It replaces topic_2_3, one of
        // the pictures that the game loads, and its refusal also leaves an InvalidDataException
        // among the errors.
        var prying =
            """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><use href="file:///a.svg"/></svg>""";
        AssertRefused(Topic, TopicWith("topic_2_3.svg", Encoding.UTF8.GetBytes(prying)));
        Assert.IsType<InvalidDataException>(Assert.Single(TakeErrors()));
        AssertRecovers();
    }

    [IsolatedFact]
    public void A_stalled_download_shows_how_far_it_got_and_then_ends()
    {
        AssertRefused(Topic, new Reply(SampleContent.Packs.Archives[Topic]) { Delivery = Delivery.StalledHalfway });
        // Must be checked before AssertRecovers, whose download adds to the same list.
        Assert.Equal(0.5f, progress[^1], 0.01f);
        // Equality with the sorted, distinct values means that progress neither repeats a value
        // nor goes back.
        Assert.Equal(progress.Distinct().Order(), progress);
        AssertRecovers();
    }

    /// <summary>
    /// A name missing from the list causes one more list request, in case a newer list has it; null
    /// does not. "../list" is listed, yet it is refused for its dots before any request for it.
    /// </summary>
    [IsolatedTheory]
    [InlineData("topic_9", "AssetBundleItem not found in list", 2)]
    [InlineData(null, "AssetBundleItem not found in list", 1)]
    [InlineData("../list", "A bundle's name cannot contain \"..\".", 1)]
    public void An_unlisted_or_unsafe_name_is_never_asked_for(string? name, string error, int lists)
    {
        Replace(List, ListOf("""[{"assetName":"topic_localization"},{"assetName":"../list"}]"""));
        Assert.Equal(error, Download(name));
        Assert.Equal([List, Texts], Asked.Distinct());
        Assert.Equal(lists, Asked.Count(asked => asked == List));
    }

    [IsolatedTheory]
    [InlineData(true, null)]
    [InlineData(false, "AssetBundleItem not found in list")]
    public void A_pack_missing_from_the_stored_list_is_looked_for_in_a_newer_one(bool isPublished, string? error)
    {
        const string older = """[{"assetName":"topic_localization","version":1,"category":"localization"}]""";
        Preferences.SetString(AssetBundleDownloader.AssetBundleListKey, older);
        if (!isPublished)
            Replace(List, Reply.NotFound);

        Assert.Equal(error, Download());
        // The stored list is enough for the texts. The newer one is requested only when the topic
        // is not found, and a failed refresh leaves the older list in place.
        Assert.Equal(isPublished ? [Texts, List, Topic] : [Texts, List], Asked);
        Assert.Equal(isPublished ? SampleContent.Packs.List : older,
            Preferences.GetString(AssetBundleDownloader.AssetBundleListKey));
    }

    [IsolatedTheory]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    public void Only_an_old_player_is_sent_back_to_the_first_topic_and_only_once(int firstVersion, int topic)
    {
        Preferences.SetInt(PPKey.FistGetAppVersion, firstVersion);
        // The journey is set to 2 before both calls. First version 7 is sent back to 1 the first
        // time and left at 2 the second; version 8 is left alone both times.
        foreach (var expected in new[] { topic, 2 })
        {
            PlayerData.Intance.CurrentJourneyType = 2;
            JourneyAssetUtils.ResetOldUserCurrentJourney();
            Assert.Equal(expected, PlayerData.Intance.CurrentJourneyType);
        }
    }

    /// <summary>
    /// For "/api/game_asset/get/topic_2?version=1" this gives "topic_2": the query is cut off
    /// first, then the last path segment is taken.
    /// </summary>
    private static string NameIn(Received request) => request.Target.Split('?')[0].Split('/')[^1];

    /// <summary>
    /// A temporary ContentServer wraps the list with the sample key, so the game can open it and
    /// judge the JSON inside.
    /// </summary>
    private static Reply ListOf(string json) => new ContentServer(new PackSource(json, []), SampleContent.Key)
        .Answer(new Received("POST", Downloader.GetAssetBundleListUrl(), new Dictionary<string, string>(), ""));

    /// <summary>The sample topic with one file added, replaced or, for null, taken out.</summary>
    private static Reply TopicWith(string name, byte[]? bytes)
    {
        // The old file is filtered out before the new one is appended, so the archive never holds
        // two entries of that name.
        var others = PackSource.FilesOf(Repository.Root, Topic).Where(file => file.Name != name);
        return new Reply(Zip.Of(bytes is null ? others : others.Append((name, bytes))));
    }

    /// <summary>
    /// Stays in force until the answer is set again; requests for other names still get the sample
    /// content.
    /// </summary>
    private void Replace(string name, Reply reply) =>
        server.Answer = request => NameIn(request) == name ? reply : SampleContent.Answer(request);

    /// <summary>Gives the error, or null once the pack is loaded.</summary>
    private string? Download(string? name = Topic)
    {
        // Both callbacks add to one list, success as null. Single therefore also fails if success
        // and error, or either one twice, were reported by the step at which the wait ended.
        List<string?> outcomes = [];
        Packs.DownloadTopicAsset(name, progress.Add, _ => outcomes.Add(null), outcomes.Add);
        Host.StepUntil(() => outcomes.Count > 0);
        return Assert.Single(outcomes);
    }

    private void AssertRefused(string name, Reply reply)
    {
        // The replaced pack may be the texts, but the download is for the topic. Its bundle must
        // stay unloaded, and the cache is checked for the replaced name.
        Replace(name, reply);
        Assert.NotNull(Download());
        Assert.Null(Packs.CurAssetBundle);
        Assert.False(Downloader.CheckAssetCached(name));
    }

    private void AssertRecovers()
    {
        server.Answer = SampleContent.Answer;
        Assert.Null(Download());
        Assert.NotNull(Packs.CurAssetBundle);
    }
}
