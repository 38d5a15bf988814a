/*
 * Starts queued loads and gathers their records in m_preLoadData, each retained by this object so
 * that sweeps pass it over. With bundles switched on, the manifest must be in force before
 * PreLoad, or the atlas loads return null. Afterwards GetPreLoadProgress and IsPreLoadDone are
 * polled, and the latter also runs the completion callbacks.
 */
namespace Tilewright.Game.Data;

// Preloading: bundles and assets that are fetched ahead and then stay for the whole run.
public sealed partial class AbUISystem
{
    private const string BundleFolder = "assets/bundle/";

    private readonly List<AbTask> m_preLoadData = [];

    /// <summary>The preloaded bundle of data tables.</summary>
    public CBundle? confiDataBundle { get; private set; }

    public void PreLoad()
    {
        // This only restarts the progress count; records of an earlier preload stay retained.
        m_preLoadData.Clear();
        PreLoadBundle(BundleFolder + "resident.ab");
        PreLoadBundle(BundleFolder + "Role.ab");
        PreLoadBundle(BundleFolder + "Music.ab");
        PreLoadAtlas("LoadSprite");
        PreLoadAtlasTextur("datu");
        confiDataBundle = PreLoadBundle(BundleFolder + "data.ab");
    }

    public CBundle? PreLoadBundle(string strBundleName)
    {
        if (!ABMgr.Instance.isUseAssetBundle)
            return null;
        var name = AbUtility.NormalizerAbName(strBundleName);
        // The map is keyed by exact file name, so "assets/bundle/Role.ab" is looked up as
        // "assets/bundle/role.ab".
        var row = bundle.resConfig?.GetConfigItemByAbName(name);
        return Collect(CBundle.Get(bundle, row, isLoadImme: false), "预加载失败:bundle=" + name);
    }

    public CAsset? PreLoadAtlas(string strAtlasName) => PreLoadAtlasFrom("atlas", strAtlasName);

    public CAsset? PreLoadAtlasTextur(string strAtlasName) => PreLoadAtlasFrom("tujiPrefeb", strAtlasName);

    public void PreLoadAsset(enResType resType, string strAssetName, Action<CAsset?>? finishFunc) => Collect(
        bundle.LoadAsync(AbTag.Global, resType, strAssetName, finishFunc), $"预加载失败:type={resType},{strAssetName}");

    /// <summary>
    /// Each task weighs the same: one at 1 and one at 0.5 give 0.75.
    /// </summary>
    public float GetPreLoadProgress() =>
        m_preLoadData.Count == 0 ? 0 : m_preLoadData.Average(task => task.Progress(true));

    /// <summary>Whether there is a preload and all of it has ended; if so, its callbacks have been called.</summary>
    public bool IsPreLoadDone()
    {
        // By index, because a callback may preload more.
        var done = 0;
        while (done < m_preLoadData.Count && m_preLoadData[done].IsDone(true))
            m_preLoadData[done++].DoneInvoke();
        return done > 0 && done == m_preLoadData.Count;
    }

    private CAsset? PreLoadAtlasFrom(string folder, string name)
    {
        var record = bundle.LoadAsync(AbTag.Global, enResType.eAtlas, $"{BundleFolder}{folder}/{name}.prefab", null);
        // Files the atlas under its short name once loaded, where GetAtlasSprite looks first.
        KeepAtlas(name, record);
        return Collect(record, "预加载图集失败:" + name);
    }

    private T? Collect<T>(T? task, string complaint) where T : AbTask
    {
        // A load that could not start is left out, so it neither holds back IsPreLoadDone nor
        // lowers the average.
        if (task is null)
        {
            Log.Error(complaint);
            return null;
        }
        task.Retain(this);
        m_preLoadData.Add(task);
        return task;
    }
}
