namespace Tilewright.Game.Data;

/// <summary>Takes templates and sounds straight from the resources, without counting who holds them.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public const string AudioTonesPath = "music/";

    /// <summary>A copy of a template below a parent, or else the template's own prototype.</summary>
    public SceneObject? Load(string path, SceneObject? parents = null, bool needInstant = true) =>
        needInstant ? Resources.Load<Template>(path)?.Create(parents) : Resources.Load<Template>(path)?.Prototype;

    public SceneObject? LoadResourcesUI(string path, enResType resType = enResType.ePrefab) => Load(path);

    public AudioClip? GetAudioTones(string path) => Resources.Load<AudioClip>(AudioTonesPath + path);
}
