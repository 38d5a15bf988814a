/*
 * Follows asset records through loading, sharing, holding, sweeping and reuse. A record is found
 * by its kind and lower-cased path, and it stays cached while a holder or a tag refers to it. Each
 * test starts on a booted headless host with one registered template, and moves time by stepping
 * the host, which drives both the load queue and the timed sweep. Swept records go back to a class
 * pool, so the tests use a handle to tell whether a record is still the one they loaded.
 */
using System.Globalization;

namespace Tilewright.Tests;

public sealed class AssetSystemTests : EngineTest
{
    private const string Form = "UI/Canvas_Form";

    private readonly ABSystem assets;

    public AssetSystemTests()
    {
        // Turkish lower-cases "I" to a letter of its own.
        Boot(new HeadlessHost { Culture = CultureInfo.GetCultureInfo("tr-TR") });
        Resources.RegisterTemplate(Form, () => new SceneObject("Form"));
        assets = Stage.Add(new SceneObject("Assets")).Add<ABSystem>();
    }

    private static AbWork Context => ABSystem.ui.bundle;

    [IsolatedFact]
    public void A_path_and_a_kind_have_one_record_whatever_the_letter_case()
    {
        var form = Load(AbTag.Null);
        Assert.Equal(("ePrefab_ui/canvas_form", 0, 1f), (form.key, form.retainCount, form.Progress(true)));
        Assert.True(form.Instantiate()!.IsActiveInScene);
        Assert.Equal(new Vector2(3, 4), form.Instantiate(new Vector2(3, 4), 0)!.WorldPosition);
        Assert.Same(form, assets.LoadImme(AbTag.Null, enResType.ePrefab, "ui/CANVAS_FORM"));

        // The kind is part of the key, so the same path gives a second record. A failed load
        // counts as done, with progress 0 and no object.
        var asSound = assets.LoadImme(AbTag.Null, enResType.eAudio, Form)!;
        Assert.Equal((true, 0f, null), (asSound.IsDone(true), asSound.Progress(true), asSound.resObject));
    }

    [IsolatedFact]
    public void A_record_is_swept_every_five_seconds_unless_a_holder_or_a_tag_has_it()
    {
        var form = Load(AbTag.Null);
        var handle = new PoolItemHandle<CAsset>(form);
        form.Retain(this);
        form.Retain(this);
        // Retaining twice for the same holder counts once, so a single release ends it. The two
        // loads for the Game tag likewise leave one reference.
        form.Release(this, true);
        Load(AbTag.Game);
        Load(AbTag.Game);
        Host.StepSeconds(5.5);
        Assert.Equal([AbTag.Game], handle.handle!.GetReferenceSet());

        assets.ClearAssetTag(AbTag.Game);
        // This holder has already let go, and releasing again must change nothing.
        form.Release(this, true);
        // The clock now stands at 9.5 seconds, before the second sweep at 10; the next step passes
        // it.
        Host.StepSeconds(4);
        Assert.True(handle.Validate());
        Host.StepSeconds(1);
        Assert.Equal((false, 0, 1), (handle.Validate(), Context.assetCache.Count, ClassPool<CAsset>.GetPoolCount()));

        // The pool hands back the same object for a new load, so a plain reference cannot show
        // that the record was swept in between.
        Assert.Same(form, Load(AbTag.Null));
        Assert.NotNull(form.resPrefab);
    }

    [IsolatedFact]
    public void Queued_loads_run_eight_at_a_time_and_call_back_once()
    {
        List<CAsset?> finished = [];
        var queued = Enumerable.Range(0, 9)
            .Select(i => assets.LoadAsync(AbTag.Null, enResType.ePrefab, i < 8 ? $"Missing{i}" : Form, finished.Add))
            .ToArray();
        Host.Step();
        Assert.Equal((8, 0), (AbTask.cur_asset_async_num, finished.Count));

        // Letting go of a record and sweeping while it still loads must not drop it, or its
        // callback would be missing below.
        queued[0]!.Release(this, true);
        Context.Sweep();
        Host.Step(10);
        // Failed loads call back too, in the order queued, and their records stay in the cache.
        Assert.Equal(queued, finished);
        Assert.Equal((0, 9), (AbTask.cur_asset_async_num, Context.assetCache.Count));

        assets.LoadAsync(AbTag.Null, enResType.ePrefab, Form, finished.Add);
        // The record is already loaded, so the callback runs inside LoadAsync, without a step of
        // the host.
        Assert.NotNull(finished[9]!.resPrefab);
    }

    [IsolatedFact]
    public void Neither_a_bad_kind_nor_a_failing_callback_blocks_the_queue()
    {
        // The bad kind is refused at the call itself, and the two loads queued after it still run.
        Assert.Throws<IndexOutOfRangeException>(() => assets.LoadAsync(AbTag.Null, enResType.eMax, Form, null));
        assets.LoadAsync(AbTag.Null, enResType.eText, Form, _ => throw new InvalidOperationException());
        var form = assets.LoadAsync(AbTag.Null, enResType.ePrefab, Form, null)!;

        Host.Step(10);

        Assert.NotNull(form.resPrefab);
        // The exception from the callback is logged as an error instead of leaving the queue, so
        // the next load finishes.
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeErrors()));
    }

    [IsolatedFact]
    public void A_bundle_path_without_a_manifest_has_no_record()
    {
        List<CAsset?> finished = [];
        Assert.Null(assets.LoadImme(AbTag.Global, enResType.eText, "Assets/Resources/a"));
        Assert.Null(assets.LoadAsync(AbTag.Global, enResType.eText, "assets/a", finished.Add));
        // A refused load still calls back once, with null, so a waiting caller is not left
        // hanging.
        Assert.Equal([null], finished);
    }

    [IsolatedFact]
    public void Collecting_frees_a_resource_only_once_its_record_has_been_let_go_of()
    {
        Load(AbTag.Game);
        assets.GC();
        Assert.True(IsLoaded());

        assets.ClearAssetTag(AbTag.Game);
        // Once the tag is gone, collecting frees the resource at once, without waiting for the
        // timed sweep.
        assets.GC();
        Assert.False(IsLoaded());
        Assert.NotNull(Load(AbTag.Null).resPrefab);

        static bool IsLoaded() => Resources.Loaded.Any(loaded => loaded.Path == Form);
    }

    private CAsset Load(string? tag) => assets.LoadImme(tag, enResType.ePrefab, Form)!;
}
