namespace Tilewright.Game.Data;

// The loaded object as each of the kinds that it may be; null where it is another.
public sealed partial class CAsset
{
    public Template? resPrefab => resObject as Template;

    public AudioClip? resAudioClip => resObject as AudioClip;

    public TextAsset? resTextAsset => resObject as TextAsset;

    /// <summary>A copy of the loaded template, in the scene.</summary>
    public SceneObject? Instantiate(SceneObject? parent = null) => resPrefab?.Create(parent);

    public SceneObject? Instantiate(Vector2 position, float rotation)
    {
        if (resPrefab?.Build() is not { } copy)
            return null;
        (copy.WorldPosition, copy.Rotation) = (position, rotation);
        return Stage.Add(copy);
    }

    /// <summary>A component of the loaded template itself.</summary>
    public T? Get<T>() where T : class => resPrefab?.Prototype.Get<T>();

    public bool Set<T>(ref T? refObj, object? val) where T : class => (refObj = val as T) is not null;
}
