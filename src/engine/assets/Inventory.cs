using System.Runtime.CompilerServices;

namespace Tilewright.Engine;

/// <summary>One thing that is in memory; its size leaves out the other such things that it refers to.</summary>
public readonly record struct LoadedObject(object Value, string Name, LoadedKind Kind, Presence Presence, long Bytes);

/// <summary>The sorts of thing that the <see cref="Inventory"/> tells apart.</summary>
/// <remarks>A <see cref="LoadedKind.Lettering"/> is the painted picture of a label's text.</remarks>
public enum LoadedKind { SceneObject, Component, Template, Sprite, Lettering, Sound, Text, Font, Shader, Material, Data }

/// <summary>Where a loaded thing stands: on the stage, on it but switched off, or apart from it.</summary>
public enum Presence { Active, Inactive, Asset }

/// <summary>Takes stock of the stage, the loaded resources and what these refer to.</summary>
public static class Inventory
{
    private static readonly Dictionary<Type, long> instanceSizes = [];

    public static List<LoadedObject> Take() =>
    [
        .. Stage.Roots.SelectMany(root => root.Tree(includeInactive: true)).SelectMany(node => List(node, node.Name))
            .Concat(Resources.Loaded.SelectMany(loaded => List(loaded.Asset, loaded.Path)))
            .Concat(Fonts.Current.Faces.Where(face => face.IsOpen).Select(face => Describe(face, "")))
            .DistinctBy(found => found.Value, ReferenceEqualityComparer.Instance),
    ];

    private static IEnumerable<LoadedObject> List(object value, string name)
    {
        var parts = PartsOf(value).OfType<object>().SelectMany(part => List(part, name)).Prepend(Describe(value, name));
        return value is Label { Picture: { } picture }
            ? parts.Append(Describe(picture, name) with { Kind = LoadedKind.Lettering })
            : parts;
    }

    private static IEnumerable<object?> PartsOf(object value) => value switch
    {
        SceneObject node => node.Components,
        Image image => [image.Sprite, image.Material],
        Graphic graphic => [graphic.Material],
        Material material => [material.Shader],
        SpriteAtlas atlas => atlas.Sprites,
        _ => [],
    };

    /// <param name="owner">The name of whatever holds the thing, for one that has none of its own.</param>
    private static LoadedObject Describe(object value, string owner)
    {
        var (kind, name, payload) = value switch
        {
            SceneObject => (LoadedKind.SceneObject, owner, 0),
            Component => (LoadedKind.Component, $"{owner} ({value.GetType().Name})", 0),
            Template => (LoadedKind.Template, owner, 0),
            Sprite sprite => (LoadedKind.Sprite, sprite.Name, sprite.Bytes),
            AudioClip clip => (LoadedKind.Sound, clip.Name, clip.Bytes),
            TextAsset text => (LoadedKind.Text, text.Name, text.Bytes.Length),
            FontFace face => (LoadedKind.Font, Path.GetFileName(face.Path), new FileInfo(face.Path).Length),
            Shader shader => (LoadedKind.Shader, shader.Name, shader.Bytes),
            Material => (LoadedKind.Material, owner, 0),
            _ => (LoadedKind.Data, owner, 0L),
        };
        var presence = (value as SceneObject ?? (value as Component)?.Object) switch
        {
            null => Presence.Asset,
            { IsActiveInScene: true } => Presence.Active,
            _ => Presence.Inactive,
        };
        return new LoadedObject(value, name, kind, presence, InstanceSize(value.GetType()) + payload);
    }

    // The runtime does not tell the size of an instance, but it does count what is allocated.
    private static long InstanceSize(Type type)
    {
        if (instanceSizes.TryGetValue(type, out var size) || type.IsArray || type == typeof(string))
            return size;

        var warmUp = RuntimeHelpers.GetUninitializedObject(type);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GC.KeepAlive(RuntimeHelpers.GetUninitializedObject(warmUp.GetType()));
        return instanceSizes[type] = GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
