namespace Tilewright.Game.Framework;

/// <summary>A component that wants to know when its object is made, lent and returned by the pool.</summary>
public interface IPooledBehaviour
{
    void OnCreate();

    void OnGet();

    void OnRecycle();
}

/// <summary>An object of the <see cref="CSceneObjectPool"/>, with the components that borrowers need.</summary>
public sealed class CPooledSceneObject
{
    private List<IPooledBehaviour> m_cachedIPooledMonos = [];

    public SceneObject sceneObject { get; private set; } = null!;

    public List<ParticleEmitter> Particles { get; private set; } = [];

    public List<ParticleScaler> ParticleScalers { get; private set; } = [];

    public Animator? mecAnim { get; private set; }

    public string m_templateKey { get; private set; } = "";

    /// <summary>Whether the object is still as its template made it.</summary>
    public bool m_isInit { get; internal set; }

    public bool m_inUse { get; private set; }

    public Vector2 m_defaultScale { get; private set; }

    /// <summary>The record of the template, retained for as long as the object lives.</summary>
    public CAsset? bundle { get; private set; }

    public void Initialize(string key, SceneObject instance, CAsset asset)
    {
        (m_templateKey, sceneObject, bundle) = (key, instance, asset);
        (m_defaultScale, m_isInit, m_inUse) = (instance.Scale, true, false);
        asset.Retain(this);
        m_cachedIPooledMonos = instance.GetAllInTree<IPooledBehaviour>(includeInactive: true);
        Particles = instance.GetAllInTree<ParticleEmitter>(includeInactive: true);
        ParticleScalers = instance.GetAllInTree<ParticleScaler>(includeInactive: true);
        mecAnim = instance.Get<Animator>();
    }

    public void UnInitialize()
    {
        sceneObject.Destroy();
        bundle?.Release(this, bRecursively: true);
        (bundle, m_inUse) = (null, false);
    }

    public void OnCreate() => m_cachedIPooledMonos.ForEach(behaviour => behaviour.OnCreate());

    public void OnPrepare() => sceneObject.SetActiveEx(false);

    public void OnGet()
    {
        sceneObject.SetActiveEx(true);
        m_cachedIPooledMonos.ForEach(behaviour => behaviour.OnGet());
        m_inUse = true;
    }

    public void OnRecycle()
    {
        m_cachedIPooledMonos.ForEach(behaviour => behaviour.OnRecycle());
        sceneObject.SetActiveEx(false);
        m_inUse = false;
    }

    public void PlayAllParticles() => Particles.ForEach(particles => particles.Play());

    public void StopAllParticles() => Particles.ForEach(particles => particles.Stop());

    /// <summary>Moves all but the parts with this tag to the layer that no camera shows.</summary>
    public void HideSceneObjWithNoTag(string tag) =>
        SetSceneObjLayerRecursively(sceneObject, Layers.NumberOf(TagManager.Layer.Hide), tag);

    /// <summary>Objects with the tag keep their layer, but their children need a tag of their own.</summary>
    public static void SetSceneObjLayerRecursively(SceneObject root, int layer, string tag)
    {
        foreach (var member in root.Tree(includeInactive: true).Where(member => member.Tag != tag))
            member.Layer = layer;
    }

    /// <summary>Includes a component that was added after the object was made.</summary>
    public void AddCachedMono(Component? behaviour, bool defaultEnabled = true)
    {
        if (behaviour is IPooledBehaviour pooled)
            m_cachedIPooledMonos.Add(pooled);
    }

    public IPooledBehaviour? GetCachedBehaviourByType(Type type, bool canBeSubClass) =>
        m_cachedIPooledMonos.Find(found => canBeSubClass ? type.IsInstanceOfType(found) : found.GetType() == type);
}
