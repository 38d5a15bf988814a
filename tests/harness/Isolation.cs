using System.Reflection;
using System.Runtime.Loader;

namespace Tilewright.Harness;

/// <summary>A load context with its own copy of our assemblies, and so fresh statics: one run of the program.</summary>
/// <remarks>It is never unloaded: unloading hundreds of contexts now and then crashes the runtime's collector.</remarks>
public sealed class Isolation : AssemblyLoadContext
{
    /// <summary>Calls a static lambda in a fresh run. Only types of the standard library can pass in and out.</summary>
    public static TResult Run<T, TResult>(T argument, Func<T, TResult> body) => (TResult)Invoke(body, argument)!;

    /// <inheritdoc cref="Run{T, TResult}"/>
    public static void Run<T>(T argument, Action<T> body) => Invoke(body, argument);

    public Type Translate(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;

    public MethodInfo Translate(MethodInfo method) =>
        (MethodInfo)Translate(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    // The serialiser keeps what it learns of our types in its own statics, so it gets a fresh copy as well.
    protected override Assembly? Load(AssemblyName name) =>
        name.Name is { } simple && (simple.StartsWith("Tilewright") || simple.StartsWith("protobuf-net"))
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, simple + ".dll"))
            : null;

    private static object? Invoke(Delegate body, object? argument)
    {
        var isolation = new Isolation();
        var method = isolation.Translate(body.Method);
        if (!method.IsStatic && method.DeclaringType!.GetFields().Any(field => !field.IsStatic))
            throw new ArgumentException("The lambda must be static: what it captures stays behind.", nameof(body));

        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [argument], null);
    }
}
