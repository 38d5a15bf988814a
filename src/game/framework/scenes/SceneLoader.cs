namespace Tilewright.Game.Framework;

/// <summary>Waits for the bundle that holds a scene, if any, and then loads the scene.</summary>
public sealed class SceneLoader
{
    private const int Half = 50;

    private Routine? mRoutine;
    private string? m_curScenePath;

    /// <summary>From 0 to 100: the first half is the bundle's, the second the scene's.</summary>
    public int nProgress { get; private set; }

    public AbTask? sceneLoadData { get; private set; }

    /// <summary>Gives up any other load; the same path is not started again while it is loading.</summary>
    public void Load(string tag, string scenePath, CBundle? bundle)
    {
        if (scenePath == m_curScenePath)
            return;
        Reset();
        (m_curScenePath, sceneLoadData) = (scenePath, bundle);
        mRoutine = GameFramework.Instance.StartRoutine(LoadScene(Path.GetFileNameWithoutExtension(scenePath), bundle));
    }

    public void Reset()
    {
        mRoutine?.Stop();
        (mRoutine, m_curScenePath, sceneLoadData, nProgress) = (null, null, null, 0);
    }

    public void OnLoadFinish() => (m_curScenePath, nProgress) = (null, 2 * Half);

    private IEnumerable<Wait> LoadScene(string levelName, CBundle? bundle)
    {
        while (bundle?.IsDone(true) == false)
        {
            nProgress = (int)(bundle.Progress(true) * Half);
            yield return Wait.NextFrame;
        }

        var load = ABMgr.Instance.isUseAssetBundle ? Stage.LoadAsync(levelName) : null;
        while (load is { IsDone: false })
        {
            nProgress = Half + (int)(load.Progress * Half);
            yield return Wait.NextFrame;
        }

        OnLoadFinish();
    }
}
