namespace Tilewright.Game.Framework;

/// <summary>Loads scenes, and tells each caller once that its scene has arrived.</summary>
public sealed class OrrinSceneMgr : CSingleton<OrrinSceneMgr>
{
    // Part of the manager's surface, but a change of scene is told only to the load's own callers, through
    // sceneLoaded, so nothing raises these.
#pragma warning disable CS0067
    public event Action<string, string>? activeSceneChanged;

    public event Action<string>? sceneUnloaded;
#pragma warning restore CS0067

    /// <summary>Raised with the name of the next scene to load, and then emptied.</summary>
    public event Action<string, LoadSceneMode>? sceneLoaded;

    public SceneLoader loader { get; } = new();

    /// <summary>Replaces the scene before returning.</summary>
    public void LoadSceneImme(string sceneName, Action<string, LoadSceneMode>? loaded = null)
    {
        sceneLoaded += loaded;
        Stage.Load(sceneName);
    }

    /// <summary>Replaces the scene over the next frames; <see cref="loader"/> shows the progress.</summary>
    public void LoadSceneSync(string sceneName, Action<string, LoadSceneMode>? loaded = null) =>
        LoadBundleSceneSync("", sceneName, loaded);

    public void LoadBundleSceneSync(string tag, string sceneName, Action<string, LoadSceneMode>? loaded = null)
    {
        sceneLoaded += loaded;
        loader.Load(tag, sceneName, null);
    }

    /// <summary>Does nothing, as a bundle cannot be waited for here: use <see cref="LoadBundleSceneSync"/>.</summary>
    public void LoadBundleSceneImme(string tag, string sceneName, Action<string, LoadSceneMode>? loaded = null) { }

    public void OnSceneLoaded(string sceneName, LoadSceneMode mode) =>
        Interlocked.Exchange(ref sceneLoaded, null)?.Invoke(sceneName, mode);

    protected override void Init() => Stage.SceneLoaded += OnStageLoaded;

    protected override void UnInit() => Stage.SceneLoaded -= OnStageLoaded;

    private void OnStageLoaded(string sceneName) => OnSceneLoaded(sceneName, LoadSceneMode.Single);
}
