/*
 * Sends immediate and queued loads alike to the context in ui.bundle, while the base class steps
 * the queue. Records that nobody holds are swept on a timer in the fixed update, or on demand
 * through GC.
 */
namespace Tilewright.Game.Data;

/// <summary>The first scene's asset system: it sends every load to one context, and sweeps that regularly.</summary>
public sealed class ABSystem : ABMgr
{
    /// <summary>
    /// Frames divisible by this step no loads: frame 12 rests, frames 13 to 17 work.
    /// </summary>
    private const int RestEveryFrames = 6;
    private const double SweepSeconds = 5;

    private double lastProcessTime;

    public static AbUISystem ui { get; } = new();

    public static new ABSystem Instance => (ABSystem)ABMgr.Instance;

    public override void Init()
    {
    }

    public override void GC()
    {
        // Sweeping first drops unheld records, so that the unload after it can find their objects
        // unused.
        ui.Sweep();
        Resources.UnloadUnused();
        System.GC.WaitForPendingFinalizers();
    }

    public override object? LoadAssetInEditor(string assetName, Type type) => null;

    public override CAsset? LoadImme(string? refTag, enResType resType, string strAssetName, bool isAbRes = true) =>
        ui.bundle.LoadImme(refTag, resType, strAssetName, isAbRes);

    public override CAsset? LoadAsync(
        string? refTag, enResType resType, string strAssetName, Action<CAsset?>? finishFunc, bool isAbRes = true) =>
        ui.bundle.LoadAsync(refTag, resType, strAssetName, finishFunc, isAbRes);

    protected override void OnUpdate()
    {
        if (Time.Frame % RestEveryFrames != 0)
            base.OnUpdate();
    }

    protected override void OnFixedUpdate()
    {
        if (Time.SinceStartup - lastProcessTime < SweepSeconds)
            return;
        lastProcessTime = Time.SinceStartup;
        ui.Sweep();
    }
}
