namespace Tilewright.Game.Framework;

/// <summary>Loads scenes, and tells each caller once that its scene has arrived.</summary>
public sealed class OrrinSceneMgr : CSingleton<OrrinSceneMgr>
{
    private string lastScene = "";
    private bool hasHeardALoad;

    /// <summary>Raised with the names of the scene before and the scene after, when the active scene changes.</summary>
    public event Action<string, string>? activeSceneChanged;

    /// <summary>Raised with the name of the next scene to load, and then emptied.</summary>
    public event Action<string, LoadSceneMode>? sceneLoaded;

    /// <summary>Raised with the name of a scene that has left the stage.</summary>
    public event Action<string>? sceneUnloaded;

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

    protected override void Init()
    {
        lastScene = Stage.SceneName;
        Stage.SceneLoaded += OnStageLoaded;
    }

    protected override void UnInit() => Stage.SceneLoaded -= OnStageLoaded;

    // The stage replaces one scene by the next, and tells of the arrival alone. The first arrival that the
    // manager hears may be that of the scene that made it, which then replaces no scene.
    private void OnStageLoaded(string sceneName)
    {
        var before = hasHeardALoad || lastScene != sceneName ? lastScene : "";
        (lastScene, hasHeardALoad) = (sceneName, true);
        if (before != "")
            sceneUnloaded?.Invoke(before);
        OnSceneLoaded(sceneName, LoadSceneMode.Single);
        activeSceneChanged?.Invoke(before, sceneName);
    }
}
