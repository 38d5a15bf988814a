namespace Tilewright.Engine;

/// <summary>
/// A named rectangle in the scene's tree that carries components; it sleeps until it hangs from the stage.
/// </summary>
public sealed partial class SceneObject(string name)
{
    // Shared by nested activations as a stack, so that showing and hiding makes no garbage.
    private static readonly List<Component> affected = [];

    private bool isRoot;
    private bool isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31; a camera sees the layers in its mask.</summary>
    public int Layer
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>A free word by which the game picks objects out.</summary>
    public string? Tag { get; set; }

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object and all above it are active and hang from the stage.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether <see cref="Destroy"/> has been called on this very object.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Whether this root outlives the loading of another scene.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>
    /// Destroys the object and its tree with the frame's destructions; until then it works as before.
    /// </summary>
    public void Destroy()
    {
        IsDoomed = true;
        Stage.Doom(this);
    }

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        var tree = Tree(includeInactive: true).ToArray();
        foreach (var member in tree)
            member.isBeingDestroyed = true;
        RefreshActivity();
        foreach (var member in tree)
        {
            foreach (var component in member.components.ToArray())
                component.Finish();
        }

        foreach (var member in tree)
            member.IsAlive = false;
        Detach();
    }

    /// <summary>Copies this tree; references and handlers that pointed into it point into the copy.</summary>
    /// <param name="parent">Without one, the copy becomes a root of the stage.</param>
    public SceneObject Copy(SceneObject? parent = null) => TreeCopier.Copy(this).EnterUnder(parent);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal SceneObject EnterUnder(SceneObject? parent)
    {
        if (parent is null)
            return Stage.Add(this);

        SetParent(parent);
        return this;
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    // Every flag is set before the first hook runs, so that a waking component can find those that wake after it.
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var first = affected.Count;
        foreach (var tree in trees)
            tree.SpreadActivity();

        var count = affected.Count - first;
        for (var i = 0; i < count; i++)
            affected[first + i].Refresh();
        affected.RemoveRange(first, count);
    }

    private void SpreadActivity()
    {
        var active = IsActive && !isBeingDestroyed && (Parent?.IsActiveInScene ?? isRoot);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        SceneChanges.Note();
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity();
    }
}
