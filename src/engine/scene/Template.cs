namespace Tilewright.Engine;

/// <summary>
/// A recipe for a tree of objects. Each copy is built whole, and only then enters the scene and wakes.
/// </summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that never wakes, for reading what the template holds.</summary>
    public SceneObject Prototype => field ??= build();

    /// <summary>A fresh copy that is still asleep, to be adjusted or put into a larger tree.</summary>
    public SceneObject Build() => build();

    /// <summary>A fresh copy in the scene: below a parent or, with none, as a root.</summary>
    public SceneObject Create(SceneObject? parent = null) => build().EnterUnder(parent);
}
