namespace Tilewright.Game.Data;

// The loaded object as each of the kinds that it may be; null where it is another.
public sealed partial class CAsset
{
    public Template? resPrefab => resObject as Template;

    public AudioClip? resAudioClip => resObject as AudioClip;

    public TextAsset? resTextAsset => resObject as TextAsset;

    public Sprite? resSprite => resObject as Sprite;

    /// <summary>Every sprite is a texture of its own.</summary>
    public Sprite? resTexture2D => resSprite;

    /// <summary>Labels choose their own font files, so a font is loaded as plain bytes.</summary>
    public TextAsset? resFont => m_resType == enResType.eFont ? resTextAsset : null;

    public Shader? resShader => resObject as Shader;

    public Material? resMaterial => resObject as Material;

    /// <summary>A data asset: an object of one of the game's own types.</summary>
    public object? resScriptableObject => resObject?.GetType().Assembly == typeof(Template).Assembly ? null : resObject;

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
