namespace Tilewright.Engine;

/// <summary>
/// Copies of one template made ahead of need, handed out active and kept inactive below the pool's object.
/// </summary>
public sealed class InstancePool(Template template, int size) : Component
{
    private readonly List<SceneObject> idle = [];
    private readonly List<SceneObject> inUse = [];

    internal Template Template => template;

    public void Fill()
    {
        while (idle.Count < size)
            idle.Add(Make());
    }

    /// <summary>An active instance; a pool that has run empty makes one more.</summary>
    public SceneObject Take()
    {
        var instance = idle.Count > 0 ? idle[^1] : Make();
        idle.Remove(instance);
        inUse.Add(instance);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>
    /// Takes an instance back, or destroys it if the pool is full; one that is not in use is ignored.
    /// </summary>
    public void Return(SceneObject instance)
    {
        if (!inUse.Remove(instance) || !instance.IsAlive)
            return;

        instance.SetActive(false);
        if (idle.Count >= size)
        {
            instance.Destroy();
            return;
        }

        instance.SetParent(Object);
        idle.Add(instance);
    }

    public void ReturnAll()
    {
        while (inUse.Count > 0)
            Return(inUse[^1]);
    }

    private SceneObject Make() => template.Build().Inactive().EnterUnder(Object);
}
