using System.Reflection;
using System.Text;

namespace Tilewright.Desktop;

/// <summary>
/// Writes a method, with the types that it is specialised over, as a line of text that another run of the program can
/// find it by again.
/// </summary>
/// <remarks>
/// A line is the declaring type, the method's name, its signature as declared and the method's own type arguments,
/// apart by tabs. A type is its assembly's name and its full name, with its type arguments in brackets:
/// <c>System.Linq!System.Linq.Enumerable+RangeIterator`1[System.Private.CoreLib!System.Int32]</c>. A line that no
/// longer names a method, because a library changed, finds nothing.
/// </remarks>
internal static class CompiledMethods
{
    private const char Field = '\t';

    public static string Describe(MethodBase method)
    {
        var arguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return string.Join(Field, Describe(method.DeclaringType!), method.Name, Declared(method),
            string.Join(',', arguments.Select(Describe)));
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

        Func<string, Type?> named = known is null
            ? Named
            : text => known.TryGetValue(text, out var type) ? type : known[text] = Named(text);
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

    /// <summary>Reads a type written as the runtime writes it: its full name, and its type arguments in brackets.</summary>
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

    private static string Describe(Type type)
    {
        // Code shared by all classes is compiled under a stand-in type, which only the runtime can name.
        if (type.FullName == "System.__Canon")
            type = typeof(object);

        var text = new StringBuilder();
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        text.Append(definition.Assembly.GetName().Name).Append('!').Append(definition.FullName);
        if (type.IsGenericType)
            text.Append('[').AppendJoin(',', type.GetGenericArguments().Select(Describe)).Append(']');
        return text.ToString();
    }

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
        var named = find(text[at..end]);
        if (end == text.Length || text[end] != '[')
            return (named, end);

        var arguments = new List<Type?>();
        while (text[end] != ']')
        {
            var (argument, after) = ReadType(text, end + 1, find);
            arguments.Add(argument);
            end = after;
        }

        return (named is null || arguments.Contains(null) ? null : Specialise(named, arguments!), end + 1);
    }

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
