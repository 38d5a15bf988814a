using System.Runtime.InteropServices;

namespace Tilewright.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>What the components do to drawing, kept so that each frame's walk passes most objects by.</summary>
    internal DrawRoles DrawRoles { get; private set; }

    /// <summary>Attaches a component, which wakes at once if the object is active in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        DrawRoles |= Drawing.RoleOf(component);
        SceneChanges.Note();
        if (IsActiveInScene)
            component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template must have provided.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((child.IsActive || includeInactive) && child.GetInTree<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a type on this object and below it, depth first.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(member => member.components).OfType<T>()];

    internal void Remove(Component component)
    {
        component.Finish();
        components.Remove(component);
        SceneChanges.Note();
        DrawRoles = DrawRoles.None;
        foreach (var left in components)
            DrawRoles |= Drawing.RoleOf(left);
    }
}
