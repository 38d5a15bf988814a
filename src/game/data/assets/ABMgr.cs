namespace Tilewright.Game.Data;

/// <summary>The asset system's component: it steps the queued loads and keeps tagged assets alive.</summary>
public abstract class ABMgr : Component
{
    private const string PoolOwner = "ABManager";
    private const int InitialCapacity = 512;
    private const double PassBudgetSeconds = 1;

    /// <summary>The loads that are under way, in the order in which they are stepped.</summary>
    public readonly List<AbTask> abAsyncLoadList = new(InitialCapacity);

    /// <summary>Whether paths below "assets/" come from bundles.</summary>
    public bool isUseAssetBundle;

    private readonly Dictionary<string, HashSet<CAsset>> assetTagMap = new(InitialCapacity);

    /// <summary>Set when the component wakes, which must be before the first load.</summary>
    public static ABMgr Instance { get; private set; } = null!;

    public static Shader? FindShader(string name) => Resources.Load<Shader>(name);

    public abstract void Init();

    /// <summary>Frees all that can be freed, now.</summary>
    public abstract void GC();

    public abstract object? LoadAssetInEditor(string assetName, Type type);

    public abstract CAsset? LoadImme(string? refTag, enResType resType, string strAssetName, bool isAbRes = true);

    public abstract CAsset? LoadAsync(
        string? refTag, enResType resType, string strAssetName, Action<CAsset?>? finishFunc, bool isAbRes = true);

    public virtual void EditorAssertLoadAb(string assetName)
    {
        if (assetName.Contains('\\'))
            throw new ArgumentException("asset name路径分隔符必须为[/]");
    }

    // For a manager that lists its loads by name; this one keeps the records themselves in the queue.
    public virtual void AddAsyncList(string assetName) { }

    public virtual void RemoveAsyncList(string assetName) { }

    public void AddAssetTag(string? tag, CAsset asset)
    {
        if (string.IsNullOrEmpty(tag))
            return;
        if (!assetTagMap.TryGetValue(tag, out var assets))
            assetTagMap[tag] = assets = [];
        if (assets.Add(asset))
            asset.Retain(tag);
    }

    public void RemoveAssetTag(string? tag, CAsset asset)
    {
        if (tag is not null && assetTagMap.TryGetValue(tag, out var assets) && assets.Remove(asset))
            asset.Release(tag, bRecursively: true);
    }

    public void ClearAssetTag(string? tag)
    {
        if (tag is null || !assetTagMap.Remove(tag, out var assets))
            return;
        foreach (var asset in assets)
            asset.Release(tag, bRecursively: true);
    }

    protected override void OnWake()
    {
        ClassPool<CBundle>.Retain(PoolOwner);
        ClassPool<CAsset>.Retain(PoolOwner);
        Instance = this;
        isUseAssetBundle = !GameUtility.isEditorMode;
        Init();
    }

    // Only the steps count against the budget, not the completion callbacks.
    protected override void OnUpdate()
    {
        var spent = 0.0;
        for (var index = 0; index < abAsyncLoadList.Count && spent <= PassBudgetSeconds;)
        {
            var task = abAsyncLoadList[index];
            var started = Time.SinceStartup;
            var wantsMore = task.Step();
            spent += Time.SinceStartup - started;
            if (wantsMore)
            {
                index++;
                continue;
            }
            abAsyncLoadList.RemoveAt(index);
            task.DoneInvoke();
        }
    }
}
