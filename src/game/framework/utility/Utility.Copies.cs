using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tilewright.Game.Framework;

public static partial class Utility
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>The type of this full name in any loaded module, or null.</summary>
    public static Type? GetType(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;
        return Type.GetType(typeName) ?? AppDomain.CurrentDomain.GetAssemblies()
            .Select(module => module.GetType(typeName))
            .FirstOrDefault(type => type is not null);
    }

    /// <summary>The object's public fields and properties, as JSON.</summary>
    public static byte[] ObjectToBytes(object? obj) => JsonSerializer.SerializeToUtf8Bytes(obj, WithFields);

    /// <summary>The caller names the type, never the bytes, so they may come from anywhere.</summary>
    public static T? BytesToObject<T>(byte[] bytes) => JsonSerializer.Deserialize<T>(bytes, WithFields);

    public static T? DeepCopyBySerialization<T>(T obj) =>
        (T?)JsonSerializer.Deserialize(ObjectToBytes(obj), obj?.GetType() ?? typeof(T), WithFields);

    /// <summary>Copies an object field by field; what it refers to twice, itself included, is copied once.</summary>
    public static T DeepCopyByReflection<T>(T obj) => (T)DeepCopy(obj, new(ReferenceEqualityComparer.Instance))!;

    private static object? DeepCopy(object? source, Dictionary<object, object> copies)
    {
        if (source is null or string or ValueType or Delegate or MemberInfo)
            return source;
        if (copies.TryGetValue(source, out var copy))
            return copy;
        if (source is Array array)
            return CopyArray(array, copies);

        copies[source] = copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, DeepCopy(field.GetValue(source), copies));
        }

        return copy;
    }

    private static object CopyArray(Array source, Dictionary<object, object> copies)
    {
        var copy = copies[source] = source.Clone();
        if (copy is object?[] elements)
        {
            for (var i = 0; i < elements.Length; i++)
                elements[i] = DeepCopy(elements[i], copies);
        }

        return copy;
    }
}
