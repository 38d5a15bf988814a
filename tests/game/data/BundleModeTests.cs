/*
 * Runs bundle loading end to end against a loopback HTTP server and a temporary content folder.
 * Publish puts each archive in both places and adds a manifest row for it; LoadManifest then
 * serves all rows gathered so far, so bundles have to be added before it is called. Queue starts a
 * load, and Finish steps the host until that load is done, since nothing moves on between steps.
 * Tests replace server.Answer to make replies fail, and count the requests by name to learn what
 * was really downloaded.
 */
using System.IO.Hashing;

namespace Tilewright.Tests;

public sealed class BundleModeTests : EngineTest
{
    /// <summary>
    /// The name under which the loader asks for the manifest; LoadManifest stores the archive under
    /// it so that Serve can find it.
    /// </summary>
    private const string Manifest = "e0868074";

    private readonly Dictionary<string, byte[]> files = [];
    /// <summary>
    /// Rows pile up for the whole test and are not checked for repeats, so adding one name twice
    /// makes a manifest with a duplicate.
    /// </summary>
    private readonly List<AbResItem> rows = [];
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("tilewright-");
    private readonly LoopbackServer server;

    public BundleModeTests()
    {
        content.CreateSubdirectory("fonts");
        Boot(new HeadlessHost { ContentFolder = content.FullName });
        GameUtility.Init();
        GameDataMgr.CreateInstance();
        Stage.Add(new SceneObject("Assets")).Add<ABSystem>();
        // The address is known only once the server exists, so abUri is set after it.
        server = new LoopbackServer(Serve);
        AbUtility.abUri = server.Address + "/";
    }

    private static AbResBundle Context => ABSystem.ui.bundle;

