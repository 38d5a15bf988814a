namespace Tilewright.Game.Framework;

/// <summary>Loads scenes, and tells each caller once that its scene has arrived.</summary>
public sealed class OrrinSceneMgr : CSingleton<OrrinSceneMgr>
{
    /// <summary>Raised with the name of the next scene to load, and then emptied.</summary>
    public event Action<string>? sceneLoaded;

    public SceneLoader loader { get; } = new();

    /// <summary>Replaces the scene before returning.</summary>
    public void LoadSceneImme(string sceneName, Action<string>? loaded = null)
    {
        sceneLoaded += loaded;
        Stage.Load(sceneName);
    }

    /// <summary>Replaces the scene over the next frames; <see cref="loader"/> shows the progress.</summary>
    public void LoadSceneSync(string sceneName, Action<string>? loaded = null) =>
        LoadBundleSceneSync("", sceneName, loaded);

    public void LoadBundleSceneSync(string tag, string sceneName, Action<string>? loaded = null)
    {
        sceneLoaded += loaded;
        loader.Load(tag, sceneName, null);
    }

    /// <summary>Does nothing, as a bundle cannot be waited for here: use <see cref="LoadBundleSceneSync"/>.</summary>
    public void LoadBundleSceneImme(string tag, string sceneName, Action<string>? loaded = null) { }

    public void OnSceneLoaded(string sceneName) => Interlocked.Exchange(ref sceneLoaded, null)?.Invoke(sceneName);

    protected override void Init() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void UnInit() => Stage.SceneLoaded -= OnSceneLoaded;
}
