using System.Reflection;
using System.Text;

namespace Tilewright.Desktop;

/// <summary>
/// Writes a method, with the types that it is specialised over, or a type on its own, as a line of text that another
/// run of the program can find it by again.
/// </summary>
/// <remarks>
/// A method's line is the declaring type, the method's name, its signature as declared and the method's own type
/// arguments, apart by tabs. A type is its assembly's name and its full name, with its type arguments in brackets and
/// a pair of empty brackets for each rank of array:
/// <c>System.Linq!System.Linq.Enumerable+RangeIterator`1[System.Private.CoreLib!System.Int32]</c>,
/// <c>System.Private.CoreLib!System.Boolean[][]</c>. A line that no longer names a method or a type, because a library
/// changed, finds nothing.
/// </remarks>
internal static class CompiledMethods
{
    private const char Field = '\t';

    /// <returns>Null for a method over a type that a line cannot name.</returns>
    public static string? Describe(MethodBase method)
    {
        var arguments = (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(Describe).ToArray();
        return Describe(method.DeclaringType!) is { } owner && !arguments.Contains(null)
            ? string.Join(Field, owner, method.Name, Declared(method), string.Join(',', arguments))
            : null;
    }

    /// <returns>
    /// Null for a type that a line cannot name: a pointer, a reference, an array of more than one dimension, or a
    /// type's parameter.
    /// </returns>
    public static string? Describe(Type type)
    {
        if (type.IsSZArray)
            return Describe(type.GetElementType()!) is { } element ? element + "[]" : null;
        if (type.HasElementType || type.IsArray || type.ContainsGenericParameters)
            return null;

        // Code shared by all classes is compiled under a stand-in type, which only the runtime can name.
        if (type.FullName == "System.__Canon")
            type = typeof(object);

        var text = new StringBuilder();
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        text.Append(definition.Assembly.GetName().Name).Append('!').Append(definition.FullName);
        if (type.IsGenericType)
        {
            var arguments = type.GetGenericArguments().Select(Describe).ToArray();
            if (arguments.Contains(null))
                return null;
            text.Append('[').AppendJoin(',', arguments).Append(']');
        }

        return text.ToString();
    }

    /// <param name="known">
    /// The types found so far by their text, for a caller that finds many lines: most lines name the same few types,
    /// and loading each afresh costs more than all the rest.
    /// </param>
    /// <returns>Null where the line names no method of the libraries loaded now.</returns>
    public static MethodBase? Find(string line, Dictionary<string, Type?>? known = null)
    {
        if (line.Split(Field) is not [var owner, var name, var signature, var arguments])
            return null;

        var named = Finder(known);
        var (declaring, _) = ReadType(owner, 0, named);
        var method = declaring?
            .GetMember(name, MemberTypes.Method | MemberTypes.Constructor, Everything)
            .OfType<MethodBase>()
            .FirstOrDefault(member => Declared(member) == signature);
        if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
        {
            var types = arguments.Length == 0 ? [] : ReadTypes(arguments, named);
            return types.Length == generic.GetGenericArguments().Length && !types.Contains(null)
                ? Specialise(generic, types!)
                : null;
        }

        return method;
    }

    /// <summary>Whether a line names a type on its own rather than a method.</summary>
    public static bool IsType(string line) => line.Length > 0 && !line.Contains(Field, StringComparison.Ordinal);

    /// <param name="known">The types found so far by their text, as for <see cref="Find"/>.</param>
    /// <returns>Null where the line names no type of the libraries loaded now.</returns>
    public static Type? FindType(string line, Dictionary<string, Type?>? known = null) =>
        IsType(line) && ReadType(line, 0, Finder(known)) is (var type, var end) && end == line.Length ? type : null;

    /// <summary>Reads a type written as the runtime writes it: its full name, then its type arguments.</summary>
    /// <param name="named">Finds a type by its full name, unspecialised.</param>
    public static Type? ReadType(string text, Func<string, Type?> named) => ReadType(text, 0, named).Type;

    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
        BindingFlags.NonPublic;

    /// <summary>The method's signature as its source declares it, before any type arguments are given.</summary>
    private static string Declared(MethodBase method)
    {
        if (method is MethodInfo { IsGenericMethod: true } generic)
            method = generic.GetGenericMethodDefinition();
        if (method.DeclaringType is { IsGenericType: true } owner)
        {
            method = owner.GetGenericTypeDefinition().GetMember(method.Name, method.MemberType, Everything)
                .OfType<MethodBase>().First(declared => declared.MetadataToken == method.MetadataToken);
        }

        return method.ToString() ?? method.Name;
    }

    private static Func<string, Type?> Finder(Dictionary<string, Type?>? known) => known is null
        ? Named
        : text => known.TryGetValue(text, out var type) ? type : known[text] = Named(text);

    private static Type?[] ReadTypes(string text, Func<string, Type?> named)
    {
        var types = new List<Type?>();
        for (var at = 0; at < text.Length; at++)
        {
            var (type, end) = ReadType(text, at, named);
            types.Add(type);
            at = end;
        }

        return [.. types];
    }

    /// <returns>The type read, null where it is not to be found, and where its text ends.</returns>
    private static (Type? Type, int End) ReadType(string text, int at, Func<string, Type?> find)
    {
        var end = text.IndexOfAny(['[', ',', ']'], at);
        end = end < 0 ? text.Length : end;
        var type = find(text[at..end]);
        if (end < text.Length && text[end] == '[' && !IsRank(text, end))
        {
            var arguments = new List<Type?>();
            while (end < text.Length && text[end] != ']')
            {
                var (argument, after) = ReadType(text, end + 1, find);
                arguments.Add(argument);
                end = after;
            }

            if (end == text.Length)
                return (null, end);
            type = type is null || arguments.Contains(null) ? null : Specialise(type, arguments!);
            end++;
        }

        for (; IsRank(text, end); end += 2)
            type = type is null ? null : ArrayOf(type);
        return (type, end);
    }

    private static bool IsRank(string text, int at) => text.AsSpan(at).StartsWith("[]", StringComparison.Ordinal);

    private static Type? Named(string text)
    {
        var (assembly, name) = text.IndexOf('!') is var bang and > 0 ? (text[..bang], text[(bang + 1)..]) : ("", text);
        try
        {
            return Assembly.Load(new AssemblyName(assembly)).GetType(name);
        }
        catch (Exception error) when (error is IOException or BadImageFormatException or ArgumentException)
        {
            return null;
        }
    }

    private static Type? Specialise(Type definition, List<Type> arguments)
    {
        try
        {
            return definition.MakeGenericType([.. arguments]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static Type? ArrayOf(Type element)
    {
        try
        {
            return element.MakeArrayType();
        }
        catch (TypeLoadException)
        {
            return null;
        }
    }

    private static MethodInfo? Specialise(MethodInfo definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