    public override void Dispose()
    {
        server.Dispose();
        content.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Both rounds of the test load the same bundles. From files nothing is requested; eWWW asks
    /// once per bundle, as the second round reuses the first download; eWeb asks again in each
    /// round and so reaches two.
    /// </summary>
    [IsolatedTheory]
    [InlineData("eFile", 0)]
    [InlineData("eWWW", 1)]
    [InlineData("eWeb", 2)]
    public void An_asset_brings_its_bundles_in_and_they_go_with_it(string loadType, int downloadsOfEach)
    {
        AbUtility.loadType = Enum.Parse<enLoadType>(loadType);
        // The dependency "unlisted" has no manifest row. The load has to succeed without it, which
        // is why three loaded bundles are expected below and not four.
        Add("a", "b", "unlisted");
        Add("b", "c");
        Add("c");
        Assert.True(LoadManifest());

        for (var round = 0; round < 2; round++)
        {
            Assert.Equal("a", Finish(Queue("a")).resTextAsset!.Text);
            Host.StepUntil(() => ABMgr.Instance.abAsyncLoadList.Count == 0);
            Assert.Equal(3, Context.bundleCache.Values.Count(bundle => bundle.assetbundle is not null));

            // Clearing the tag only lets go of the assets; the sweep then takes them and their
            // bundles out of the caches, so the next round starts with nothing in memory.
            ABMgr.Instance.ClearAssetTag(AbTag.Game);
            Context.Sweep();
            Assert.Equal((0, 0), (Context.assetCache.Count, Context.bundleCache.Count));
        }
        Assert.Equal([downloadsOfEach, downloadsOfEach], [RequestsFor("a"), RequestsFor("c")]);
    }

    [IsolatedFact]
    public void Bundles_that_depend_on_each_other_load_four_at_a_time()
    {
        // Builds a ring in which each bundle needs the next and also itself: 0 needs 1, and 5
        // needs 0 because 6 % 6 is 0. A loader that followed dependencies without marking them
        // would not come to an end.
        for (var i = 0; i < 6; i++)
            Add($"{i}", $"{(i + 1) % 6}", $"{i}");
        LoadManifest();

        var asset = Queue("0");
        Host.StepUntil(() => AbTask.cur_bundle_async_num > 0);
        // On the first step that starts anything, four of the six bundles are already under way
        // and the other two have to wait.
        Assert.Equal(4, AbTask.cur_bundle_async_num);
        Assert.InRange(asset.Progress(true), 0, 0.5f);
        Assert.Equal("0", Finish(asset).resTextAsset!.Text);

        HashSet<CBundle> all = [];
        // Collects the bundle with all it depends on; the set stops at six although the ring has
        // no end.
        asset.bundle!.AddToMap(all);
        // The asset being done does not show that every bundle is, so wait for them all before
        // expecting the running count to be back at zero.
        Host.StepUntil(() => all.All(bundle => bundle.IsDone(true)));
        Assert.Equal((6, 0), (all.Count, AbTask.cur_bundle_async_num));
    }

    /// <summary>
    /// With nine bad replies the tenth request gets the right archive and the load succeeds. With
    /// ten, the tries are used up and both the bundle and the asset carry an error text.
    /// </summary>
    [IsolatedTheory]
    [InlineData(9, null, null)]
    [InlineData(10, "加载bundle为空", "加载bundle失败")]
    public void A_bundle_with_the_wrong_checksum_is_asked_for_ten_times(int bad, string? bundleError, string? error)
    {
        Add("a");
        LoadManifest();
        // The request being answered is already counted, so the limit includes it. The false reply
        // is a sound archive with other contents, so only the checksum can tell it apart.
        server.Answer = request => RequestsFor("a") <= bad ? new Reply(Zip.Of(("assets/a.txt", "?"))) : Serve(request);

        var asset = Finish(Queue("a"));

        Assert.Equal((10, bundleError, error), (RequestsFor("a"), asset.bundle!.strError, asset.strError));
        Assert.Equal(error is null ? "a" : null, asset.resTextAsset?.Text);
    }

    [IsolatedFact]
    public void Only_files_can_be_loaded_at_once_and_a_refusal_spoils_nothing()
    {
        Add("a", "b");
        Add("b", "a");
        Add("web");
        LoadManifest();

        // Outside file mode an immediate load throws, and it must leave nothing behind that would
        // spoil the queued load that follows.
        Assert.Throws<InvalidOperationException>(() => LoadNow("web", enResType.eText));
        var queued = Queue("web");
        // While the asset is being loaded in the background, the refusal comes as an error text on
        // the returned asset and not as an exception.
        Assert.Equal("ab异步加载中，不支持即时加载asset", LoadNow("web", enResType.eObject).strError);
        Assert.Equal("web", Finish(queued).resTextAsset!.Text);

        // In file mode the immediate load works, even though a and b depend on each other.
        AbUtility.loadType = enLoadType.eFile;
        Assert.Equal("a", LoadNow("a", enResType.eText).resTextAsset!.Text);
    }

    [IsolatedFact]
    public void A_load_that_is_let_go_of_and_swept_on_its_way_still_finishes()
    {
        Add("a");
        LoadManifest();
        var asset = Queue("a");
        // Stepping until one bundle is in flight makes sure that the release and the sweep hit a
        // load that is halfway.
        Host.StepUntil(() => AbTask.cur_bundle_async_num == 1);

        ABMgr.Instance.ClearAssetTag(AbTag.Game);
        Context.Sweep();

        Assert.Equal(("a", 0), (Finish(asset).resTextAsset!.Text, AbTask.cur_bundle_async_num));
    }

    [IsolatedFact]
    public void A_manifest_that_fails_or_is_unsound_leaves_the_one_in_force()
    {
        Add("a");
        LoadManifest();
        var inForce = Context.resConfig;
        Assert.Equal($"/ui/{Manifest}?1898856000", Assert.Single(server.Requests).Target);

        server.Answer = _ => Reply.NotFound;
        // The count covers the whole test: one request from the first load, then five tries that
        // were all answered with not found. LoadManifest runs before the count, as tuple members
        // are evaluated from left to right.
        Assert.Equal((false, 6), (LoadManifest(), RequestsFor(Manifest)));
        server.Answer = _ => new Reply(Zip.Of(("manifest.json", "{")));
        Assert.False(LoadManifest());
        server.Answer = _ => new Reply(Zip.Of());
        // An archive without a manifest entry is reported as a success, yet it too leaves the
        // current configuration in place.
        Assert.True(LoadManifest());
        server.Answer = Serve;
        // A second row for the same name makes the manifest unsound. This load fails with the one
        // error that is logged in the whole test.
        Add("a");
        Assert.False(LoadManifest());

        Assert.IsType<ArgumentException>(Assert.Single(TakeErrors()));
        Assert.Same(inForce, Context.resConfig);
    }

    [IsolatedFact]
    public void A_preload_is_done_when_all_that_the_manifest_lists_has_arrived()
    {
        const string Atlas = "assets/bundle/atlas/loadsprite";
        Publish("assets/bundle/data.ab", Zip.Of(("table.bytes", "rows")), []);
        Publish("assets/bundle/role.ab", Zip.Of(), []);
        // The manifest lists the atlas as a prefab, while the archive holds a picture in the
        // folder of the same name; the sprite is then found by the file name without its
        // extension.
        Publish("atlas", Zip.Of(($"{Atlas}/Icon.svg", """<svg width="4" height="2"/>""")), [Atlas + ".prefab"]);
        LoadManifest();
        var ui = ABSystem.ui;
        Assert.False(ui.IsPreLoadDone());

        ui.PreLoad();
        Assert.Equal((false, 0), (ui.IsPreLoadDone(), ui.GetPreLoadProgress()));
        Host.StepUntil(ui.IsPreLoadDone);

        Assert.Equal((1, 1), (ui.GetPreLoadProgress(), RequestsFor("role.ab")));
        Assert.Equal("rows", ui.confiDataBundle!.assetbundle!.Load<TextAsset>("table")!.Text);
        Assert.Equal(new Vector2(4, 2), ui.GetAtlasSprite("LoadSprite", "Icon")!.Size);
    }

    [IsolatedFact]
    public void The_table_manager_reads_the_preloaded_data_bundle()
    {
        // A list of one row, whose id is 7.
        Publish("assets/bundle/data.ab", Zip.Of(("t_TavrelLanguage.bytes", "\n\u0002\b\u0007")), []);
        LoadManifest();
        // Asking before the preload gives null, and that null must not stick, because the same
        // property delivers the table afterwards.
        Assert.Null(TableMgr.Instance.TavrelLanguage);

        ABSystem.ui.PreLoad();
        Host.StepUntil(ABSystem.ui.IsPreLoadDone);
        Assert.Equal(7, Assert.Single(TableMgr.Instance.TavrelLanguage!).id);
    }

    /// <summary>
    /// The path begins with "Assets" while the manifest rows say "assets", so these loads also rely
    /// on letter case being ignored.
    /// </summary>
    private static CAsset Queue(string name) =>
        Context.LoadAsync(AbTag.Game, enResType.eText, $"Assets/{name}.txt", null)!;

    private static CAsset LoadNow(string name, enResType kind) =>
        Context.LoadImme(AbTag.Game, kind, $"Assets/{name}.txt")!;

    private CAsset Finish(CAsset asset)
    {
        Host.StepUntil(() => asset.IsDone(true));
        return asset;
    }

    /// <summary>Publishes a bundle with one text, which is its own name.</summary>
    private void Add(string name, params string[] dependencies) =>
        Publish(name, Zip.Of(($"assets/{name}.txt", name)), [$"assets/{name}.txt"], dependencies);

    /// <summary>
    /// Stores the archive under the last part of its name, so "assets/bundle/role.ab" is served and
    /// counted as "role.ab". Two bundles whose names end alike would overwrite each other.
    /// </summary>
    private void Publish(string name, byte[] archive, string[] assets, params string[] dependencies)
    {
        var stored = Path.GetFileName(name);
        files[stored] = archive;
        File.WriteAllBytes(GameUtility.GetPath(AbUtility.abReadonlyPath + "ui/") + stored, archive);
        rows.Add(new AbResItem
        {
            filename = name,
            fileHashName = stored,
            crc = Crc32.HashToUInt32(archive),
            assetNames = assets,
            dependencyList = dependencies,
        });
    }

    /// <summary>
    /// Rebuilds the manifest from the current rows, then steps the host until the callback has run.
    /// The null state keeps "not answered yet" apart from a reported failure.
    /// </summary>
    private bool LoadManifest()
    {
        files[Manifest] = Zip.Of(("manifest.json", JsonHelper.ObjectToJson(new AbResConfig { abConfItems = rows })));
        bool? succeeded = null;
        ABSystem.ui.LoadBundleConfig(result => succeeded = result);
        Host.StepUntil(() => succeeded is not null);
        return succeeded == true;
    }

    /// <summary>
    /// Drops the query and the leading folder: "/ui/a?5" becomes "a". A target shorter than that
    /// folder name would throw.
    /// </summary>
    private static string NameIn(Received request) => request.Target.Split('?')[0]["/ui/".Length..];

    private Reply Serve(Received request) => new(files[NameIn(request)]);

    private int RequestsFor(string name) => server.Requests.Count(request => NameIn(request) == name);
}
