namespace Tilewright.Game.Skrim;

public sealed partial class CUIForm
{
    /// <summary>The parent of the related scenes; without one they hang from the form itself.</summary>
    public SceneObject? m_root;

    private readonly List<RelatedScene> m_relatedScenes = [];
    private readonly Dictionary<Image, CASyncLoadedImage> m_asyncLoadedImages = [];

    /// <summary>Adopts a tree that is shown and hidden with the form, cameras and all.</summary>
    public void AddRelatedScene(SceneObject scene, string sceneName)
    {
        scene.Name = sceneName;
        scene.SetParent(m_root ?? Object);
        (scene.LocalPosition, scene.Rotation) = (default, 0);
        m_relatedScenes.Add(new RelatedScene(scene, []));
        AddRelatedSceneCamera(m_relatedScenes.Count - 1, scene);
    }

    public void AddRelatedSceneCamera(int index, SceneObject root) =>
        m_relatedScenes.ElementAtOrDefault(index)?.Cameras.AddRange(root.GetAllInTree<Camera>(includeInactive: true));

    public bool IsRelatedSceneExist(string sceneName) => m_relatedScenes.Exists(scene => scene.Root.Name == sceneName);

    public void SetSceneCameraEnable(int index, bool enable) =>
        m_relatedScenes.ElementAtOrDefault(index)?.Cameras.ForEach(camera => camera.Enabled = enable);

    /// <summary>Notes the sprite that an image is waiting for, and makes the image transparent meanwhile.</summary>
    public void AddASyncLoadedImage(
        Image image, string path, bool needCached, bool unloadBelongedAssetBundleAfterLoaded, bool isShowSpecMatrial)
    {
        if (m_asyncLoadedImages.TryGetValue(image, out var earlier))
            unloadBelongedAssetBundleAfterLoaded = earlier.m_unloadBelongedAssetBundleAfterLoaded;
        else
            image.Alpha = 0;
        m_asyncLoadedImages[image] = new(path, needCached, unloadBelongedAssetBundleAfterLoaded, isShowSpecMatrial);
    }

    private void ShowRelatedScenes(bool show)
    {
        for (var i = 0; i < m_relatedScenes.Count; i++)
        {
            CUIUtility.SetObjectLayer(m_relatedScenes[i].Root, show ? CUIUtility.c_UIBottomBg : CUIUtility.c_hideLayer);
            SetSceneCameraEnable(i, show);
        }
    }

    /// <summary>A tree that belongs to the form, with the cameras in it.</summary>
    private sealed record RelatedScene(SceneObject Root, List<Camera> Cameras);

    /// <summary>The sprite that an image is waiting for.</summary>
    private sealed record CASyncLoadedImage(
        string Path, bool m_needCached, bool m_unloadBelongedAssetBundleAfterLoaded, bool m_isShowSpecMatrial);
}
