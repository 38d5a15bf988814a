using System.Runtime.InteropServices;

namespace Tilewright.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: the last child lies on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The place among the siblings; setting it beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            SceneChanges.Note();
        }
    }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    private List<SceneObject>? Siblings => Parent?.children ?? (isRoot ? Stage.RootList : null);

    /// <summary>The descendant at a path of names such as "Mask/Bar", which must exist.</summary>
    public SceneObject this[string path] =>
        Find(path) ?? throw new KeyNotFoundException($"\"{this}\" has no descendant \"{path}\".");

    /// <summary>The descendant, active or not, at a path of names such as "Mask/Bar".</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>This object and its descendants, depth first, parents before children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (!next.IsActive && !includeInactive)
                continue;

            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes this the last child of another object or, with none, a root of the stage.</summary>
    /// <param name="keepWorld">Whether the object stays where it is in the world, or keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{this}\" cannot be put below itself.");

        var (world, size) = keepWorld ? (WorldMatrix, Bounds.Size) : default;
        if (parent is null)
        {
            BecomeRoot();
        }
        else
        {
            Detach();
            Parent = parent;
            parent.children.Add(this);
            SceneChanges.Note();
        }

        if (keepWorld)
            PlaceInWorld(world, size);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    internal void BecomeRoot()
    {
        Detach();
        isRoot = true;
        Stage.RootList.Add(this);
        SceneChanges.Note();
    }

    private void Detach()
    {
        Siblings?.Remove(this);
        (Parent, isRoot) = (null, false);
        SceneChanges.Note();
    }
}
