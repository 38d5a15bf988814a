/*
 * Copies an object tree in two passes. CopyTree first builds the new objects and their component
 * twins and records each source with its copy; only then does RedirectFields rewrite the fields of
 * the copied components, because a field may point to any place in the tree, even one built later.
 * Redirect decides for each value whether to replace, copy or share it. The finished copy is not
 * yet in the scene, so its components sleep.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tilewright.Engine;

/// <summary>Marks a component's field as a cache or other run-time state: in a copy it has its default value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Marks a class whose instances are part of the component that holds them, and so are copied with it.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;

/// <summary>
/// Copies a living tree. Collections and handlers are copied and redirected; assets and outsiders are shared.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (FieldInfo Field, bool IsCopied)[]> fieldsByType = [];

    /// <summary>
    /// Keyed by identity, so that two distinct objects that count as equal keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(source);
        foreach (var component in copy.GetAllInTree<Component>(includeInactive: true))
            copier.RedirectFields(component);
        return copy;
    }

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Layer = source.Layer,
            Tag = source.Tag,
            Position = source.Position,
            Size = source.Size,
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            Scale = source.Scale,
            Rotation = source.Rotation,
        };
        copy.SetActive(source.IsActive);
        copies[source] = copy;
        foreach (var component in source.Components)
            copies[component] = copy.Add(component.Twin());
        return copy.Holding(source.Children.Select(CopyTree));
    }

    /// <summary>
    /// Setting null gives a field its type's default, so a NotCopied int becomes 0.
    /// </summary>
    private object RedirectFields(object target)
    {
        foreach (var (field, isCopied) in FieldsOf(target.GetType()))
            field.SetValue(target, isCopied ? Redirect(field.GetValue(target)) : null);
        return target;
    }

    /// <summary>
    /// The order of the cases matters. Looking in copies first gives two fields that share an owned
    /// object the same copy, and because that copy is recorded before its own fields are
    /// redirected, a cycle back to it ends there. What no case claims stays shared.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(RedirectHandler)]),
        Array { Rank: 1 } array => RedirectItems((Array)array.Clone()),
        IList list when Is(list, typeof(List<>)) => RedirectItems((IList)CopyConstruct(list)),
        IDictionary map when Is(map, typeof(Dictionary<,>)) => RedirectEntries(map),
        _ when Is(value, typeof(HashSet<>)) => CopyConstruct(value),
        _ when IsOwned(value.GetType()) => RedirectFields(copies[value] = ShallowCopy(value)),
        _ => value,
    };

    /// <summary>
    /// Binds the same method to the copy of its target. A static handler has no target and is kept,
    /// as is one whose target is shared.
    /// </summary>
    private Delegate RedirectHandler(Delegate handler) =>
        Redirect(handler.Target) is { } target && target != handler.Target
            ? handler.Method.CreateDelegate(handler.GetType(), target)
            : handler;

    private IList RedirectItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Redirect(items[i]);
        return items;
    }

    /// <summary>
    /// Built anew because keys are redirected too: an entry under a component of the source tree is
    /// found under that component's copy.
    /// </summary>
    private IDictionary RedirectEntries(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy[Redirect(entry.Key)!] = Redirect(entry.Value);
        return copy;
    }

    // The compiler's closure classes count too: that is how a handler written as a lambda follows the copy.
    private static bool IsOwned(Type type) =>
        type.IsDefined(typeof(CopiedWithOwnerAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    private static object CopyConstruct(object collection) =>
        Activator.CreateInstance(collection.GetType(), collection)!;

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);

    /// <summary>
    /// Walking up the base types with DeclaredOnly also reaches the private fields of base classes.
    /// A plain int field is left out, as a shallow copy already holds its value, while a NotCopied
    /// int stays in to be reset.
    /// </summary>
    private static (FieldInfo Field, bool IsCopied)[] FieldsOf(Type type)
    {
        if (type == typeof(Component) || type == typeof(object))
            return [];

        if (!fieldsByType.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(OwnFields)
                .Select(field => (Field: field, IsCopied: !field.IsDefined(typeof(NotCopiedAttribute))))
                .Where(entry => !entry.Field.FieldType.IsValueType || !entry.IsCopied);
            fieldsByType[type] = fields = [.. FieldsOf(type.BaseType!), .. own];
        }

        return fields;
    }
}
